namespace Corvane.Client.Chat;

public sealed class FriendInfo
{
    public string user_id = "";

    /// <summary>Empty for a new friend until the next friend list.</summary>
    public string nickname = "";
}
