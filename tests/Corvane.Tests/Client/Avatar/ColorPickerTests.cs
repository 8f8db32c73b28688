/*
 * Drives the colour pickers with made-up pointer events and compares the colours and positions
 * that come out. Place puts 200 by 200 images on a shared canvas, and Start attaches a picker,
 * adds the canvas to the scene and runs a frame. Presses come after that, since they are aimed
 * from an image's place on the screen. With the screen at 1920 by 1080, an image placed at 0 has
 * its centre at (960, 540).
 */
using Corvane.Client.Avatar;
using Corvane.Engine.UI;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client.Avatar;

public sealed class ColorPickerTests : ClientTest
{
    readonly Canvas canvas = new();
    readonly Image output = new();

    public ColorPickerTests() => Screen.Size = new Vector2(1920, 1080);

    /// <summary>
    /// The ramp runs backwards through the hues, as 1 - y: y = 0.3 gives 0.7 of a turn, or 252
    /// degrees, which is blue with a fifth of red, 0x3300FF. A y of -1 still gives red.
    /// </summary>
    [Theory]
    [InlineData(-1, 0xFF0000)]
    [InlineData(1 / 6f, 0xFF00FF)]
    [InlineData(0.3f, 0x3300FF)]
    [InlineData(0.5f, 0x00FFFF)]
    [InlineData(0.7f, 0x33FF00)]
    [InlineData(1, 0xFF0000)]
    public void TheHueRampRunsFromRedToRed(float y, int expected) => AssertColor(expected, ColorPick.GetHue(y));

    /// <summary>
    /// Offsets are from the centre of a 200-unit image, so 100 is its edge and anything beyond
    /// counts as the edge. The centre of the square means half saturation and half value, which
    /// turns red into 0x804040.
    /// </summary>
    [Theory]
    [InlineData(0, 500, 500, 0x00FFFF)]
    [InlineData(0, -100, 100, 0xFFFFFF)]
    [InlineData(0, 30, -100, 0x000000)]
    [InlineData(900, 100, 100, 0xFF0000)]
    [InlineData(-900, 0, 0, 0x804040)]
    public void TheBarPicksTheHueAndTheSquareItsShade(float bar, float x, float y, int expected)
    {
        var picker = new ColorPick
        {
            Saturation = Place(-300),
            Hue = Place(300),
            Paint = output,
            Point_Hue = new Widget(),
            Point_Stauration = new Widget(),
        };
        Start(picker.Hue, picker);

        // The shade is picked before the hue, so the final colour also shows that a new hue keeps
        // the shade.
        picker.OnStaurationClick(Press(picker.Saturation, x, y));
        picker.OnHueClick(Press(picker.Hue, 0, bar));

        AssertColor(expected, output.Color);
        // The first pixel is the top left corner, which is white for any hue. The range leaves
        // room for rounding.
        Assert.All(picker.Saturation.Texture!.Pixels[..3], topLeft => Assert.InRange(topLeft, 250, 255));
    }

    [Theory]
    [InlineData(-100, 0.25f, 1)]
    [InlineData(0, 1, 1)]
    [InlineData(100, 1, 0.25f)]
    public void TheStripSetsSaturationAndValueWithinTheirRanges(float x, float saturation, float value)
    {
        var wheel = Wheel();
        wheel.OnStaurationClick(Press(wheel.SaturationImg, x, 0));
        // A step this small must not show: the value reads back exactly, even from 1, where 0.995
        // would be within the range.
        wheel.Saturation -= 0.005f;

        Assert.Equal((saturation, value), (wheel.Saturation, wheel.Value));
    }

