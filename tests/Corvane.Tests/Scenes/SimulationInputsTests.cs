/*
 * Guards the numbers that the hall and the street hand to the simulation, which must be equal on
 * every client. Fingerprint enters a space, hashes its inputs as raw fixed-point values and leaves
 * it again. The test runs in two roles: with a result file set it writes its fingerprints there
 * and stops, and otherwise it runs itself under the other machine settings, compares their results
 * with its own and then with the recorded line.
 */
using Corvane.Client.Core;
using Corvane.Client.Sim;
using Corvane.Protocol.FixedPoint;
using Corvane.Scenes.Figures;
using Corvane.Scenes.Hall;
using Corvane.Scenes.Street;
using Corvane.Tests.Client;
using Corvane.Tests.Support;

namespace Corvane.Tests.Scenes;

[Trait("Process", "own")]
public sealed class SimulationInputsTests : SharedSpaceTest
{
    // Any change to these puts the client out of step with every other in the hall or the street.
    const string Recorded = "hall 379 0 3616380679165084493 street 230 6 10097152391253825184";

    [Fact]
    public void EveryKindOfMachineTakesTheSameInputsFromTheHallAndTheStreet()
    {
        // The hall is entered, read and left before the street is entered, since both use the same
        // simulation singletons.
        var (hall, street) = (Fingerprint(Spaces[0]), Fingerprint(Spaces[1]));
        var fingerprints = $"hall {hall} street {street}";
        // This return also keeps a run under another setting from starting further runs of its
        // own.
        if (OtherMachines.ResultFile is { } file)
        {
            File.WriteAllText(file, fingerprints);
            return;
        }

        var method = $"{GetType().FullName}.{nameof(EveryKindOfMachineTakesTheSameInputsFromTheHallAndTheStreet)}";
        // Settings and results are paired by position, so Run must give its results in the order
        // of Settings.
        foreach (var (setting, other) in OtherMachines.Settings.Zip(OtherMachines.Run(method)))
        {
            Assert.True(other == fingerprints, $"With {setting}=0 the inputs are {other}, and here {fingerprints}.");
        }

        // Comes last, so that a difference between machines is reported as one, and only a change
        // common to them all fails here. In the recorded line the hall has 379 colliders and no
        // seats, the street 230 and 6.
        Assert.Equal(Recorded, fingerprints);
    }

    /// <summary>
    /// The number of colliders, the number of seats and a hash over every raw value that the simulation takes from the
    /// space: each collider's pose, sizes, flags and corners, each seat's pose and reach, the visitor's box and the
    /// places that teleports lead to.
    /// </summary>
    string Fingerprint((string Name, SceneBuilder Build) space)
    {
        Enter(space);
        var hash = new RunningHash();
        var boxes = ECSManager.Instance.GetLocalCollisionComponents<Collision2DComponent>();
        foreach (var box in boxes)
        {
            var transform = box.Entity.Transform;
            Add(hash, transform.Pose);
            Add(hash, new BitPose(transform.LocalPosition, transform.LocalRotation));
            hash.Add(box.length.Value, box.width.Value, box.height.Value);
            hash.Add(box.isKinematic ? 1 : 0, box.isTrigger ? 1 : 0);
            foreach (var corner in box.GetPoints())
            {
                hash.Add(corner.x.Value, corner.y.Value, corner.z.Value);
            }
        }

        foreach (var seat in MoveSystem.Instance.Seats)
        {
            Add(hash, seat.Pose);
            Add(hash, seat.Reach.pMin, seat.Reach.pMax);
        }

        var player = ECSManager.Instance.PlayerBox;
        // The visitor's sizes are turned into fixed point before hashing, so the hash covers the
        // converted values.
        hash.Add(BitFloat.Create(player.height).Value, BitFloat.Create(player.length).Value);
        hash.Add(BitFloat.Create(player.width).Value);
        hash.Add(player.isKinematic ? 1 : 0, player.isTrigger ? 1 : 0);
        Add(hash, new BitPose(player.offset, player.angel));
        // The counter is an int because a byte would wrap from 255 to 0 and never end the loop.
        // Flags that lead nowhere give null and add nothing.
        for (var flag = 0; flag < 256; flag++)
        {
            if (MoveSystem.receptionPos((byte)flag) is { } teleport)
            {
                Add(hash, teleport);
            }
        }

        // The text must be made before Leave, which disposes the manager that the colliders came
        // from.
        var count = $"{boxes.Length} {MoveSystem.Instance.Seats.Count} {hash.Value}";
        Leave();
        return count;
    }

    static void Add(RunningHash hash, BitPose pose)
    {
        var (position, rotation) = pose;
        Add(hash, position);
        hash.Add(rotation.x.Value, rotation.y.Value, rotation.z.Value, rotation.w.Value);
    }

    static void Add(RunningHash hash, params ReadOnlySpan<BitVector3> points)
    {
        foreach (var point in points)
        {
            hash.Add(point.x.Value, point.y.Value, point.z.Value);
        }
    }
}
