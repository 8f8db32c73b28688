namespace Corvane.Protocol.Api;

/// <summary>A file of some goods. <c>detail_type</c>: 1 logo, 2 clip, 3 brief picture, 4 detail picture.</summary>
public sealed class SourceInfo
{
    public int id;
    public string source_type = "";
    public int detail_type;
    public string url = "";
    public string file_name = "";
}
