namespace Corvane.Protocol.Api;

/// <summary>A file for the receptionist of one room.</summary>
public sealed class RoomEssential
{
    public string source_type = "";
    public int room_id;
    public string file_name = "";
    public string url = "";
    public int position;
    public int id;
}
