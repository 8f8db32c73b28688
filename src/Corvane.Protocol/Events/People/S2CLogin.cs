/*
 * Adds identity fields to PlainFigure; it shares the tag "login" with C2SLogin.
 */
using Corvane.Protocol.Api;

namespace Corvane.Protocol.Events;

public sealed class S2CLogin : PlainFigure
{
    public string type = EventType.Login;
    public int id;
    public string uid = "";
    public string nick_name = "";
    public string name = "";
    public string client_id = "";
}
