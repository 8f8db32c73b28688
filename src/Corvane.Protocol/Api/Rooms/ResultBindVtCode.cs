namespace Corvane.Protocol.Api;

/// <summary><c>abled_room</c> lists the rooms that an invitation code opens.</summary>
public sealed class ResultBindVtCode
{
    public string meeting_name = "";
    public string start_time = "";
    public List<int> abled_room = [];
}
