/*
 * Builds the seat dialog around a SelectSeat component, which receives the rows, the slider, the
 * canvas, the confirm button and a method that makes seats. The rows start empty, since no seat is
 * created here. Build makes the map's parts first, then the layer that holds them, and finally
 * attaches the component and hides the layer. Mark and Swatch draw the legend's samples, while
 * Seat makes the real thing.
 */
using Corvane.Client.Spaces;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Panels;

/// <summary>The seat map: a stage at the top, the six curved rows, a legend, the zoom and the buttons below.</summary>
public static class SeatMapPanel
{
    const float MapWidth = 1360;
    const float MapHeight = 560;

    /// <summary>
    /// Shared by the legend and the seats, so that the two cannot drift apart.
    /// </summary>
    static readonly Color Taken = Color.Hex(0x4A5288);

    /// <param name="confirm">The button that sends the chosen seat; the hall's HUD binds it.</param>
    public static SelectSeat Build(
        string name, out Button confirm, string text = "确认选座", string gloss = "Take this seat")
    {
        // The method itself is handed over, not a finished seat, so each call yields a new seat
        // with widgets of its own.
        var map = new SelectSeat { seatModel = Seat };
        Widget[] rows = [.. Enumerable.Range(0, 6).Select(row => Group().Named($"Row{row + 1}"))];
        (map.row1, map.row2, map.row3, map.row4, map.row5, map.row6) =
            (rows[0], rows[1], rows[2], rows[3], rows[4], rows[5]);
        // Negative y is downward: the seats sit 40 below the centre, which leaves room for the
        // stage.
        map.seats = Group(rows[0], rows[1], rows[2], rows[3], rows[4], rows[5]).Named("Seats")
            .Sized(MapWidth, MapHeight).Anchored(Anchor.Center, 0, -40);
        var area = Group(Stage(), map.seats).Sized(MapWidth, MapHeight);
        // The seats are as large as this area but shifted down, so without clipping they could
        // reach over its lower edge, and further still when enlarged.
        area.Clips = true;
        map.slider = Slider().Named("SeatZoom").Sized(300, 56);
        // The legend reads the block colours from the map while this runs, so a later change to
        // them would not reach the swatches. The confirm button is created in here too, disabled
        // and without a click handler.
        map.canvasRectTransform = Layer(name, 45, Dialog(MapWidth + (2 * Spacing.Huge),
            Title("选择座位", "Choose a seat"),
            CloseButton().OnClick(map.OnReturnClick),
            Row(Legend("已选", "Yours", Mark(Hues.Cyan, Icon(Icons.Check, 18, Hues.Navy))),
                Legend("已占", "Taken", Mark(Taken, Icon(Icons.User, 16, Hues.Muted))),
                Legend("可选", "Free", Swatch(map.A), Swatch(map.B), Swatch(map.C)),
                Spacer(), Icon(Icons.ZoomOut, 30, Hues.Muted), map.slider,
                Icon(Icons.ZoomIn, 30, Hues.Muted)),
            area.Backed(Surfaces.Well),
            Row(Button("返回", Emphasis.Normal, "Back", Icons.Back).OnClick(map.OnReturnClick), Spacer(),
                confirm = Button(text, Emphasis.Primary, gloss, Icons.Check).Named("BtnConfirmSeat").Disabled())));
        map.canvasRectTransform.With(map).Hidden();
        // Possible only now, as the button comes into being while the layer is built. The map and
        // the caller hold the same one.
        map.BtnConfirmSeat = confirm;
        return map;
    }

    /// <summary>
    /// Anchored to the top of the area beside the seats' group, not inside it, so moving or scaling
    /// that group leaves the stage in place.
    /// </summary>
    static Stack Stage() => Row(Icon(Icons.Monitor, 30, Hues.Cyan), Text("舞台", TypeScale.Caption),
            Caption("Stage")).Spaced(Spacing.Small).Padded((Spacing.Huge, Spacing.Tiny))
        .Backed(new Surface(Hues.Cyan.WithAlpha(0.14f), Surface.Round) { Border = Hues.Cyan, BorderWidth = 1.5f })
        .Anchored(Anchor.Top, 0, -Spacing.Medium);

    // The marks as the seats wear them; a free seat shows the colour of its block.
    static Stack Legend(string text, string gloss, params ReadOnlySpan<SceneObject> marks) => Row(
        Row(marks).Spaced(3), Text(text, TypeScale.Caption), Caption(gloss)).Spaced(Spacing.Tiny);

    static Widget Mark(Color color, SceneObject icon) =>
        new Widget { Surface = new Surface(color, 7) }.Sized(26, 26).Holding(icon);

    static Widget Swatch(Color color) => new Widget { Surface = new Surface(color, 5) }.Sized(14, 26);

    /// <summary>
    /// One button with three layers: the white image at the bottom, then the chosen and the taken
    /// mark, both hidden at first. The SeatPlace is made before the button, which needs its widgets
    /// as content and its Onclick as handler.
    /// </summary>
    static SeatPlace Seat()
    {
        var place = new SeatPlace
        {
            image = new Image { IsSolid = true, Surface = new Surface(Color.White, 8) },
            select = new Widget { Surface = new Surface(Hues.Cyan, 7) }.Holding(Icon(Icons.Check, 20, Hues.Navy)),
            disable = new Widget { Surface = new Surface(Taken, 7) }.Holding(Icon(Icons.User, 18, Hues.Muted)),
        };
        var button = new Button { Skin = Skins.Rounded(Skins.Bare, 7) }.Holding(
            Group(place.image.Filling(2), place.select.Filling(2).Hidden(), place.disable.Filling(2).Hidden())
                .Filling());
        // The audio manager is looked up at each click, not when the seat is made; while there is
        // none, the click is silent.
        button.Sound = static () => Client.Core.AudioMgr.Instance?.PlayXuanze();
        button.With(place).OnClick(place.Onclick);
        return place;
    }
}
