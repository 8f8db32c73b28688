/*
 * Shows a public chat line with its emoji text and a source label, and lets a click reach the base
 * class's menu only while the chat window permits it.
 */
using Corvane.Engine.UI;

namespace Corvane.Client.Chat;

/// <summary>A line of the public chat list.</summary>
public sealed class SpeakModelDetail : BaseSpeakModel
{
    public Label content = null!;
    public Label sourceText = null!;

    protected override byte MenuPage => 0;

    public override void OnClick(PointerEvent pointer)
    {
        // The pattern also fails when there is no ChatCanvas, so the click then ends here too,
        // before Clicked.
        if (ChatCanvas.Instance is not { IsForbid: false })
        {
            return;
        }

        base.OnClick(pointer);
    }

    protected override void Clicked() => ChatCanvas.Instance?.OnClickSpeakModelDetail(this);

    protected override void Show(string name, string time, string text)
    {
        base.Show(name, time, text);
        ShowEmojis.Show(text, content);
        sourceText.Text = "来自APP端";
    }

    protected override void Paint(Surface border, Color color)
    {
        base.Paint(border, color);
        content.Color = sourceText.Color = color;
    }
}
