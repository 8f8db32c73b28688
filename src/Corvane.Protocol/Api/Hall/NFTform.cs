namespace Corvane.Protocol.Api;

/// <summary>A check-in at the partner's service.</summary>
public sealed class NFTform
{
    public string phone = "";
    public string sign = "";
    public string random = "";
}
