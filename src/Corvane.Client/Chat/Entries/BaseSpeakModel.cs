using Corvane.Engine.UI;

namespace Corvane.Client.Chat;

/// <summary>
/// One entry of a chat list: a public line, a conversation with a friend, or one with another visitor. A click opens
/// the user menu for the person it stands for.
/// </summary>
public abstract class BaseSpeakModel : Component, IPointerClick
{
    public static readonly Color DefaultUnchecked = new(1, 201 / 255f, 89 / 255f, 1);
    public static readonly Color DefaultChecked = new(1, 221 / 255f, 1, 1);

    public Surface unCheckedBorder;
    public Surface checkedBorder;
    public Widget bg = null!;
    public Label playerName = null!;
    public Label timeText = null!;

    /// <summary>The name column's share of the entry's width.</summary>
    public float ratio = 0.77f;

    public Color unCheckedColor = DefaultUnchecked;
    public Color checkedColor = DefaultChecked;

    public BaseSpeakModelInfo Info { get; } = new();

    /// <summary>The user menu's page for this kind of entry.</summary>
    protected abstract byte MenuPage { get; }

    public void InitData(C2CChatDetail record) => Take(record.name, record.time, record.id, record.content);

    public void InitData(BaseSpeakModelInfo info) => Take(info.showName, info.showTime, info.id, info.showContent);

    public void Check() => Paint(checkedBorder, checkedColor);

    public void UnCheck() => Paint(unCheckedBorder, unCheckedColor);

    public void UpdateTime(string time)
    {
        Info.showTime = time;
        timeText.Text = time;
    }

    public void OnPointerClick(PointerEvent pointer) => OnClick(pointer);

    public virtual void OnClick(PointerEvent pointer)
    {
        ChatCanvas.Instance?.clickMenu.OnActive(
            pointer.Position.X, pointer.Position.Y, Info.id, Info.showName, MenuPage);
        Clicked();
    }

    /// <summary>Tells the chat window, which moves the list's highlight.</summary>
    protected abstract void Clicked();

    /// <summary>Shows the entry's texts; the content is null for an entry that shows none.</summary>
    protected virtual void Show(string name, string time, string content)
    {
        playerName.Text = name;
        timeText.Text = time;
    }

    protected virtual void Paint(Surface border, Color color)
    {
        bg.Surface = border;
        playerName.Color = timeText.Color = color;
    }

    protected override void OnShow()
    {
        if (Info.isNeedInit)
        {
            Info.isNeedInit = false;
            Show(Info.showName, Info.showTime, Info.showContent);
        }
    }

    void Take(string name, string time, string id, string content)
    {
        Info.SetInfo(name, time, id, content);
        Info.isNeedInit = !Owner.IsShown;
        if (!Info.isNeedInit)
        {
            Show(name, time, content);
        }
    }
}
