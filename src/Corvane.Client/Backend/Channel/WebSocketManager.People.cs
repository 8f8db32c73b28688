/*
 * Handlers for news about other visitors: they read one JSON message and copy it into the
 * dictionary of the hall or of the room. ChangeCloth then brings an avatar already on screen up to
 * date from that record. Name changes follow Global.region, while figure changes look at the scene
 * that is loaded. The chat ban at the end concerns the visitor alone.
 */
using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Protocol;
using Corvane.Protocol.Api;
using Corvane.Protocol.Events;

namespace Corvane.Client.Backend;

// The events about the people around the visitor.
public sealed partial class WebSocketManager
{
    static void UserIntoHall(string message)
    {
        if (Global.region == "hall")
        {
            Global.AddUserInfoHall(WireJson.Read<UserInfoHall>(message));
        }
    }

    static void UpdateUserInfo(string message)
    {
        var sent = WireJson.Read<S2CUpdateUserInfo>(message);
        if (Global.region == "hall")
        {
            lock (Global.lockUserInfoHall)
            {
                // TryAdd gives true for an id not seen before and leaves a record holding just the
                // id, so the name is never lost. Only a visitor known earlier can have a name on
                // screen to change.
                var isNew = Global.dicUserInfoHall.TryAdd(sent.id, new UserInfoHall { id = sent.id });
                Global.dicUserInfoHall[sent.id].nick_name = sent.nick_name;
                if (!isNew)
                {
                    ChangeCloth.Instance?.ChangeNameHall(sent.id);
                }
            }
        }
        else if (Global.region == "room")
        {
            lock (Global.lockUserInfoRoom)
            {
                var isNew = Global.dicUserInfoRoom.TryAdd(sent.id, new UserInfoRoom { user_id = sent.id });
                Global.dicUserInfoRoom[sent.id].nick_name = sent.nick_name;
                if (!isNew)
                {
                    ChangeCloth.Instance?.ChangeNameRoom(sent.id);
                }
            }
        }
    }

    static void UpdateUserFigure(string message)
    {
        if (Scene.Name != Global.sceneHall)
        {
            return;
        }

        var sent = WireJson.Read<UserInfoHall>(message);
        lock (Global.lockUserInfoHall)
        {
            // The record must be stored first, because the next line looks it up by index and
            // would throw for an unknown id.
            Global.AddUserInfoHall(sent);
            ChangeCloth.Instance?.ChangeCharacterHall(sent.id, Global.dicUserInfoHall[sent.id]);
        }
    }

    static void SpeakingNotAllowed(string message)
    {
        Global.isChatAllowed = WireJson.Read<S2CForbiddenWords>(message).is_forbid == 0;
        // Rises when a ban is lifted as well as when one is set.
        Global.chatBanNews++;
    }
}
