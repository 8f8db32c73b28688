namespace Corvane.Protocol.Api;

/// <summary>A visitor in the hall or the street.</summary>
public sealed class UserInfoHall : DressedFigure
{
    public int id;
    public string nick_name = "";
    public string uid = "";
}
