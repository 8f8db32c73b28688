using Corvane.Engine.UI;

namespace Corvane.Client.Avatar;

/// <summary>A colour picker of a segmented wheel, which is spun past a fixed mark, and a saturation strip.</summary>
public sealed partial class ColorPaletteController : Component
{
    /// <summary>The mark. Its place around the centre decides which segment is picked.</summary>
    public Widget picker = null!;
    public Image? pickedColorImage;
    public ColorWheelMaterial colorWheelMat = new();
    public int totalNumberofColors = 24;

    /// <summary>The turns that it takes to pass every segment once.</summary>
    public int wheelsCount = 2;

    /// <summary>Of the first segment, in degrees.</summary>
    public float startingAngle;

    /// <summary>Dragging towards or away from the centre changes saturation and value.</summary>
    public bool controlSV;

    /// <summary>The picture turns a whole segment at a time.</summary>
    public bool wholeSegment;
    public float minimumSatValStep = 0.01f;
    public float minimumSaturation = 0.25f, maximumSaturation = 1;
    public float minimumValue = 0.25f, maximumValue = 1;
    public ColorChangeEvent? OnColorChange;
    public HueChangeEvent? OnHueChange;

    public Image SaturationImg = null!;

    /// <summary>The strip's marker.</summary>
    public Widget Point_Stauration = null!;
    public Texture? Saturation_Sprite;

    /// <summary>The size of the strip's texture, in pixels.</summary>
    public float sWidth = 200, sHeight = 200;

    float previousDiscretedH;
    float sat = 1;
    float val = 1;
    float pickerHueOffset;
    Color selectedColor;

    /// <summary>The wheel's position, in turns.</summary>
    public float Hue { get; set; }

    public Color SelectedColor
    {
        get => selectedColor;
        set
        {
            if (value != selectedColor)
            {
                selectedColor = value;
                OnColorChange?.Invoke(value);
            }
        }
    }

    public float Saturation
    {
        get => sat;
        set => Adjust(ref sat, Math.Clamp(value, minimumSaturation, maximumSaturation));
    }

    public float Value
    {
        get => val;
        set => Adjust(ref val, Math.Clamp(value, minimumValue, maximumValue));
    }

    public static Color GetSaturation(Color color, float x, float y) => ColorMixing.Shade(color, x, y);

    /// <summary>From 0 to 1 the value rises; from 1 to 2 the saturation falls.</summary>
    public void CalculateSaturationAndValue(float amount)
    {
        sat = Math.Clamp(Math.Min(2 - amount, 1), minimumSaturation, maximumSaturation);
        val = Math.Clamp(Math.Min(amount, 1), minimumValue, maximumValue);
        UpdateHue();
    }

    public void UpdateHue()
    {
        UpdateMaterial();
        UpdateColor();
    }

    public void UpdateMaterial()
    {
        colorWheelMat["_Hue"] = wholeSegment
            ? MathF.Truncate((Hue + (startingAngle / 360)) * totalNumberofColors) / totalNumberofColors
            : Hue;
        if (controlSV)
        {
            colorWheelMat["_Sat"] = sat;
            colorWheelMat["_Val"] = val;
        }
        colorWheelMat.Redraw();
    }

    public void UpdateColor()
    {
        var cycle = (pickerHueOffset + (startingAngle / 360) + (Hue % wheelsCount)) / wheelsCount % 1;
        var segmentHue = ColorWheelMaterial.SegmentHue(cycle, totalNumberofColors);
        var color = ColorWheelMaterial.Segment(cycle, totalNumberofColors, sat, val);
        if (segmentHue != previousDiscretedH)
        {
            OnHueChange?.Invoke(segmentHue);
        }
        pickedColorImage?.Color = color;
        SelectedColor = color;
        previousDiscretedH = segmentHue;
        UpdateStauration();
    }

    /// <summary>Draws the strip: from white to the colour in the middle, and on to black.</summary>
    public void UpdateStauration() => SaturationImg.Texture = Saturation_Sprite = ColorMixing.Paint(
        Saturation_Sprite,
        (int)sWidth,
        (int)sHeight,
        (x, _) => GetSaturation(selectedColor, Math.Min(2 * x / sWidth, 1), Math.Max((2 * x / sWidth) - 1, 0)));

    public void OnStaurationClick(ColorPickClick sender)
    {
        var width = SaturationImg.Size.X;
        var x = Math.Clamp(sender.ClickPoint.X, -width / 2, width / 2);
        Point_Stauration.Position = Point_Stauration.Position with { X = x };
        var share = (x / width) + 0.5f;
        if (share <= 0.5f)
        {
            Value = 1;
            Saturation = 2 * share;
        }
        else
        {
            Saturation = 1;
            Value = (share - 0.5f) * 0.5f;
        }
    }

    protected override void OnCreate()
    {
        CalculatePresets();
        UpdateMaterialInitialValues();
        UpdateHue();
    }

    void UpdateMaterialInitialValues()
    {
        colorWheelMat["_StartingAngle"] = startingAngle;
        colorWheelMat["_ColorsCount"] = totalNumberofColors;
        colorWheelMat["_WheelsCount"] = wheelsCount;
    }

    void Adjust(ref float level, float wanted)
    {
        if (Math.Abs(wanted - level) > minimumSatValStep)
        {
            level = wanted;
            UpdateHue();
        }
    }
}
