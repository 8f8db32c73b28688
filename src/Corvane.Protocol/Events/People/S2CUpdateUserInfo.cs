/*
 * Carries a user's ids and names without the figure.
 */
namespace Corvane.Protocol.Events;

public sealed class S2CUpdateUserInfo
{
    public string type = EventType.UpdateUserInfo;
    public int id;
    public string uid = "";
    public string nick_name = "";
    public string name = "";
}
