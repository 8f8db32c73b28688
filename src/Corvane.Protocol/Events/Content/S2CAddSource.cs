/*
 * Describes an added source by file, place and id; S2CAddSourceRoom adds a room.
 */
namespace Corvane.Protocol.Events;

public class S2CAddSource
{
    public string type = EventType.AddSource;
    public string category = "";
    public string source_type = "";
    public string url = "";
    public string file_name = "";
    public int position;
    public int id;
}