    [Fact]
    public void TheWheelReportsEachSegmentOnceAndEndsInGrey()
    {
        var wheel = Wheel();
        // The callbacks are attached after Wheel has run its first frame, so the starting red is
        // not among the reports.
        var (hues, colours) = (new List<float>(), new List<Color>());
        (wheel.OnHueChange, wheel.OnColorChange) = (hues.Add, colours.Add);
        AssertColor(0xFF0000, output.Color);

        foreach (var turns in (float[])[0.01f, 1.95f, 1.99f])
        {
            wheel.Hue = turns;
            wheel.UpdateHue();
        }

        // Three updates give one report: 0.01 does not leave the starting segment, and 1.95 and
        // 1.99 fall in the same one.
        Assert.Equal([1f], hues);
        AssertColor(0x808080, Assert.Single(colours));

        // The corner and the hole are clear, and a clear pixel adds nothing to what lies below.
        var pixels = wheel.colorWheelMat.Texture.Pixels;
        // Half the bytes lead to the start of the middle row, and two bytes for each pixel of
        // width lead to its middle. In a 4 by 4 texture that is 32 + 8 = 40, the third pixel of
        // the third row.
        var middle = pixels.Length / 2 + (wheel.colorWheelMat.Texture.Width * 2);
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0], [.. pixels[..4], .. pixels[middle..(middle + 4)]]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFlungWheelRunsDownOnlyWithInertia(bool inertia)
    {
        var wheel = Wheel();
        (wheel.inertia, wheel.decelerationRate) = (inertia, 0.0001f);
        // From straight above the centre to straight right of it is a quarter turn, hence the hue
        // of 0.25 on release.
        var above = new PointerEvent(PointerEvent.Mouse, new Vector2(960, 640));
        var right = new PointerEvent(PointerEvent.Mouse, new Vector2(1060, 540), new Vector2(100, -100));
        wheel.OnPointerDown(above);
        wheel.OnPointerDrag(right);
        Frame();
        wheel.OnPointerUp(right);
        Assert.Equal(0.25f, wheel.Hue, 0.001f);

        Pass(1);
        var rest = wheel.Hue;
        Pass(0.2);

        Assert.Equal(inertia, rest > 0.3f);
        // The wheel must have come to a full stop within the first second, so another 0.2 s
        // changes nothing.
        Assert.Equal(rest, wheel.Hue);
    }

    [Fact]
    public void TheSamplerFollowsThePointerOnlyOverItselfAndReadsThePaletteFromBelow()
    {
        var sampler = new Sepan { GetColorImage = Place(0), target = Place(500) };
        sampler.GetColorImage.Texture = new Texture(1, 2, PixelFormat.Rgba32, [255, 0, 0, 255, 0, 0, 255, 255]);
        Start(sampler.GetColorImage, sampler);
        var corner = new PointerEvent(PointerEvent.Mouse, new Vector2(860, 440));

        // The pointer has not entered yet, so this drag must leave the target where it is.
        sampler.OnPointerDrag(corner);
        Frame();
        Assert.NotEqual(corner.Position, sampler.target.ScreenRect.Center);
        sampler.OnPointerEnter(corner);
        sampler.OnPointerDrag(corner);
        Frame();
        Assert.Equal(corner.Position, sampler.target.ScreenRect.Center);

        // The corner is the bottom left of the image, so it reads the second row of the texture,
        // which is blue.
        sampler.GetColorByTexture(corner);
        AssertColor(0x0000FF, sampler.ReturnColor);
    }

    /// <summary>
    /// The distance covers alpha too. One channel may be off by two steps of 255, about 0.008, but
    /// not by three.
    /// </summary>
    static void AssertColor(int expected, Color actual) =>
        Assert.True(Vector4.Distance(Color.Hex(expected).Rgba, actual.Rgba) < 0.01f, $"{actual} is not {expected:X6}.");

    static ColorPickClick Press(Image image, float x, float y)
    {
        var click = image.Owner.Add(new ColorPickClick());
        click.OnPointerDown(new PointerEvent(PointerEvent.Mouse, image.ScreenRect.Center + new Vector2(x, y)));
        return click;
    }

    Image Place(float x)
    {
        var image = new Image().Sized(200, 200).Anchored(Anchor.Center, x);
        canvas.Holding(image);
        return image;
    }

    ColorPaletteController Wheel()
    {
        var wheel = new ColorPaletteController
        {
            picker = Place(300),
            SaturationImg = Place(-300),
            Point_Stauration = new Widget(),
            pickedColorImage = output,
        };
        Start(Place(0), wheel);
        return wheel;
    }

    void Start(Widget host, Component picker)
    {
        host.Owner.Add(picker);
        Scene.Add(canvas.Owner);
        Frame();
    }
}
