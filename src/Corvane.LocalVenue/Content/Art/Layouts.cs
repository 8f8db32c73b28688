/*
 * Composes posters, screens, banners and the event logo by clearing a sheet to the palette's
 * ground and then painting picture and words over it at fixed places. The subject supplies its
 * palette, its words and its own drawing, and the layout decides only the rectangle it draws in.
 * Headline and Signature keep the lettering alike across layouts, and Signature in turn calls
 * Mark, which EventLogo also uses at a larger scale. Positions are layout units, so the pixel size
 * is settled by whoever made the sheet.
 */
using SkiaSharp;

namespace Corvane.LocalVenue.Content;

/// <summary>The exhibition's house style: where picture, words and mark go on each kind of sheet.</summary>
static partial class Layouts
{
    /// <summary>600 by 900, in one of three arrangements.</summary>
    public static void Portrait(Sheet sheet, Subject subject, int arrangement)
    {
        var colours = subject.Palette;
        sheet.Canvas.Clear(colours.Ground);
        // The remainder lets callers pass a running number: 3 gives the first arrangement again,
        // and 5 falls to the default one.
        switch (arrangement % 3)
        {
            case 0:
                subject.Draw(sheet, new SKRect(0, 300, 600, 900));
                Signature(sheet, 48, 62, colours);
                Headline(sheet, subject, 48, 178, 92, 504, Face.Bold);
                break;
            case 1:
                sheet.Box(36, 36, 528, 528, colours.Ramp(0.12f));
                subject.Draw(sheet, SKRect.Create(36, 36, 528, 528));
                Headline(sheet, subject, 36, 680, 88, 528, Face.Serif);
                sheet.Box(36, 812, 528, 1.5f, colours.Ink);
                Signature(sheet, 36, 856, colours);
                sheet.Text(Copy.Theme, 564, 854, 19, colours.Ink, Face.Plain, SKTextAlign.Right);
                break;
            default:
                subject.Draw(sheet, new SKRect(0, 400, 600, 900));
                // Shrinks long titles so that the column ends above the picture at 400. Two
                // characters would allow 150 and are held to 96; four get 75, and their last
                // baseline is 44 + 75 * 4.24 = 362.
                var size = Math.Min(96, 300f / subject.Title.Length);
                sheet.Column(subject.Title, 510, 44, size, colours.Ink, Face.Serif);
                Signature(sheet, 48, 72, colours);
                var words = subject.English.Split(' ');
                foreach (var (index, word) in words.Index())
                {
                    // Counts back from the last word, which stays on 310 just above the line of
                    // text, so more words grow upward: three sit on 186, 248 and 310.
                    var y = 310 - (62 * (words.Length - 1 - index));
                    sheet.Text(word, 46, y, 60, colours.Ink, Face.Bold, widest: 380);
                }

                sheet.Text(subject.Line, 48, 364, 23, colours.Ink, widest: 390);
                break;
        }
    }

    /// <summary>1280 by 720, with the picture on one side.</summary>
    public static void Landscape(Sheet sheet, Subject subject, int arrangement, float phase = 0)
    {
        var colours = subject.Palette;
        // Words and picture swap sides together. With the picture at 560 to 1280 the words run
        // from 64 to at most 514; with it at 0 to 720 they run from 776 to at most 1226.
        var isPictureLeft = arrangement % 2 == 1;
        var x = isPictureLeft ? 776 : 64;
        var box = SKRect.Create(isPictureLeft ? 0 : 560, 0, 720, 720);
        sheet.Canvas.Clear(colours.Ground);
        sheet.Box(box.Left, 0, 720, 720, colours.Ramp(0.12f));
        subject.Draw(sheet, box, phase);
        Signature(sheet, x, 96, colours, 1.3f);
        Headline(sheet, subject, x, 370, 108, 450, isPictureLeft ? Face.Serif : Face.Bold);
        sheet.Box(x, 600, 56, 6, colours.Accent);
        sheet.Text($"{Copy.Theme}  {Copy.ThemeInEnglish}", x, 648, 22, colours.Ink);
    }

