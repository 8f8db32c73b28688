namespace Corvane.Client.Chat;

/// <summary>One record of a private conversation: a message either way, or a friend request.</summary>
public sealed class C2CChatDetail
{
    /// <summary>The sender's messaging id: the own id for own messages, the requester's for a request.</summary>
    public string id = "";

    public string name = "";

    /// <summary>"刚刚" when made; the relabelling rewrites it.</summary>
    public string time = "刚刚";

    /// <summary>The text; a voice message's length, such as "3'"; a request's wording.</summary>
    public string content = "";

    /// <summary>Local time on this device when the record was made.</summary>
    public DateTime initTime;

    public bool isSelf;

    public C2CModel? curRef;
    public TextType textType;

    /// <summary>The request has been answered.</summary>
    public bool isClick;

    /// <summary>A voice message's file below the data folder, so that every item shows its own.</summary>
    public string soundName = "";
}
