/*
 * Drives the widgets through simulated clicks, drags, wheel turns and fingers, and checks which
 * control reacts and with what value. Show puts a widget on screen, Click and Drag act at places
 * on it, and Send passes raw events where several fingers are needed. Handlers add to local
 * counters or lists, so a missing call and a surplus one both show.
 */
using Corvane.Engine.UI;
using Corvane.Tests.Support;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Tests.Engine;

public sealed class PointerTests : UiTest
{
    [Fact]
    public void AClickReachesOnlyAUsableControlThatNothingCovers()
    {
        var clicks = 0;
        var cover = Show(Scrim(), order: 2);
        var button = Button("好").OnClick(() => clicks++);
        var card = Show(Card(width: 400, button), order: 1);

        Click(button);
        // Each attempt meets one obstacle alone: first the cover, then the disabled card, last a
        // release away from the button.
        cover.BlocksPointer = card.Interactable = false;
        Click(button);
        card.Interactable = true;
        Drag(button.ScreenRect.Center, new Vector2(0, 200));
        Assert.Equal(0, clicks);

        Click(button);
        Assert.Equal(1, clicks);
        Assert.Null(Ui.Raycast(new Vector2(5)));
    }

    [Fact]
    public void HitsFollowScaleAndRotation()
    {
        var bar = Show(new Widget { CatchesPointer = true, Rotation = 90, Scale = new Vector2(2) }.Sized(200, 20));
        // Turned and doubled, the bar is 40 wide and 400 tall round (960, 540), so it reaches up
        // to 740 but only 20 to the side.
        Assert.Same(bar, Ui.Raycast(new Vector2(960, 730)));
        Assert.Null(Ui.Raycast(new Vector2(1000, 540)));
        // The point is 190 above the centre, or 95 along the bar before scaling; counted from its
        // corner that is 100 + 95 = 195.
        Assert.Equal(new Vector2(195, 10), Vector2.Round(bar.ToLocal(new Vector2(960, 730))));
    }

    [Fact]
    public void AListScrollsByWheelDragAndBarAndADragClicksNothing()
    {
        var (clicks, position) = (0, -1f);
        var buttons = Enumerable.Range(0, 10).Select(_ => Button("行").Sized(height: 100).OnClick(() => clicks++))
            .ToList();
        var view = Show(Scroll(Column([.. buttons]).Spaced(0)).Sized(400, 300));
        view.Bar.Changed = value => position = value;
        // Rows of 100 in a view of 300 show the first three only.
        Assert.False(buttons[3].IsReachable);

        Drag(buttons[2].ScreenRect.Center, new Vector2(0, 150));
        Assert.Equal((150, 0), (view.Offset, clicks));
        Send(new InputEvent(InputEventKind.Wheel) { Wheel = 5 });
        // The bar reads 1 at the start of the list and 0 at its end, so the wheel has undone the
        // drag.
        Assert.Equal(1, position);
        // With the list back at its start the handle is at the top of the bar, where this drag
        // takes hold of it.
        Drag(view.Bar.ScreenRect.Max - new Vector2(5), new Vector2(0, -400));
        Assert.Equal(0, position);
        Assert.True(buttons[9].IsReachable);
    }

    [Fact]
    public void TwoFingersWorkTwoControls()
    {
        var stick = Show(Joystick(200).Anchored(Anchor.BottomLeft));
        var slider = Show(Slider(max: 10, wholeNumbers: true).Sized(400));
        Send(
            new(InputEventKind.FingerDown) { Finger = 1, Position = new Vector2(100) },
            new(InputEventKind.FingerDown) { Finger = 2, Position = new Vector2(965, 540) },
            new(InputEventKind.FingerMove) { Finger = 1, Position = new Vector2(100, 900) });
        // The finger is 800 above the stick's centre, yet the direction keeps a length of 1. The
        // slider rounds a spot just past its middle to 5.
        Assert.Equal((Vector2.UnitY, 5), (stick.Direction, slider.Value));

        Send(
            new(InputEventKind.FingerUp) { Finger = 1, Position = new Vector2(100, 900) },
            new(InputEventKind.FingerMove) { Finger = 2, Position = new Vector2(1900, 0) });
        // Letting go centres the stick. The other finger has left the slider far behind but still
        // holds it, and the value stops at the maximum.
        Assert.Equal((Vector2.Zero, 10), (stick.Direction, slider.Value));
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var (group, changes) = (new ToggleGroup(), new List<string>());
        var (first, second) = (Toggle("甲", isOn: true, group), Toggle("乙", group: group));
        first.Changed = on => changes.Add($"first {on}");
        second.Changed = on => changes.Add($"second {on}");
        Show(Card(width: 400, first, second));
        Click(second);
        Click(second);
        // The second click hits a toggle that is already on; it may neither turn it off nor report
        // a change.
        Assert.Equal(["first False", "second True"], changes);
    }

    [Fact]
    public void ADropdownOpensOnScreenAndAClickBesideItChoosesNothing()
    {
        var chosen = new List<int>();
        var dropdown = Show(Dropdown("甲", "乙", "丙").Sized(300).Anchored(Anchor.Bottom));
        dropdown.Changed = chosen.Add;
        Click(dropdown);
        // A drag of no length is a click at a bare point, as Click needs a widget to aim at.
        Drag(new Vector2(5, 900), Vector2.Zero);
        Assert.False(dropdown.IsOpen);

        Click(dropdown);
        // The entry is found by its text and must be looked up while the list is open.
        Click(Scene.Find("丙")!.Require<Widget>());
        // One entry in the list proves that the click beside it reported nothing.
        Assert.Equal([2], chosen);
        Assert.Equal(("丙", false), (dropdown.Label!.Text, dropdown.IsOpen));
    }

    [Fact]
    public void AHandlerThatThrowsLeavesTheUiWorking()
    {
        var button = Show(Button("坏").Sized(200).OnClick(() => throw new InvalidOperationException("broken")));
        Click(button);
        Click(button);
        // Two errors show that the second click still reached the handler after the first had
        // thrown.
        Assert.Equal(2, TakeErrors().Count);
        Assert.False(button.IsPressed);
    }
}
