namespace Corvane.Protocol.Api;

/// <summary>A cached hall file. <c>type</c> is 0 for text, 1 for an image, 2 for a video.</summary>
public sealed class Resource
{
    public byte type;
    public string file_path = "";
    public string url = "";
    public int id;
}
