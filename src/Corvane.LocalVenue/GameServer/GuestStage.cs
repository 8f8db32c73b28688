namespace Corvane.LocalVenue.GameServer;

enum GuestStage
{
    /// <summary>Told that the server is full or that the app is too old, and expected to hang up.</summary>
    Refused,

    /// <summary>Waiting for the others to report their states for one and the same frame.</summary>
    AwaitingSnapshot,

    /// <summary>
    /// Getting frames, but unknown to the others. Its first word decides where it appears: a newcomer sends a sample,
    /// and one who has walked on offline sends the pose reached.
    /// </summary>
    Watching,

    /// <summary>The next frame announces it.</summary>
    Entering,

    Present,
}
