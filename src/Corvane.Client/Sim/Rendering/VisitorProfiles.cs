using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Protocol.Api;

namespace Corvane.Client.Sim;

/// <summary>A visitor is drawn only once their profile has been fetched. Any thread may ask for that.</summary>
public static class VisitorProfiles
{
    public static bool IsKnown(int userId)
    {
        lock (Global.lockUserInfoHall)
        {
            return Global.dicUserInfoHall.ContainsKey(userId);
        }
    }

    /// <summary>Goes by the visitor's saved figure, so that walking alone does not wait for any server.</summary>
    public static void AssumeOwn() => Loom.QueueOnMainThread(static () =>
    {
        lock (Global.lockUserInfoHall)
        {
            Global.dicUserInfoHall.TryAdd(Global.userID, new UserInfoHall
            {
                id = Global.userID,
                uid = Global.uid,
                nick_name = Global.nickname,
                sex = Global.sex,
                face_id = Global.faceID,
                hair_id = Global.hairID,
                glasses_id = Global.glassesID,
                top_id = Global.topID,
                bottom_id = Global.bottomID,
                skin_colour = Global.skin_colour,
                face_shape = Global.face_shape,
                body_shape = Global.body_shape,
                height = Global.height,
                item = Global.item,
                shirts_colour = Global.shirts_colour,
                pants_colour = Global.pants_colour,
                ornamental_colour = Global.ornamental_colour,
            });
        }
    });

    /// <summary>Has the space's manager fetch these profiles, those still missing and the visitor's own.</summary>
    public static void Request(IEnumerable<int> userIds)
    {
        if (Global.lisInitOtherID.All(IsKnown))
        {
            Global.lisInitOtherID.Clear();
        }

        foreach (var userId in userIds)
        {
            Global.lisInitOtherID.Enqueue(userId);
        }

        Loom.QueueOnMainThread(static () =>
        {
            HallMgr.Instance?.CoroutineGetHallUserInfo();
            StreetMgr.Instance?.CoroutineGetStreetUserInfo();
        });
    }
}
