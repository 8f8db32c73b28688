namespace Corvane.Protocol.Api;

/// <summary>The partner's answer; code 0 is success.</summary>
public sealed class NFTret
{
    public int code;
    public string msg = "";
    public bool data;
}
