namespace Corvane.Protocol.Api;

/// <summary>One switched-on entry of a configuration list.</summary>
public sealed class Available
{
    public string name = "";
    public string subject_id = "";
}
