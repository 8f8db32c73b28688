namespace Corvane.Protocol.Api;

public sealed class ResultResource
{
    public List<Essential> ad = [];
    public List<Essential> light = [];
    public List<Essential> led = [];
    public List<Essential> reception = [];
    public List<RoomEssential> room = [];
}
