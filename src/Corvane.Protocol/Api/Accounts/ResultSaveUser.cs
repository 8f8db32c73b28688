namespace Corvane.Protocol.Api;

public sealed class ResultSaveUser
{
    public string nick_name = "";
    public string name = "";
}
