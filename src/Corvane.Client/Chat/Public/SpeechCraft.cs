/*
 * Shows one phrase and keeps its key; a click hands the widget to the ChatCanvas above it, which
 * answers through SetSelectState.
 */
using Corvane.Engine.UI;

namespace Corvane.Client.Chat;

/// <summary>A preset phrase of the picker.</summary>
public sealed class SpeechCraft : Component
{
    public SceneObject selected = null!;
    public ChatCanvas? chatCanvas;
    public Label text = null!;

    public string Key { get; private set; } = "";

    public string Text => text.Text;

    public void SetData(string key, string value)
    {
        Key = key;
        text.Text = value;
    }

    public void SetSelectState(bool isSelected) => selected.Active = isSelected;

    public void OnSpeechCraftClick() => chatCanvas?.SetCurrentSelected(this);

    /// <summary>
    /// Searches upwards, so the widget must be created beneath the canvas; if none is found, clicks
    /// do nothing.
    /// </summary>
    protected override void OnCreate() => chatCanvas = Owner.GetAbove<ChatCanvas>();
}
