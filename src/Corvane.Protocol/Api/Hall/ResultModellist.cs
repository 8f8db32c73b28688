namespace Corvane.Protocol.Api;

public sealed class ResultModellist
{
    public List<Available> hair_id = [];
    public List<Available> face_id = [];
    public List<Available> glasses_id = [];
    public List<Available> top_id = [];
    public List<Available> bottom_id = [];
}
