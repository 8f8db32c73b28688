using Corvane.Engine.UI;

namespace Corvane.Client.Chat;

/// <summary>A conversation with a friend: its partner, its first text and the time of its last record.</summary>
public sealed class FriendSpeakModel : BaseSpeakModel
{
    public Label content = null!;

    protected override byte MenuPage => 1;

    protected override void Clicked() => ChatCanvas.Instance?.OnClickFriendSpeakModelDetail(this);

    protected override void Show(string name, string time, string text)
    {
        base.Show(name, time, text);
        ShowEmojis.Show(text, content);
    }

    protected override void Paint(Surface border, Color color)
    {
        base.Paint(border, color);
        content.Color = color;
    }
}
