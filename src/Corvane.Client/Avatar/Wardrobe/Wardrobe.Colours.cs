/*
 * Paints an outfit's swatches from its colour tables, and keeps three free colours that are edited
 * in a panel. ShowSwatchesOf turns an outfit id into the pair of tables that UpdateTopDownColor
 * paints. For a free colour, BtnClickSelectColor records which one is meant and opens the panel,
 * and BtnClickSelectColorOk stores the pick there. BtnClickNext calls InitColorButton only the
 * first time, so edits outlast paging back and forth.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Avatar;

// The figure wears one of three variants of its top and bottom. The free colours stay in the panel.
public abstract partial class Wardrobe
{
    public SceneObject toggleGroupTopColor = null!;
    public SceneObject toggleGroupDownColor = null!;
    public Toggle[] toggleTopColor = [];
    public Toggle[] toggleDownColor = [];
    public Image[] imgTopColor = [];
    public Image[] imgDownColor = [];

    public Color[] colorTopNan1 = [], colorDownNan1 = [];
    public Color[] colorTopNan2 = [], colorDownNan2 = [];
    public Color[] colorTopNan3 = [], colorDownNan3 = [];
    public Color[] colorTopNv1 = [], colorDownNv1 = [];
    public Color[] colorTopNv2 = [], colorDownNv2 = [];
    public Color[] colorTopNv3 = [], colorDownNv3 = [];

    public Image topsImg = null!;
    public Image downsImg = null!;
    public Image ornamentImg = null!;
    public Color topsColor = Color.White;
    public Color downsColor = Color.White;
    public Color ornamentColor = Color.White;

    /// <summary>The colour panel.</summary>
    public SceneObject panSePan = null!;

    /// <summary>The image that the colour panel's picker tints.</summary>
    public Image sepanOutImg = null!;
    public ColorPageType colorPageType;

    public void SetTopColorToggle(string index) => TurnOn(toggleTopColor, index);

    public void SetDownColorToggle(string index) => TurnOn(toggleDownColor, index);

    /// <summary>
    /// ShowSwatchesOf casts an outfit id to the enum, so the two must keep the same numbering: a
    /// woman's outfit 4 lies 1 above her FirstStyle of 3 and becomes Nv2, while 7 lies 4 above it
    /// and falls back to 3, Nv1.
    /// </summary>
    public void UpdateTopDownColor(ColorButtonGroup value)
    {
        var (tops, downs) = value switch
        {
            ColorButtonGroup.Nan2 => (colorTopNan2, colorDownNan2),
            ColorButtonGroup.Nan3 => (colorTopNan3, colorDownNan3),
            ColorButtonGroup.Nv1 => (colorTopNv1, colorDownNv1),
            ColorButtonGroup.Nv2 => (colorTopNv2, colorDownNv2),
            ColorButtonGroup.Nv3 => (colorTopNv3, colorDownNv3),
            _ => (colorTopNan1, colorDownNan1),
        };
        // Entry i of a table colours image i. Zip stops at the shorter side, so images beyond the
        // table's end keep their colour.
        foreach (var (image, colour) in imgTopColor.Zip(tops).Concat(imgDownColor.Zip(downs)))
        {
            image.Color = colour.WithAlpha(1);
        }
    }

    /// <summary>A saved colour is usually a variant's digit, which is no colour and shows as white.</summary>
    public void InitColorButton()
    {
        topsImg.Color = topsColor = Read(Global.shirts_colour);
        downsImg.Color = downsColor = Read(Global.pants_colour);
        ornamentImg.Color = ornamentColor = Read(Global.ornamental_colour);

        static Color Read(string text) => Color.TryParse(text, out var colour) ? colour.WithAlpha(1) : Color.White;
    }

    public void BtnClickSelectColor(int index)
    {
        colorPageType = (ColorPageType)index;
        panSePan.Active = true;
    }

    public void BtnClickSelectColorOk()
    {
        // The pick is copied only here, so leaving through BtnClickSelectColorNo keeps the former
        // colour.
        var picked = sepanOutImg.Color;
        _ = colorPageType switch
        {
            ColorPageType.Tops => topsImg.Color = topsColor = picked,
            ColorPageType.Downs => downsImg.Color = downsColor = picked,
            ColorPageType.Ornament => ornamentImg.Color = ornamentColor = picked,
            _ => picked,
        };
        BtnClickSelectColorNo();
    }

    public void BtnClickSelectColorNo()
    {
        // An index outside 0 to 2 is stored unchecked by BtnClickSelectColor, and the panel then
        // stays open.
        if (Enum.IsDefined(colorPageType))
        {
            panSePan.Active = false;
        }
    }

    /// <summary>An outfit without tables of its own shows those of the sex's first.</summary>
    protected void ShowSwatchesOf(int outfit) =>
        UpdateTopDownColor((ColorButtonGroup)(outfit - FirstStyle is >= 0 and < StylesPerSex ? outfit : FirstStyle));

    /// <summary>
    /// Text that is not a whole number is ignored. Unlike the overload that takes an int, a
    /// position outside the array throws here, and Guarded logs it.
    /// </summary>
    void TurnOn(Toggle[] toggles, string index)
    {
        if (int.TryParse(index, out var position))
        {
            Guarded(() => toggles[position].IsOn = true);
        }
    }
}
