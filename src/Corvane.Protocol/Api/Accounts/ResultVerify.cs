namespace Corvane.Protocol.Api;

public sealed class ResultVerify
{
    public string msg = "";
}
