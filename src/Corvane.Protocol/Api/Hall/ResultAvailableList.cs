namespace Corvane.Protocol.Api;

public sealed class ResultAvailableList
{
    public List<Available> clothing = [];
    public List<Available> action = [];
    public List<Available> chat = [];
    public List<Available> npc = [];
}
