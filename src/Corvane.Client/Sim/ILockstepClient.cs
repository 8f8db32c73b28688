namespace Corvane.Client.Sim;

/// <summary>What the simulation needs of the game-server client that drives it.</summary>
public interface ILockstepClient
{
    /// <summary>The visitor's user id as decimal text, which is also their entity's id.</summary>
    string? OwnId { get; }

    /// <summary>The visitor's own start pose, at which every later joiner is placed too.</summary>
    BitPose StartPose { get; }

    /// <summary>Back online after walking alone, and no frame has imposed the visitor's pose yet.</summary>
    bool IsAwaitingOwnReset { get; }

    /// <summary>A frame has imposed the visitor's own pose. Called on the simulation task.</summary>
    void OnOwnReset();

    /// <summary>The visitor's own avatar exists and the camera follows it. Called on the main thread.</summary>
    void OnOwnAvatarReady();

    /// <summary>Asks the server to impose this pose of the visitor on every client.</summary>
    void RequestReOnline(BitPose pose);

    /// <summary>Takes one unit of the control block; while any is held, the visitor's input counts as none.</summary>
    void AddControlAble();

    void MinusControlAble();
}
