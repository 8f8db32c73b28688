namespace Corvane.Client.Video;

/// <summary>The two answers that a player's play sequence waits for.</summary>
public interface IStreamController
{
    /// <summary>The last stream has fallen back to <see cref="PlayerState.NotReady"/>, or there was none.</summary>
    bool isRelease { get; }

    /// <summary>A prepared stream has reached <see cref="PlayerState.Idle"/>.</summary>
    bool isPrepare { get; }
}
