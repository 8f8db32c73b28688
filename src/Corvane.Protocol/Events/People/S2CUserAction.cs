namespace Corvane.Protocol.Events;

/// <summary>A greeting ("action") or a preset phrase ("chat").</summary>
public sealed class S2CUserAction
{
    public string type = EventType.UserAction;
    public string subject_id = "";
    public string subject_type = "";
    public string uid = "";
    public string nick_name = "";
    public int id;
}
