/*
 * Draws the theme's icons as vector shapes in SVG path syntax, on a grid whose middle is 12, 12
 * and whose y grows downward. The first string of a sprite holds its lines and the second its
 * filled shapes, so an empty first string leaves fill alone. The widget builders take these
 * sprites as they are and choose the size themselves. Each sprite is one shared object, so an
 * edited path changes every control that shows it.
 */
using Corvane.Engine.UI;

namespace Corvane.Scenes.Theme;

public static class Icons
{
    /// <summary>
    /// A small letter takes offsets and a capital takes positions: l12 12 from 6, 6 ends at 18, 18,
    /// while L6 18 names its end outright.
    /// </summary>
    public static readonly Sprite Close = new("M6 6l12 12M18 6L6 18");
    public static readonly Sprite Check = new("M5 12.5l4.7 4.7L19 7.5");
    /// <summary>
    /// A full circle needs two arcs, since SVG drops an arc that ends where it starts. Here one
    /// goes 11 right from 6.5 to 17.5 and the other comes back, for a radius of 5.5 round 12, 12.
    /// The other circles below are built the same way.
    /// </summary>
    public static readonly Sprite Dot = new("", "M6.5 12a5.5 5.5 0 1 0 11 0a5.5 5.5 0 1 0 -11 0z");
    public static readonly Sprite Plus = new("M12 5v14M5 12h14");
    public static readonly Sprite Minus = new("M5 12h14");
    /// <summary>
    /// Numbers after a complete command repeat it, so one l draws both strokes: from 15, 5 to 8, 12
    /// and on to 15, 19.
    /// </summary>
    public static readonly Sprite Left = new("M15 5l-7 7 7 7");
    public static readonly Sprite Right = new("M9 5l7 7-7 7");
    public static readonly Sprite Up = new("M5 15l7-7 7 7");
    public static readonly Sprite Down = new("M5 9l7 7 7-7");

