/*
 * Answers as visitor "1" and keeps the simulation's calls as plain state that tests read back. A
 * test sets IsAwaitingOwnReset to start a wait, and OnOwnReset ends it.
 */
using Corvane.Client.Sim;
using Corvane.Protocol.FixedPoint;

namespace Corvane.Tests.Client;

/// <summary>Stands in for the game-server client, and notes what the simulation asks of it.</summary>
public sealed class RecordingClient : ILockstepClient
{
    public string? OwnId => "1";

    public BitPose StartPose { get; set; } = new(BitVector3.Zero, BitQuaternion.Euler(0, 0, 0));

    public bool IsAwaitingOwnReset { get; set; }

    public bool IsAvatarReady { get; private set; }

    /// <summary>
    /// Holds minus releases: 0 means free to move, and 2 would reveal a double hold.
    /// </summary>
    public int ControlBlock { get; private set; }

    public List<BitPose> ReOnlineRequests { get; } = [];

    public void OnOwnReset() => IsAwaitingOwnReset = false;

    public void OnOwnAvatarReady() => IsAvatarReady = true;

    public void RequestReOnline(BitPose pose) => ReOnlineRequests.Add(pose);

    public void AddControlAble() => ControlBlock++;

    public void MinusControlAble() => ControlBlock--;
}
