/*
 * StreamPlayer.getState derives the first five from three flags; Error labels undefined values.
 */
namespace Corvane.Client.Video;

public enum PlayerState
{
    NotReady,
    Idle,
    Playing,
    Buffering,
    Stopping,
    Error,
}
