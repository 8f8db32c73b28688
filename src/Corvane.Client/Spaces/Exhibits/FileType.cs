namespace Corvane.Client.Spaces;

/// <summary>The byte that travels with every cached file.</summary>
public static class FileType
{
    public const byte Text = 0;
    public const byte Image = 1;
    public const byte Video = 2;

    public static byte Of(string sourceType) => sourceType switch
    {
        "image" => Image,
        "video" => Video,
        _ => Text,
    };
}
