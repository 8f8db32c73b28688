/*
 * Sets one of a shop's goods on a table and holds the colours and small pieces that the drawings
 * share. Stage clips to the box, paints disc, table and shadow, and then moves the origin to the
 * table top before the goods draw themselves through a new StillLife. The drawing methods
 * therefore work in the same small units whatever the box's size.
 */
using SkiaSharp;

namespace Corvane.LocalVenue.Content;

/// <summary>The shops' goods. Each stands on the origin, within 100 units upward and 50 to either side.</summary>
sealed partial class StillLife(Sheet sheet, Palette palette)
{
    static readonly SKColor Cream = 0xFFFFF8EC;
    static readonly SKColor Wood = 0xFFC08A52;
    static readonly SKColor Dark = 0xFF2B2733;
    static readonly SKColor Green = 0xFF3F8A5F;
    static readonly SKColor Crust = 0xFFD48B3C;
    static readonly SKColor Light = 0xFFFFE2A0;

    /// <summary>Puts the goods on a table, before a disc, filling the box.</summary>
    public static void Stage(Sheet sheet, SKRect box, Palette palette, Goods goods)
    {
        // The shorter side counts as 140 units, so goods 100 high, standing 48 below the middle,
        // keep 18 free above them.
        var unit = Math.Min(box.Width, box.Height) / 140;
        var floor = box.MidY + (48 * unit);
        using var clipped = sheet.Within(box);
        sheet.Disc(box.MidX, box.MidY - (2 * unit), 58 * unit, palette.Ramp(0.3f));
        // The table is as high as the whole box and runs past its bottom; the clip cuts it off.
        sheet.Box(box.Left, floor - (10 * unit), box.Width, box.Height, palette.Ramp(0.42f));
        using var placed = sheet.Place(box.MidX, floor, unit);
        sheet.Oval(5, 0, 40, 4, new SKColor(0x30101020));
        goods.Draw(new StillLife(sheet, palette));
    }

    void Steam(float y) =>
        sheet.Stroke($"M-7 {y} c-6 -8 6 -12 0 -22 M6 {y - 2} c-6 -8 6 -14 0 -26", Cream.WithAlpha(220), 1.8f);

    void Leaf(float x, float y, float size, float degrees, SKColor colour)
    {
        using var placed = sheet.Place(x, y, size, degrees);
        sheet.Body("M0 0 C-9 -6 -7 -17 0 -24 C7 -17 9 -6 0 0Z", colour);
        sheet.Stroke("M0 -1 V-18", Cream.WithAlpha(120), 0.5f);
    }

    void Label(float x, float y, float width, float height, string text)
    {
        sheet.Box(x - (width / 2), y, width, height, Cream, 1.5f);
        // Takes the tighter of width and height: two characters on a label of 18 by 34 could be
        // 12.2 high but get 11.2.
        var size = Math.Min(width * 0.62f, height * 0.72f / text.Length);
        sheet.Column(text, x, y + ((height - (size * 1.1f * text.Length)) / 2), size, Dark, Face.Serif);
    }
}
