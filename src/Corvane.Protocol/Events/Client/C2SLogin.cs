/*
 * Carries a "login"; room_id is text here, but a number in C2SReLogin.
 */
namespace Corvane.Protocol.Events;

public sealed class C2SLogin
{
    public string type = EventType.Login;
    public string? uid;
    public string? unid;
    public string? client_name;
    public string room_id = "room_0";
}
