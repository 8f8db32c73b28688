/*
 * Holds the signed-in visitor's friends and hands friend operations to C2CManager. After a
 * successful messaging sign-in, ChatdataInit first asks for confirmation of friend requests and
 * then for the friend list. ResultFriendList, which fits C2CManager.OnGetFriendList, replaces the
 * held friends with such a list. The methods here reach the map through dicFriends, which empties
 * it once Global.userID differs from the stored owner.
 */
using Corvane.Client.Core;
using Corvane.Protocol.Messaging;

namespace Corvane.Client.Chat;

/// <summary>The visitor's friends. They outlast a scene, but not the account.</summary>
public sealed class ChatData
{
    readonly Dictionary<string, FriendInfo> friends = [];
    int owner;

    public Dictionary<string, FriendInfo> dicFriends
    {
        get
        {
            if (owner != Global.userID)
            {
                owner = Global.userID;
                friends.Clear();
            }

            return friends;
        }
    }

    /// <summary>The completion of the sign-in to the instant-messaging service.</summary>
    public void ChatdataInit(int code, string description, string data, string userData)
    {
        if (code != ImCode.Success)
        {
            Log.Error($"登录失败code：{code} {description}  {data}   {userData}");
            return;
        }

        SetAddFriendNeedConfirm();
        C2CManager.Instance?.UpdateFriendList();
    }

    public void SetAddFriendNeedConfirm()
    {
        if (C2CManager.Instance?.ProfileModifySelfUserProfile() == ImCode.Success)
        {
            Log.Info("添加好友需要确认");
        }
    }

    /// <summary>
    /// Null keeps the present friends, as does an empty list with a failing code. A list with
    /// entries is taken whatever the code.
    /// </summary>
    public void ResultFriendList(int code, string description, List<FriendProfile>? profiles, string userData)
    {
        // An empty list means "no friends" only when the call succeeded.
        if (profiles is null || (profiles.Count == 0 && code != ImCode.Success))
        {
            return;
        }

        dicFriends.Clear();
        foreach (var profile in profiles)
        {
            AddFriend(profile.Id, new FriendInfo { user_id = profile.Id, nickname = profile.Nickname });
        }
    }

    /// <summary>
    /// The first entry for an id wins, so adding a known friend again does not change the nickname.
    /// </summary>
    public void AddFriend(string id, FriendInfo friend) => dicFriends.TryAdd(id, friend);

    /// <summary>
    /// True means that the request was taken on; the service's answer comes later through
    /// OnSendAddFriend. Without a C2CManager the result is false.
    /// </summary>
    public bool AddFriendRequest(string id) => C2CManager.Instance?.AddFriend(id) == ImCode.Success;

    public bool DelFriendRequest(string id) => C2CManager.Instance?.DelFriend(id) == ImCode.Success;

    public bool HandleFriendAddRequest(string id, string nickname, bool isAgree) =>
        C2CManager.Instance?.HandleFriendAddRequest(id, isAgree) == ImCode.Success;
}
