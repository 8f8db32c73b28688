namespace Corvane.Protocol.Api;

/// <summary><c>login_type</c> is "login", or "register" for a new account.</summary>
public sealed class ResultLogin : DressedFigure
{
    public int id;
    public string nick_name = "";
    public string name = "";
    public string phone = "";
    public string email = "";
    public string login_type = "";
    public string uid = "";
    public string unid = "";
}