    /// <summary>Any wide sheet, with the words centred above a picture that runs its whole width.</summary>
    public static void Panorama(Sheet sheet, Subject subject, float phase = 0)
    {
        // Heights are written for a sheet 720 high and multiplied by the unit, so one 360 high has
        // a unit of 0.5 and its picture starts at 145.
        var (colours, middle, unit) = (subject.Palette, sheet.Width / 2, sheet.Height / 720);
        sheet.Canvas.Clear(colours.Ground);
        subject.Draw(sheet, new SKRect(0, 290 * unit, sheet.Width, sheet.Height), phase);
        sheet.Text(subject.Title, middle, 190 * unit, 128 * unit, colours.Ink, Face.Bold, SKTextAlign.Center, 1150);
        // Spreads the letters by putting a space between characters. A space in the text ends up
        // as three, which keeps words apart: "Tea bar" becomes "T E A   B A R".
        var english = string.Join(' ', subject.English.ToUpperInvariant().ToCharArray());
        sheet.Text(english, middle, 266 * unit, 34 * unit, colours.Ink, Face.Plain, SKTextAlign.Center);
    }

    /// <summary>1600 by 400.</summary>
    public static void Ribbon(Sheet sheet, Subject subject)
    {
        sheet.Canvas.Clear(subject.Palette.Ground);
        subject.Draw(sheet, new SKRect(800, 0, 1600, 400));
        Signature(sheet, 72, 78, subject.Palette, 1.2f);
        Headline(sheet, subject, 72, 226, 116, 660, Face.Bold);
    }

    /// <summary>450 by 900: one character, to be read from across the hall.</summary>
    public static void LightBox(Sheet sheet, Subject subject)
    {
        var colours = subject.Palette;
        sheet.Canvas.Clear(colours.Ground);
        subject.Draw(sheet, new SKRect(0, 450, 450, 900));
        sheet.Text(subject.Title, 225, 290, 240, colours.Ink, Face.Serif, SKTextAlign.Center);
        sheet.Text(subject.English, 225, 372, 38, colours.Ink, Face.Bold, SKTextAlign.Center);
        sheet.Text(subject.Line, 225, 416, 24, colours.Ink, Face.Plain, SKTextAlign.Center);
    }

    /// <summary>1280 by 720.</summary>
    public static void EventLogo(Sheet sheet)
    {
        var colours = Palette.Night;
        sheet.Canvas.Clear(colours.Ground);
        sheet.Glow(640, 200, 620, colours.Mid.WithAlpha(110));
        // The box runs 40 past the bottom edge. The copy made by "with" hides the accent in this
        // artwork alone and leaves Palette.Night as it was for the mark drawn next.
        new Artwork(sheet, new SKRect(0, 500, 1280, 760), colours with { Accent = SKColors.Transparent }, 3)
            .Draw(Motif.Threads);
        Mark(sheet, 640, 220, 7, colours);
        sheet.Text("C O R V A N E", 640, 380, 116, colours.Ink, Face.Bold, SKTextAlign.Center);
        sheet.Text($"{Copy.Name} · {Copy.Theme}", 640, 464, 48, colours.Far, Face.Plain, SKTextAlign.Center);
    }

    static void Headline(Sheet sheet, Subject subject, float x, float y, float size, float widest, Face face)
    {
        var ink = subject.Palette.Ink;
        // Everything hangs on the title's size. At 92 on baseline 178, the English is 31.3 high on
        // 229.5 and the line is 23 high on 271.8, which clears a picture starting at 300.
        sheet.Text(subject.Title, x - 2, y, size, ink, face, widest: widest);
        sheet.Text(subject.English, x, y + (size * 0.56f), size * 0.34f, ink, Face.Bold, widest: widest);
        sheet.Text(subject.Line, x, y + (size * 1.02f), size * 0.25f, ink.WithAlpha(215), widest: widest);
    }

    static void Signature(Sheet sheet, float x, float y, Palette colours, float scale = 1)
    {
        // The placement lasts until the method returns, so the numbers below are measured from the
        // given point and multiplied by the scale. Mark's own placement nests inside it.
        using var placed = sheet.Place(x, y, scale);
        Mark(sheet, 13, 1, 1.1f, colours);
        sheet.Text("CORVANE", 36, -1, 20, colours.Ink, Face.Bold);
        sheet.Text(Copy.Name, 140, -2, 17, colours.Ink);
    }

    /// <summary>A gateway with the sun in it.</summary>
    static void Mark(Sheet sheet, float x, float y, float scale, Palette colours)
    {
        using var placed = sheet.Place(x, y, scale);
        // One outline goes up round the outer arch and back down the inner one, leaving an opening
        // 15 wide. The feet stand on y = 0, so callers place the mark by its base.
        sheet.Fill("M-12 0 V-9 A12 12 0 0 1 12 -9 V0 H7.5 V-9 A7.5 7.5 0 0 0 -7.5 -9 V0Z", colours.Ink);
        sheet.Disc(0, -7, 4, colours.Accent);
    }
}
