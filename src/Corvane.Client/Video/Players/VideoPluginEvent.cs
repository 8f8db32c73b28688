/*
 * Gives state listeners the player's old state first, then its new one.
 */
namespace Corvane.Client.Video;

public delegate void VideoPluginEvent(PlayerState oldState, PlayerState newState);
