using Corvane.Engine.UI;

namespace Corvane.Client.Chat;

/// <summary>A line of the overlay of recent public chat.</summary>
public sealed class SpeakModel : Component
{
    public Label playerName = null!;
    public Label content = null!;

    public void SetData(string name, string content)
    {
        playerName.Text = $"{name}：";
        ShowEmojis.Show(content, this.content);
    }
}
