namespace Corvane.Client.Chat;

/// <summary>The kind of a private chat record.</summary>
public enum TextType
{
    Text = 0,
    Voice = 1,
    AddFriend = 2,
}
