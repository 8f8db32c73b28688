/*
 * Announces a user entering the hall: a DressedFigure with identity fields and client_id.
 */
using Corvane.Protocol.Api;

namespace Corvane.Protocol.Events;

public sealed class S2CUserIntoHall : DressedFigure
{
    public string type = EventType.IntoHall;
    public int id;
    public string uid = "";
    public string nick_name = "";
    public string name = "";
    public string client_id = "";
}
