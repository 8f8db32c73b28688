namespace Corvane.Engine.Media;

public readonly record struct MediaPath(MediaPathKind Kind, string Path)
{
    /// <summary>Null when the path names nothing that may be opened. An address counts as one in either kind.</summary>
    internal MediaSource? Resolve() => MediaSource.Live(Path) ?? (Kind == MediaPathKind.Bundled
        ? MediaSource.Clip(System.IO.Path.Join(AppContext.BaseDirectory, "Media", Path))
        : null);
}
