namespace Corvane.Protocol.Messaging;

public enum ImOperation
{
    None,
    SignIn,
    RequireConfirmation,
    ListFriends,
    AddFriend,
    DeleteFriends,
    AcceptFriend,
    RejectFriend,

    /// <summary>One piece of the sound that the next <see cref="Send"/> carries.</summary>
    Upload,
    Send,
    Download,

    /// <summary>The messages have reached the visitor, so the service need hold them no longer.</summary>
    Acknowledge,
}
