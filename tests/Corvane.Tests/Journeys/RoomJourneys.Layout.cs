/*
 * Checks that the room's controls keep off the picture on its screen at four window sizes.
 * OnScreen projects the screen's world box through the main camera into a rectangle, which no
 * shown control's rectangle may intersect. Screen.Size is shared state, so the size found at the
 * start is put back at the end.
 */
using Corvane.Client.Spaces;
using Corvane.Client.Video;
using Corvane.Engine.UI;

namespace Corvane.Tests.Journeys;

public sealed partial class RoomJourneys
{
    /// <summary>Seen from the seat, no control covers the screen's picture, in any of the usual windows.</summary>
    static void ControlsLeaveTheScreenClear()
    {
        var player = VideoPlugin.Instance!;
        var screen = (player.GoNoHostScreen!.IsShown ? player.GoNoHostScreen : player.GoHostScreen!)
            .Require<MeshRenderer>().WorldBounds;
        var layers = MeetingRoomUIMgr.Instance!.AllUI;
        var controls = layers.SelectMany(layer => layer.Owner.Children).Where(control => control.IsShown).ToList();
        Assert.True(controls.Count >= 5, "the corners, the row below and the toggle are shown");
        var window = Screen.Size;
        foreach (var size in (Vector2[])[new(1280, 720), new(1920, 1080), new(1280, 1024), new(1024, 576)])
        {
            Screen.Size = size;
            var picture = OnScreen(screen);
            // At 1280 by 720 the picture must be 180 to 720 high. This keeps a tiny or empty
            // rectangle from passing the intersection test below.
            Assert.InRange(picture.Size.Y, size.Y / 4, size.Y);
            foreach (var control in controls)
            {
                Assert.True(control.Require<Widget>().ScreenRect.Intersect(picture).IsEmpty,
                    $"{control.Name} covers the screen in a window of {size}");
            }
        }

        Screen.Size = window;
    }

    static Rect OnScreen(Bounds box)
    {
        // Starting from the opposite extremes lets the first projected corner replace both values.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            // Each bit of the number picks one axis: corner 5, binary 101, takes Max.X, Min.Y and
            // Max.Z.
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var seen = Camera.Main!.ToScreen(point).AsVector2();
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }

        return new Rect(min, max);
    }
}
