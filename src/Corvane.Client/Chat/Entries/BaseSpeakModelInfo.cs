namespace Corvane.Client.Chat;

/// <summary>What a chat list entry shows, and whom it stands for.</summary>
public sealed class BaseSpeakModelInfo
{
    public string showName = "";
    public string showTime = "";

    /// <summary>A public sender's user id, or a partner's messaging id.</summary>
    public string id = "";

    public string showContent = "";

    /// <summary>The entry got data while it was hidden, and lays it out once it is shown.</summary>
    public bool isNeedInit;

    public void SetInfo(string showName, string showTime, string id, string showContent) =>
        (this.showName, this.showTime, this.id, this.showContent) = (showName, showTime, id, showContent);
}
