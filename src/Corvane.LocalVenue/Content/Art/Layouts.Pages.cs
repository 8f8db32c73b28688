/*
 * Lays out menu buttons, lists, shop signs and goods pictures in fixed layout units, with numbers
 * that hold just for the size given above each method. The ground goes down before picture and
 * words, because later strokes cover earlier ones. ShopSign and GoodsDetail leave their goods to
 * StillLife.Stage, while the other methods let the subject draw itself into a rectangle.
 * GoodsDetail borrows the Headline that the posters use, so a change to that method moves its
 * words too.
 */
using SkiaSharp;

namespace Corvane.LocalVenue.Content;

static partial class Layouts
{
    /// <summary>480 by 160, on a clear ground: an entry of a guide's menu.</summary>
    public static void MenuButton(Sheet sheet, Subject subject)
    {
        var colours = subject.Palette;
        // The clip stays in force for the rest of the method, so ground, picture and words end at
        // the rounded corners and the pixels outside keep what the canvas held.
        sheet.Canvas.ClipRoundRect(new SKRoundRect(sheet.Whole, 22), antialias: true);
        sheet.Box(0, 0, 480, 160, Palette.Night.Near);
        sheet.Box(0, 0, 160, 160, colours.Ground);
        subject.Draw(sheet, new SKRect(0, 0, 160, 160));
        sheet.Text(subject.Title, 190, 82, 54, Palette.Night.Ink, Face.Bold, widest: 270);
        sheet.Text(subject.English, 192, 124, 30, Palette.Night.Far, widest: 270);
    }

    /// <summary>1280 by 720: up to six rows, each a key, a title and a note, parted by bars.</summary>
    public static void List(Sheet sheet, Subject subject, IEnumerable<string> rows)
    {
        var colours = subject.Palette;
        sheet.Canvas.Clear(colours.Ground);
        sheet.Box(920, 0, 360, 720, colours.Ramp(0.12f));
        subject.Draw(sheet, new SKRect(920, 0, 1280, 720));
        sheet.Text(subject.Title, 64, 112, 60, colours.Ink, Face.Bold, widest: 800);
        sheet.Text(subject.English, 66, 156, 26, colours.Ink.WithAlpha(200));
        foreach (var (index, row) in rows.Index())
        {
            // A row must hold at least two bars, or the cells run out. Baselines step by 82 from
            // 244, which puts the sixth row at 654 and would put a seventh at 736, below the
            // sheet.
            var (cells, y) = (row.Split('|'), 244 + (82 * index));
            sheet.Box(64, y - 52, 800, 1.5f, colours.Ink.WithAlpha(70));
            sheet.Text(cells[0], 64, y, 30, colours.Ramp(0.85f), Face.Bold, widest: 110);
            sheet.Text(cells[1], 190, y, 31, colours.Ink, Face.Bold, widest: 370);
            sheet.Text(cells[2], 864, y, 23, colours.Ink.WithAlpha(210), Face.Plain, SKTextAlign.Right, 290);
        }
    }

    /// <summary>1280 by 720: the shop's name over its three goods.</summary>
    public static void ShopSign(Sheet sheet, Shop shop)
    {
        var colours = shop.Palette;
        sheet.Canvas.Clear(colours.Ground);
        sheet.Text(shop.Name, 640, 176, 124, colours.Ink, Face.Serif, SKTextAlign.Center);
        sheet.Text($"{shop.English}  ·  {shop.Line}", 640, 246, 32, colours.Ink, Face.Plain, SKTextAlign.Center);
        foreach (var (index, goods) in shop.Goods.Index())
        {
            // Panels are 430 wide but step by 427, so neighbours overlap by 3 and leave no seam:
            // they cover -2 to 428, 425 to 855 and 852 to 1282.
            StillLife.Stage(sheet, SKRect.Create(-2 + (427 * index), 293, 430, 427), colours, goods);
        }
    }

    /// <summary>600 by 600.</summary>
    public static void GoodsTile(Sheet sheet, Subject goods)
    {
        sheet.Canvas.Clear(goods.Palette.Ground);
        goods.Draw(sheet, new SKRect(0, 0, 600, 480));
        sheet.Text(goods.Title, 300, 562, 60, goods.Palette.Ink, Face.Bold, SKTextAlign.Center, 540);
    }

    /// <summary>600 by 1200.</summary>
    public static void GoodsDetail(Sheet sheet, Shop shop, Goods goods)
    {
        var colours = shop.Palette;
        sheet.Canvas.Clear(colours.Ground);
        sheet.Text($"{shop.Name}  {shop.English}", 48, 70, 26, colours.Ink, Face.Serif);
        StillLife.Stage(sheet, new SKRect(0, 90, 600, 660), colours, goods);
        Headline(sheet, shop.SubjectOf(goods), 48, 770, 80, 504, Face.Serif);
        foreach (var (index, promise) in shop.Promises.Split('|').Index())
        {
            // Three promises sit on 936, 994 and 1052; a fifth would land on 1168, below the
            // price's baseline.
            var y = 936 + (58 * index);
            sheet.Box(48, y - 39, 504, 1.5f, colours.Ink.WithAlpha(60));
            sheet.Disc(56, y - 10, 6, colours.Accent);
            sheet.Text(promise, 78, y, 27, colours.Ink, widest: 470);
        }

        sheet.Text($"¥ {goods.Price}", 552, 1150, 60, colours.Ink, Face.Bold, SKTextAlign.Right);
        sheet.Text("展会价  Fair price", 48, 1144, 24, colours.Ink);
    }
}
