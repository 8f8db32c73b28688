/*
 * Paints the hall's plan and the marker that moves over it. Draw first sets up the canvas from the
 * map's own settings, so that Grounds and Places can pass layout positions straight in as world
 * units. Grounds must come before Places, since later shapes cover earlier ones. Every shape goes
 * through Disc, Box or Badge, which share a single paint.
 */
using Corvane.Client.Spaces;
using Corvane.Engine.UI;
using Corvane.Scenes.Props;
using Corvane.Scenes.Theme;
using SkiaSharp;
using static Corvane.Engine.Modelling.MeshBuilder;
using static Corvane.Scenes.Hall.HallLayout;

namespace Corvane.Scenes.Hall;

/// <summary>Draws the hall from above, out of its layout. The canvas is in world units, with z for its y.</summary>
sealed class HallPlan(SKCanvas canvas, SKPaint paint, float turn)
{
    const int Pixels = 560;

    static readonly Color Floor = Color.Hex(0x36428A);
    static readonly Color Path = Color.Hex(0x5564B0);

    /// <summary>The picture on which that map's marker is true. The map must not be in a scene yet.</summary>
    public static Texture Draw(MapCast map) => Texture.Draw(Pixels, Pixels, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        // The transform called last acts on a point first. A world position is scaled to map
        // units, turned, shifted by the map's offset, then brought to pixels with y pointing up
        // and moved to the centre. Reordering these calls would part the plan from the marker.
        canvas.Translate(Pixels / 2f, Pixels / 2f);
        canvas.Scale(Pixels / MapCast.ReferenceWidth, -Pixels / MapCast.ReferenceWidth);
        canvas.Translate(map.offset.X, map.offset.Y);
        canvas.RotateDegrees(-map.normRotation);
        canvas.Scale((map.maxYmap - map.minYmap) / (map.maxYreal - map.minYreal));
        var plan = new HallPlan(canvas, paint, map.normRotation);
        plan.Grounds();
        plan.Places();
    });

    public static Texture Marker() => Texture.Draw(64, 64, canvas =>
    {
        using var arrow = SKPath.ParseSvgPathData("M32 8L51 52L32 42L13 52Z");
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 9, StrokeJoin = SKStrokeJoin.Round };
        (paint.Color, paint.Style) = (Signage.ToSkia(Hues.Night), SKPaintStyle.Stroke);
        // The fill drawn next covers the inner half of this 9-wide stroke and leaves a rim of 4.5.
        canvas.DrawPath(arrow, paint);
        (paint.Color, paint.Style) = (Signage.ToSkia(Hues.Warning), SKPaintStyle.Fill);
        canvas.DrawPath(arrow, paint);
    });

    void Grounds()
    {
        Disc(Vector3.Zero, WallRadius + 0.7f, Hues.Aqua);
        Disc(Vector3.Zero, WallRadius, Path);
        Disc(Vector3.Zero, 33, Floor);
        Disc(Vector3.Zero, 13, Path);
        for (var bay = 0; bay < 12; bay++)
        {
            // Each path is 24 long about radius 23, so it runs from 11 to 35 and overlaps both the
            // inner disc and the outer ring without a gap.
            Box(Spot.OnCircle(Bay(bay), 23, 0), 3, 24, Path);
        }

        Disc(Vector3.Zero, 4, Hues.Aqua);
        Disc(Vector3.Zero, 1.6f, Color.White);
        // Half of the depth of 13 is 6.5, which puts the terrace's near edge exactly at the stair
        // head.
        Box(new Spot(StairHead + 6.5f, 0, 0, 90), 2 * TerraceHalfWidth, 13, Color.Hex(0x7F8BCB));
        for (var x = StairFoot + 0.7f; x < StairHead; x += 1.7f)
        {
            Box(new Spot(x, 0, StairZ, 90), StairWidth, 1, Hues.Muted);
            Box(new Spot(x, 0, -StairZ, 90), StairWidth, 1, Hues.Muted);
        }
    }

    void Places()
    {
        foreach (var (i, accent) in HallBuilding.Accents.Index())
        {
            Box(Stands[i].Offset(0, 0, 1), 6, 3.2f, accent);
            Disc(Totems[i].Offset(0, 0, -3).Position, 2, Color.Hex(0x4F9A7A));
            Badge(Doors[i].Position, $"{i + 1}", accent);
        }

        Badge(FrontDesk.Position, "i", Hues.Navy);
        Badge(Boutique.Position, "衣", Hues.Navy);
        // The café is built at bay 10 too, so this bay number must change along with the one in
        // HallBuilding.
        Badge(Polar(Bay(10), Boutique.Position.Length()), "咖", Hues.Navy);
        Badge(StreetGate.Position, "街", Hues.Navy);
    }

    void Disc(Vector3 center, float radius, Color color) => canvas.DrawCircle(center.X, center.Z, radius, Ink(color));

    void Box(Spot spot, float width, float depth, Color color)
    {
        canvas.Save();
        canvas.Translate(spot.Position.X, spot.Position.Z);
        // Yaw turns from z towards x and the canvas from x towards y, hence the minus. A yaw of 90
        // lays the depth along x.
        canvas.RotateDegrees(-spot.Yaw);
        canvas.DrawRoundRect(-width / 2, -depth / 2, width, depth, 0.8f, 0.8f, Ink(color));
        canvas.Restore();
    }

    void Badge(Vector3 center, string letter, Color color)
    {
        Disc(center, 5, Hues.Cyan);
        Disc(center, 4.5f, color);
        canvas.Save();
        canvas.Translate(center.X, center.Z);
        // This undoes the plan's own turn, and the negative y scale below undoes its flip, so
        // letters stand upright whatever the map's rotation.
        canvas.RotateDegrees(turn);
        canvas.Scale(0.1f, -0.1f);
        using var font = new SKFont(Fonts.For(letter[0], isBold: true, prefersEmoji: false).Face, 62);
        canvas.DrawText(letter, 0, 23, SKTextAlign.Center, font, Ink(Color.White));
        canvas.Restore();
    }

    SKPaint Ink(Color color)
    {
        // The same paint is recoloured and handed out each time, so a result must be used before
        // the next call.
        paint.Color = Signage.ToSkia(color);
        return paint;
    }
}