    /// <summary>The point of a speech bubble, filled, hanging from the top edge of its box.</summary>
    public static readonly Sprite BubbleTail = new("", "M2 5h20l-8.6 10.4q-1.4 1.6 -2.8 0z");
    public static readonly Sprite Back = new("M20 12H4.5M10.5 5.5L4 12l6.5 6.5");
    public static readonly Sprite Forward = new("M4 12h15.5M13.5 5.5L20 12l-6.5 6.5");
    public static readonly Sprite Menu = new("M4 6.5h16M4 12h16M4 17.5h16");
    /// <summary>
    /// Three discs of radius 1.7, centred on 5, 12 and 19. The space that opens the second string
    /// keeps 17.3 and 12 apart; without it they would join into the one number 17.312.
    /// </summary>
    public static readonly Sprite More = new(
        "",
        "M3.3 12a1.7 1.7 0 1 0 3.4 0a1.7 1.7 0 1 0 -3.4 0zM10.3 12a1.7 1.7 0 1 0 3.4 0a1.7 1.7 0 1 0 -3.4 0zM17.3"
        + " 12a1.7 1.7 0 1 0 3.4 0a1.7 1.7 0 1 0 -3.4 0z");
    /// <summary>
    /// Six teeth of four corners each, mirrored about 12 both ways. A corner moved at 16.4, 6.6
    /// needs the same move at 7.6, 6.6 and at 17.4 below, or the wheel turns lopsided.
    /// </summary>
    public static readonly Sprite Settings = new(
        "M9.5 5.5L10 2.7L14 2.7L14.5 5.5L16.4 6.6L19.1 5.6L21 9.1L18.9 10.9L18.9 13.1L21 14.9L19.1 18.4L16.4 "
        + "17.4L14.5 18.5L14 21.3L10 21.3L9.5 18.5L7.6 17.4L4.9 18.4L3 14.9L5.1 13.1L5.1 10.9L3 9.1L4.9 5.6L7.6 "
        + "6.6zM9 12a3 3 0 1 0 6 0a3 3 0 1 0 -6 0z");
    /// <summary>
    /// The hook ends at x = 9.3 + 5.5 - 2.8 = 12, right above the filled point, which is centred on
    /// 12, 16.8.
    /// </summary>
    public static readonly Sprite Help = new(
        "M3 12a9 9 0 1 0 18 0a9 9 0 1 0 -18 0zM9.3 9.6c.2-3.3 5.5-3.1 5.5 0 0 1.9-2.8 2-2.8 4",
        "M10.9 16.8a1.1 1.1 0 1 0 2.2 0a1.1 1.1 0 1 0 -2.2 0z");
    public static readonly Sprite Info = new(
        "M3 12a9 9 0 1 0 18 0a9 9 0 1 0 -18 0zM12 11v5.5",
        "M10.9 7.7a1.1 1.1 0 1 0 2.2 0a1.1 1.1 0 1 0 -2.2 0z");
    /// <summary>
    /// The sides run from 12, 3.5 to 21.5, 20 and back 19 to 2.5, 20, and z closes the triangle.
    /// </summary>
    public static readonly Sprite Warning = new(
        "M12 3.5l9.5 16.5h-19zM12 10v4",
        "M10.9 17a1.1 1.1 0 1 0 2.2 0a1.1 1.1 0 1 0 -2.2 0z");
    /// <summary>
    /// The slash ends close to the ring: at 45 degrees a radius of 9 reaches 12 ± 6.4, near the 5.7
    /// and 18.3 used here.
    /// </summary>
    public static readonly Sprite Block = new("M3 12a9 9 0 1 0 18 0a9 9 0 1 0 -18 0zM5.7 5.7l12.6 12.6");
    public static readonly Sprite Flag = new("M5.5 21V4h13l-3 4.5 3 4.5h-13");
    /// <summary>
    /// The tail is part of the outline: it leaves the bottom edge at 12, 17, dips to 7.5, 20.7 and
    /// returns straight up to 17.
    /// </summary>
    public static readonly Sprite Chat = new(
        "M6 4h12q3 0 3 3v7q0 3-3 3h-6l-4.5 3.7V17H6q-3 0-3-3V7q0-3 3-3zM8 8.7h8M8 12.3h5");
    public static readonly Sprite Send = new("M20.5 3.5L3 10.5l7.3 3.2 3.2 7.3zM10.3 13.7l4.7-4.7");
    public static readonly Sprite User = new("M8 8a4 4 0 1 0 8 0a4 4 0 1 0 -8 0zM4.5 20.5c.5-7.5 14.5-7.5 15 0");
    public static readonly Sprite Friends = new(
        "M5.5 8.5a3.5 3.5 0 1 0 7 0a3.5 3.5 0 1 0 -7 0zM2.5 20c.5-6.5 12.5-6.5 13 0M15.5 5.2c4 .8 4 5.8 0 6.6M18 "
        + "15.3c2 .8 3.3 2.4 3.5 4.7");
    /// <summary>
    /// The plus is centred on 19, 10.5, clear of the figure, with arms of 3.
    /// </summary>
    public static readonly Sprite AddFriend = new(
        "M5.7 8a3.8 3.8 0 1 0 7.6 0a3.8 3.8 0 1 0 -7.6 0zM2.5 20.5c.5-7.3 13.5-7.3 14 0M19 7.5v6M16 10.5h6");
    public static readonly Sprite Emoji = new(
        "M3 12a9 9 0 1 0 18 0a9 9 0 1 0 -18 0zM8 14.3c1.8 3 6.2 3 8 0",
        "M7.8 9.8a1.2 1.2 0 1 0 2.4 0a1.2 1.2 0 1 0 -2.4 0zM13.8 9.8a1.2 1.2 0 1 0 2.4 0a1.2 1.2 0 1 0 -2.4 0z");
    public static readonly Sprite Mic = new(
        "M12 3h0q3 0 3 3v5q0 3 -3 3h0q-3 0 -3 -3v-5q0 -3 3 -3zM5.5 11.5c0 8.5 13 8.5 13 0M12 18v3");
    /// <summary>
    /// The folds at 9 and 15 start and end on corners of the outline, 4 to 17.5 and 6.5 to 20, so a
    /// moved corner needs its fold moved too.
    /// </summary>
    public static readonly Sprite Map = new("M3 6.5l6-2.5 6 2.5 6-2.5v13.5l-6 2.5-6-2.5-6 2.5zM9 4v13.5M15 6.5V20");
    /// <summary>
    /// The hole, of radius 2.5, shares its centre at 12, 10 with the round head of radius 7.
    /// </summary>
    public static readonly Sprite Pin = new(
        "M12 21.5c-4.5-4.5-7-8-7-11.5a7 7 0 0 1 14 0c0 3.5-2.5 7-7 11.5zM9.5 10a2.5 2.5 0 1 0 5 0a2.5 2.5 0 1 0 "
        + "-5 0z");
    public static readonly Sprite Teleport = new(
        "M6.5 14.8c-9 3 1 6.2 5.5 6.2s14.5-3.2 5.5-6.2M12 17V3.5M7.5 8L12 3.5 16.5 8");
    /// <summary>
    /// The awning's lower edge is three curves of 6 each, from 21 back to 3, which adds up to the
    /// full width.
    /// </summary>
    public static readonly Sprite Shop = new(
        "M3 9l2-5h14l2 5c0 3.5-6 3.5-6 0 0 3.5-6 3.5-6 0 0 3.5-6 3.5-6 0zM5 12v8h14v-8M10 20v-4.5h4V20");
    public static readonly Sprite Bag = new("M5.5 8h13l1 12.5h-15zM9 11V6.5a3 3 0 0 1 6 0V11");
    public static readonly Sprite Wardrobe = new(
        "M8.5 4L2.5 7.5l2 4 2.5-1V20h10v-9.5l2.5 1 2-4-6-3.5c-1 3.5-6 3.5-7 0z");
    public static readonly Sprite Trousers = new("M7 3.5h10l1.5 17H14l-2-10-2 10H5.5zM7 7h10");
    public static readonly Sprite Glasses = new(
        "M2.8 14.5a3.7 3.7 0 1 0 7.4 0a3.7 3.7 0 1 0 -7.4 0zM13.8 14.5a3.7 3.7 0 1 0 7.4 0a3.7 3.7 0 1 0 -7.4 "
        + "0zM10.2 14q1.8-1.5 3.6 0M2.8 14l2-7.5h2M21.2 14l-2-7.5h-2");
    /// <summary>
    /// The last curve's control points lie above the grid at -2, but the curve only bends towards
    /// them: its top is (18 - 6 - 6 + 18) / 8 = 3.
    /// </summary>
    public static readonly Sprite Hair = new(
        "M6.5 11c0 11 11 11 11 0-3.5 0-6-1.5-7.5-3.5-.5 1.5-2 3-3.5 3.5zM4 18C1 -2 23 -2 20 18");
    public static readonly Sprite Bow = new(
        "M15.5 9a2.5 2.5 0 1 0 5 0a2.5 2.5 0 1 0 -5 0zM8 21v-9q1-5 6.5-4.5M12.5 8v6.5M8 21h3");
    public static readonly Sprite Clap = new(
        "M9 13l6-6.5c1.3-1 2.6.4 1.7 1.6L14 11l4-3c1.5-.8 2.5.8 1.5 2l-6.5 8.5c-4.5 5-12-1-8-6l3-5c1-1.3 2.7-.3 2"
        + " 1.5zM12 2.5v2M7.5 3l1 1.5M17 2.5l-1 1.5");
    public static readonly Sprite Wave = new(
        "M8 13V6a1.5 1.5 0 0 1 3 0v5V4.5a1.5 1.5 0 0 1 3 0V11V6a1.5 1.5 0 0 1 3 0v5.5V9a1.5 1.5 0 0 1 3 0v5c0 "
        + "8-9.5 9.5-13 3.5L4 13c-.7-1.8 1.3-2.7 2.3-1.5L8 14");
    public static readonly Sprite Like = new(
        "M3.5 11h4v9h-4zM7.5 11l4-7.5c3 0 3 3 2 6.5h5c1.5 0 2.3 1 2 2.5l-1.3 5.5c-.3 1.3-1 2-2.5 2H7.5");
    /// <summary>
    /// The second curve mirrors the first about x = 12: its control points come to 17, -1 and 27,
    /// 11, against 7, -1 and -3, 11.
    /// </summary>
    public static readonly Sprite Heart = new("M12 20C-3 11 7 -1 12 8c5-9 15 3 0 12z");
    public static readonly Sprite Star = new(
        "M12 2.5L14.6 8.4L21 9.1L16.2 13.4L17.6 19.7L12 16.4L6.4 19.7L7.8 13.4L3 9.1L9.4 8.4z");
    public static readonly Sprite Sit = new("M7 12V6q0-2.5 2.5-2.5h5Q17 3.5 17 6v6M5 12h14v4H5zM7 16v5M17 16v5");
    public static readonly Sprite Stand = new(
        "M9.7 4.8a2.3 2.3 0 1 0 4.6 0a2.3 2.3 0 1 0 -4.6 0zM12 9.5v5.5l-3 6M12 15l3 6M6.5 12.5l5.5-3 5.5 3");
    /// <summary>
    /// In 2.5.5 the second point begins a new number, so the leg goes on by 0.5, 4. The other leg
    /// starts from 11, 14.5, where the body's line bends.
    /// </summary>
    public static readonly Sprite Walk = new(
        "M11.5 4.5a2 2 0 1 0 4 0a2 2 0 1 0 -4 0zM12.5 9l-1.5 5.5 3.5 2.5.5 4M11 14.5L8 21M7 12.5l2-3 3.5-.5 2 3 3"
        + " 1");
    public static readonly Sprite Search = new("M4 10.5a6.5 6.5 0 1 0 13 0a6.5 6.5 0 1 0 -13 0zM15.5 15.5l5 5");
    /// <summary>
    /// Repeats the lens and handle of Search, as ZoomOut does, so the three match when swapped. The
    /// plus is centred on the lens at 10.5, 10.5 and not on the grid.
    /// </summary>
    public static readonly Sprite ZoomIn = new(
        "M4 10.5a6.5 6.5 0 1 0 13 0a6.5 6.5 0 1 0 -13 0zM15.5 15.5l5 5M10.5 8v5M8 10.5h5");
    public static readonly Sprite ZoomOut = new(
        "M4 10.5a6.5 6.5 0 1 0 13 0a6.5 6.5 0 1 0 -13 0zM15.5 15.5l5 5M8 10.5h5");
    public static readonly Sprite FullScreen = new("M4 9V4h5M15 4h5v5M20 15v5h-5M9 20H4v-5");
    /// <summary>
    /// The corners point inward, with their bends at 9 and 15, where those of FullScreen are at 4
    /// and 20.
    /// </summary>
    public static readonly Sprite ExitFullScreen = new("M9 4v5H4M20 9h-5V4M15 20v-5h5M4 15h5v5");
    public static readonly Sprite Play = new("M7.5 4.5v15l12-7.5z");
    public static readonly Sprite Pause = new("M8.5 5v14M15.5 5v14");
    public static readonly Sprite Stop = new("M7.5 5.5h9q2 0 2 2v9q0 2 -2 2h-9q-2 0 -2 -2v-9q0 -2 2 -2z");
    public static readonly Sprite Volume = new("M3.5 9.5v5h3.5l5 4.5v-14l-5 4.5zM15.5 9q2.5 3 0 6M18.5 6q5 6 0 12");
    /// <summary>
    /// Has the same loudspeaker as Volume, so swapping the two changes only what stands to its
    /// right.
    /// </summary>
    public static readonly Sprite Mute = new("M3.5 9.5v5h3.5l5 4.5v-14l-5 4.5zM16 9.5l5 5M21 9.5l-5 5");
    /// <summary>
    /// Each stem ends on the right edge of its head, at 9, 17.5 and 20, 15.5, so heads and stems
    /// have to move together.
    /// </summary>
    public static readonly Sprite Music = new(
        "M9 17.5V5.5l11-2v12M4 17.5a2.5 2.5 0 1 0 5 0a2.5 2.5 0 1 0 -5 0zM15 15.5a2.5 2.5 0 1 0 5 0a2.5 2.5 0 1 0"
        + " -5 0z");
    public static readonly Sprite Mail = new(
        "M5 5h14q2 0 2 2v10q0 2 -2 2h-14q-2 0 -2 -2v-10q0 -2 2 -2zM3.5 7.5l8.5 6 8.5-6");
    public static readonly Sprite Ticket = new(
        "M3 6h18v3.5c-3 0-3 5 0 5V18H3v-3.5c3 0 3-5 0-5zM14.5 6v2M14.5 11v2M14.5 16v2");
    public static readonly Sprite Door = new(
        "M6 20.5v-17h12v17M3 20.5h18",
        "M13.4 12.5a1.1 1.1 0 1 0 2.2 0a1.1 1.1 0 1 0 -2.2 0z");
    /// <summary>
    /// The first 1 among the arc's flags picks the long way round; with a 0 there, only the short
    /// piece between the two ends would be drawn.
    /// </summary>
    public static readonly Sprite Refresh = new("M19.5 14.5A8 8 0 1 1 19 8.3M20 3.5v5h-5");
    public static readonly Sprite Logout = new("M10 4H5v16h5M10 12h10.5M16.5 7.5L21 12l-4.5 4.5");
    public static readonly Sprite Home = new("M3 11.5l9-8 9 8M5.5 10v10.5h13V10M10 20.5V15h4v5.5");
    public static readonly Sprite Lock = new(
        "M7 10.5h10q2 0 2 2v6q0 2 -2 2h-10q-2 0 -2 -2v-6q0 -2 2 -2zM8 10.5V7.5a4 4 0 0 1 8 0v3M12 14.5v2");
    public static readonly Sprite Shield = new(
        "M12 3l7.5 3v6c0 4.5-3.5 7.5-7.5 9-4-1.5-7.5-4.5-7.5-9V6zM9 12l2.2 2.2L15 10");
    public static readonly Sprite Phone = new("M8.5 2.5h7q2 0 2 2v15q0 2 -2 2h-7q-2 0 -2 -2v-15q0 -2 2 -2zM11 18h2");
    public static readonly Sprite Eye = new(
        "M2.5 12c4.5-9 14.5-9 19 0-4.5 9-14.5 9-19 0zM9 12a3 3 0 1 0 6 0a3 3 0 1 0 -6 0z");
    public static readonly Sprite NameTag = new(
        "M5.5 6h13q2 0 2 2v8q0 2 -2 2h-13q-2 0 -2 -2v-8q0 -2 2 -2zM7.5 10.5h9M7.5 13.5h5.5");
    public static readonly Sprite Camera = new(
        "M3 8h4.5L9 5h6l1.5 3H21v11.5H3zM8.7 13.3a3.3 3.3 0 1 0 6.6 0a3.3 3.3 0 1 0 -6.6 0z");
    public static readonly Sprite Picture = new(
        "M5 4.5h14q2 0 2 2v11q0 2 -2 2h-14q-2 0 -2 -2v-11q0 -2 2 -2zM3.5 17l5.5-5.5 5 5 2.5-2.5 4 3.5M15 9a1 1 0 "
        + "1 0 2 0a1 1 0 1 0 -2 0z");
    public static readonly Sprite Monitor = new(
        "M5 4h14q2 0 2 2v8.5q0 2 -2 2h-14q-2 0 -2 -2v-8.5q0 -2 2 -2zM12 16.5v4M8 20.5h8");
    public static readonly Sprite Document = new("M6 3h8l5 5v13H6zM13.5 3.5v5h5M9.5 13h6M9.5 17h4");
    public static readonly Sprite Link = new("M10 5H4.5v14.5H19V14M14 4h6v6M20 4l-9 9");
    public static readonly Sprite Edit = new("M4 20l1-4.5L16.5 4 20 7.5 8.5 19zM14 6.5l3.5 3.5");
    public static readonly Sprite Trash = new("M4 7h16M9 7V4h6v3M6 7l1 13.5h10L18 7M10 11v5.5M14 11v5.5");
    public static readonly Sprite Bell = new(
        "M4.5 17.5c2-2 1.5-5 1.5-7.5a6 6 0 0 1 12 0c0 2.5-.5 5.5 1.5 7.5zM10 21h4");
    public static readonly Sprite Clock = new("M3 12a9 9 0 1 0 18 0a9 9 0 1 0 -18 0zM12 7v5.3l3.5 2");
    /// <summary>
    /// Four bars on a common foot at 19, with heights of 3, 6.5, 10 and 14.
    /// </summary>
    public static readonly Sprite Signal = new("M5 19v-3M9.7 19v-6.5M14.3 19V9M19 19V5");
    /// <summary>
    /// Both loops of the bow start and end at 12, 8, where the ribbon meets the lid.
    /// </summary>
    public static readonly Sprite Gift = new("M3.5 8h17v4h-17zM5 12v8.5h14V12M12 20.5V8C9 0 3 6 12 8c9-2 3-8 0 0");
}
