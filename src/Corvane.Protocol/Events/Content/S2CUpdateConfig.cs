namespace Corvane.Protocol.Events;

/// <summary>A switch ("action") or a preset phrase ("chat") was added, changed, switched or deleted.</summary>
public sealed class S2CUpdateConfig
{
    public string type = EventType.UpdateConfigInfo;
    public int id;
    public string subject_name = "";
    public int status;
    public string subject_type = "";
    public string subject_id = "";
}
