using System.Text.Json;
using Corvane.Client.Backend;
using Corvane.Client.Core;
using Corvane.Protocol;
using Corvane.Protocol.Messaging;

namespace Corvane.Client.Chat;

/// <summary>A scene's link to the instant-messaging service. C2C stands for one-to-one chat.</summary>
public sealed class C2CManager : Component
{
    static readonly WeakInstance<C2CManager> Latest = new();

    string chatName = "";
    string userid = "";

    public event Action<List<ImMessage>, string>? OnRecC2CMsg;

    /// <summary>Brings a JSON array of <see cref="FriendRequest"/>.</summary>
    public event Action<string, string>? OnRecvFriendRequest;

    /// <summary>Brings a JSON array of ids, as does <see cref="OnRecvDelFriend"/>.</summary>
    public event Action<string, string>? OnRecvAddFriend;

    public event Action<string, string>? OnRecvDelFriend;

    public event ImCompletion? OnSendDelFriend;

    public event ImCompletion? OnSendAddFriend;

    public event Action<int, string, List<FriendProfile>?, string>? OnGetFriendList;

    public event Action? OnRefuseFriend;

    public event Action? OnAcceptFriend;

    public static C2CManager? Instance => Latest.Value;

    public string ChatName => chatName;

    public string UserId => userid;

    /// <summary>For sending messages and downloading sounds. Each sign-in brings a new one.</summary>
    public ImClient Service { get; private set; } = new("");

    public static string SerializeObject(object value) => WireJson.Write(value);

    /// <summary>Null if the text is missing or is not the JSON of such a value.</summary>
    public static T? DeserializeObject<T>(string? json)
        where T : class
    {
        try
        {
            return WireJson.Read<T>(json ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Signs in, unless the deployment has no instant-messaging service. The API issues the signature for the signed-in
    /// visitor, so the client holds no key that could sign for anybody else.
    /// </summary>
    public void SetPlayerChatInfo(string name, string id, ImCompletion? LoginCallback)
    {
        (chatName, userid) = (name, id);
        Service.ShutDown();
        Service = new ImClient(Global.Settings.ImUrl);
        Service.MessagesReceived += messages => OnRecC2CMsg?.Invoke(messages, "");
        Service.FriendRequestsReceived += requests => OnRecvFriendRequest?.Invoke(SerializeObject(requests), "");
        Service.FriendsAdded += ids => OnRecvAddFriend?.Invoke(SerializeObject(ids), "");
        Service.FriendsDeleted += ids => OnRecvDelFriend?.Invoke(SerializeObject(ids), "");
        // Without a service, or before a sign-in to the API, there is nobody to sign in as.
        if (Global.Settings.ImUrl == "" || Global.unid == "")
        {
            return;
        }

        var service = Service;
        Run(PHPDataMgr.GetImSignature(
            signature =>
            {
                if (service == Service)
                {
                    service.SignIn(id, () => signature, LoginCallback);
                }
            },
            code => LoginCallback?.Invoke(ImCode.BadSignature, $"the API refused a signature: {code}", "", "")));
    }

    /// <summary>Makes every friend request wait for the visitor's answer.</summary>
    public int ProfileModifySelfUserProfile() => Service.RequireConfirmation((code, description, data, userData) =>
        Log.Info($"{userData}Asynchronous return: code: {code} desc:{description} json_param: {data} "));

    public void UpdateFriendList() =>
        Service.ListFriends((code, friends) => OnGetFriendList?.Invoke(code, ImCode.Describe(code), friends, ""));

    public int AddFriend(string userID) => Service.AddFriend(
        userID,
        SerializeObject(new AddWord { id = userid, addWord = "hello", nickName = chatName }),
        (code, description, data, userData) => OnSendAddFriend?.Invoke(code, description, data, userData));

    public int DelFriend(string userID) => Service.DeleteFriends(
        [userID], (code, description, data, userData) => OnSendDelFriend?.Invoke(code, description, data, userData));

    public int HandleFriendAddRequest(string userID, bool isAgree) =>
        Service.AnswerRequest(userID, isAgree, (code, _, _, _) =>
        {
            if (code == ImCode.Success)
            {
                (isAgree ? OnAcceptFriend : OnRefuseFriend)?.Invoke();
            }
        });

    protected override void OnCreate() => Latest.Value = Instance ?? this;

    protected override void OnDestroy() => Service.ShutDown();
}
