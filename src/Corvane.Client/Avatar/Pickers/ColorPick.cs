using Corvane.Engine.UI;

namespace Corvane.Client.Avatar;

/// <summary>A colour picker of a hue bar and a square in which the hue is paled and darkened.</summary>
public sealed class ColorPick : Component
{
    const int HueTextureSize = 50;

    /// <summary>The length of one of the hue ramp's six segments.</summary>
    const float c = 1f / 6;

    /// <summary>The channel that changes in each segment: 0 red, 1 green, 2 blue.</summary>
    static readonly int[] hues = [2, 0, 1, 2, 0, 1];

    /// <summary>The colour that each segment changes.</summary>
    static readonly Vector3[] colors =
        [Vector3.UnitX, Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitY, Vector3.UnitY, Vector3.UnitX];

    /// <summary>The square.</summary>
    public Image Saturation = null!;

    /// <summary>The upright bar.</summary>
    public Image Hue = null!;

    /// <summary>Takes the picked colour.</summary>
    public Image Paint = null!;

    /// <summary>The marker in the square.</summary>
    public Widget Point_Stauration = null!;
    public Widget Point_Hue = null!;
    public Texture? Saturation_Sprite;
    public Texture? Hue_Sprite;
    public Color currentHue = new(1, 0, 0);

    /// <summary>The size of the square's texture, in pixels.</summary>
    public float sWidth = 200, sHeight = 200;

    /// <summary>The marker's place, from the square's centre.</summary>
    public Vector2 clickPoint;

    static readonly WeakInstance<ColorPick> Latest = new();

    public static ColorPick? Instance { get => Latest.Value; private set => Latest.Value = value; }

    public static Color GetSaturation(Color color, float x, float y) => ColorMixing.Shade(color, x, y);

    /// <summary>From red at 0 through magenta, blue, cyan, green and yellow to red at 1.</summary>
    public static Color GetHue(float y)
    {
        y = Math.Clamp(y, 0, 1);
        var segment = Math.Min((int)(y / c), 5);
        var share = (y - (c * segment)) / c;
        var rgb = colors[segment];
        rgb[hues[segment]] = segment % 2 == 0 ? share : 1 - share;
        return new Color(rgb.X, rgb.Y, rgb.Z);
    }

    public void OnHueClick(ColorPickClick sender)
    {
        var half = Hue.Size.Y / 2;
        var y = Math.Clamp(sender.ClickPoint.Y, -half, half);
        Point_Hue.Position = new Vector2(0, y);
        var hue = GetHue(1 - ((half + y) / Hue.Size.Y));
        currentHue = Color.Bytes(ColorMixing.ToByte(hue.R), ColorMixing.ToByte(hue.G), ColorMixing.ToByte(hue.B));
        UpdateStauration();
        UpdateColor();
    }

    public void OnStaurationClick(ColorPickClick sender)
    {
        var half = Saturation.Size / 2;
        Point_Stauration.Position = clickPoint = Vector2.Clamp(sender.ClickPoint, -half, half);
        UpdateColor();
    }

    /// <summary>
    /// Draws the square: white at the upper left, the hue at the upper right, black along the bottom.
    /// </summary>
    public void UpdateStauration() => Saturation.Texture = Saturation_Sprite = ColorMixing.Paint(
        Saturation_Sprite,
        (int)sWidth,
        (int)sHeight,
        (x, y) => GetSaturation(currentHue, x / sWidth, (sHeight - y) / sHeight));

    public void UpdateHue() => Hue.Texture = Hue_Sprite = ColorMixing.Paint(
        Hue_Sprite, HueTextureSize, HueTextureSize, static (_, y) => GetHue(1 - ((float)y / HueTextureSize)));

    public void UpdateColor()
    {
        var share = (clickPoint / Saturation.Size) + new Vector2(0.5f);
        Paint.Color = GetSaturation(currentHue, share.X, 1 - share.Y);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        UpdateStauration();
        UpdateHue();
    }
}
