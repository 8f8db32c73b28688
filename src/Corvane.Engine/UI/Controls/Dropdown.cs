namespace Corvane.Engine.UI;

/// <summary>A button that shows one of its options, and opens a list of them all over the rest of the screen.</summary>
/// <param name="buildList">Makes the empty list.</param>
/// <param name="buildItem">Makes the entry for an option's text.</param>
public class Dropdown(Func<ScrollView> buildList, Func<string, Toggle> buildItem) : Button
{
    const float ListGap = 8;

    Canvas? popup;
    int index;

    public List<string> Options { get; } = [];

    /// <summary>Called for every change, by the user or by code.</summary>
    public Action<int>? Changed { get; set; }

    public int Value
    {
        get => index;
        set
        {
            var previous = index;
            SetSilently(value);
            if (index != previous)
            {
                Changed?.Invoke(index);
            }
        }
    }

    public bool IsOpen => popup is not null;

    protected override bool IsSelected => IsOpen;

    public void SetSilently(int value)
    {
        index = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        Label?.Text = Options.Count > 0 ? Options[index] : "";
    }

    public void Close()
    {
        popup?.Owner.Destroy();
        popup = null;
    }

    protected override void OnFrame() => SetSilently(index);

    protected override void OnHide()
    {
        base.OnHide();
        Close();
    }

    protected override void Activate()
    {
        Close();
        var list = buildList().Sized(Size.X).Anchored(UI.Anchor.BottomLeft);
        foreach (var (number, option) in Options.Index())
        {
            var item = buildItem(option);
            item.IsOn = number == index;
            list.Content.Holding(item.OnClick(() =>
            {
                Close();
                Value = number;
            }));
        }

        popup = new Canvas { SortOrder = short.MaxValue }.Holding(new Button().OnClick(Close), list);
        Owner.Add(popup);
        var place = ScreenRect;
        var below = (place.Min.Y / Ui.PixelsPerUnit) - ListGap - list.Size.Y;
        list.Position = new Vector2(
            place.Min.X / Ui.PixelsPerUnit, below >= 0 ? below : (place.Max.Y / Ui.PixelsPerUnit) + ListGap);
    }
}
