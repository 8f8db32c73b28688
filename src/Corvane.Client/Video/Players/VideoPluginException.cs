namespace Corvane.Client.Video;

/// <summary>The news that the decoder cannot be loaded.</summary>
public delegate void VideoPluginException();
