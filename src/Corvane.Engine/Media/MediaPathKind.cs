namespace Corvane.Engine.Media;

public enum MediaPathKind
{
    /// <summary>The address of a network stream. A server may have sent it, so it never opens a file.</summary>
    Address,

    /// <summary>A file below the folder "Media" beside the program.</summary>
    Bundled,
}
