namespace Corvane.Protocol.Api;

/// <summary>A file for a board or the front desk. <c>source_type</c> is "text", "image" or "video".</summary>
public sealed class Essential
{
    public int id;
    public string file_name = "";
    public string source_type = "";
    public string category = "";
    public string url = "";
    public int position;
}
