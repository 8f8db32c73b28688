namespace Corvane.Tests.Play;

/// <summary>What random play runs on: the frames, the venue, and a fresh start of the app.</summary>
/// <param name="frame">Runs one frame of about 20 ms and leaves the sockets and worker threads a moment.</param>
/// <param name="relaunch">Starts the app again, as a new process would after a quit; only the data folder stays.
/// </param>
public sealed class PlayStage(IPlayVenue venue, string verificationCode, Action frame, Action relaunch)
{
    public IPlayVenue Venue => venue;

    public string VerificationCode => verificationCode;

    public void Frame() => frame();

    public void Relaunch() => relaunch();
}
