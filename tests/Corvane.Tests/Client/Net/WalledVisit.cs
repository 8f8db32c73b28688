using Corvane.Client.Core;
using Corvane.Client.Net;
using Corvane.Client.Sim;
using Corvane.Protocol.Api;
using Corvane.Protocol.FixedPoint;

namespace Corvane.Tests.Client;

/// <summary>A visit to a hall of nothing but walls, close enough together that every walk meets some.</summary>
public static class WalledVisit
{
    public static void ListServers(params int[] ports) => Global.CreateServerInfo(
        [.. ports.Select(port => new SeqServerInfo { Name = "Hall", Type = "Hall", Ip = "127.0.0.1", Port = port })]);

    public static void BuildWalls()
    {
        for (var i = 0; i < 40 * 40; i++)
        {
            var wall = new SceneObject("Wall").At(new Vector3(i % 40 * 2.3f - 45, 0, i / 40 * 2.3f - 45), i * 37 % 180);
            Scene.Add(wall.With(new CustomCollider2D { length = 1.2f, width = 0.3f }));
        }

        ECSManager.Instance.PlayerBox = WalkingCrowd.PlayerBox;
    }

    /// <summary>Walks, runs and jumps at random, a dozen samples in each direction.</summary>
    public static void Wander(int seed)
    {
        var random = new Random(seed);
        var (flag, samples) = ((byte)1, 0);
        NetSystem.Instance.Autopilot = () => ++samples % 12 != 0
            ? flag
            : flag = ControlFlags.Of((EventInfo)random.Next(1, 9), run: random.Next(2) == 0, jump: random.Next(5) == 0);
    }

    public static void Enter(int userId)
    {
        Global.userID = userId;
        NetSystem.Instance.SetScene("Hall");
        NetSystem.Instance.Init();
    }

    /// <summary>Every visitor's x, z and rotation in one number, which is the same in every process.</summary>
    public static long Fingerprint()
    {
        var sum = 0L;
        foreach (var (id, record) in ECSManager.Instance.NetObjects)
        {
            var (at, facing) = record.entity.Transform.Pose;
            var hash = long.Parse(id);
            foreach (var part in (ReadOnlySpan<BitFloat>)[at.x, at.z, facing.x, facing.y, facing.z, facing.w])
            {
                hash = unchecked((long.RotateLeft(hash, 23) ^ part.Value) * 0x2545F4914F6CDD1D);
            }

            sum = unchecked(sum + hash);
        }

        return sum;
    }
}
