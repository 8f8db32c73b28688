namespace Corvane.Protocol.Api;

/// <summary>The occupant of a seat.</summary>
public sealed class UserInfoRoom : PlainFigure
{
    public int row;
    public int col;
    public int user_id;
    public string nick_name = "";
    public string uid = "";
}
