/*
 * Adds identity fields to DressedFigure, under the tag "s2c_update_user_image".
 */
using Corvane.Protocol.Api;

namespace Corvane.Protocol.Events;

public sealed class S2CUpdateUserFigure : DressedFigure
{
    public string type = EventType.UpdateUserImage;
    public int id;
    public string uid = "";
    public string nick_name = "";
    public string name = "";
}
