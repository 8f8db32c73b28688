using Corvane.Client.Sim;
using Corvane.Client.Spaces;
using Corvane.Engine.UI;
using Corvane.Scenes.Props;
using Corvane.Scenes.Theme;
using SkiaSharp;
using static Corvane.Scenes.Street.StreetLayout;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Street;

/// <summary>The street from above, north up, with the visitor's marker; the shop panel hides it while open.</summary>
static class StreetMap
{
    const float Width = 190;
    const float Height = 330;

    // The lane and its houses lie along the left, and the places that one can jump to are named on the right.
    const float West = WestFront - HouseDepth - 2;
    const float East = West + (Width * (NorthEnd - SouthEnd) / Height);
    const float NameSize = 22;

    public static Widget Build()
    {
        // The marker's scale keeps the street's whole length in the picture; its offset puts the middle at the centre.
        var picRatio = Width / MapCast.ReferenceWidth;
        var ratio = Height / (NorthEnd - SouthEnd);
        var middle = new Vector2((West + East) / 2, (SouthEnd + NorthEnd) / 2) * ratio;
        var cast = new MapCast
        {
            normRotation = 0,
            minYreal = SouthEnd,
            maxYreal = NorthEnd,
            minYmap = -Height / 2 / picRatio,
            maxYmap = Height / 2 / picRatio,
            offset = -middle / picRatio,
            loc = new Image { Texture = Hall.HallPlan.Marker() }.Named("MapMarker").Sized(28, 28)
                .Anchored(Anchor.Center),
        };
        cast.map = new Image { Texture = Plan(ratio) }.Sized(Width, Height).Holding(cast.loc);
        cast.map.Clips = true;
        var frame = Surfaces.Hud with { Fill = Hues.Navy, Border = Hues.Cyan.WithAlpha(0.5f), BorderWidth = 2 };
        return Group(cast.map).Named("MiniMap").Padded(Spacing.Small).Backed(frame).With(cast)
            .Anchored(Anchor.TopLeft, Spacing.Large, -160);
    }

    static Texture Plan(float ratio)
    {
        const int Scale = 2;
        return Texture.Draw((int)(Width * Scale), (int)(Height * Scale), canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            canvas.Clear(Signage.ToSkia(Hues.Navy));
            canvas.Translate(Width * Scale / 2, 0);
            canvas.Scale(Scale * ratio, -Scale * ratio);
            canvas.Translate(-(West + East) / 2, -NorthEnd);
            var houses = Color.Hex(0xE9E1D3);
            Fill(canvas, paint, houses, WestFront - HouseDepth, SouthEnd, WestFront, NorthEnd);
            Fill(canvas, paint, houses, EastFront, SouthEnd, EastFront + HouseDepth, NorthEnd);
            Fill(canvas, paint, Color.Hex(0x5564B0), WestFront, SouthEnd, EastFront, NorthEnd);
            Fill(canvas, paint, Color.Hex(0x6B7BC4), 6.3f, SouthEnd, 13.7f, NorthEnd);
            Fill(canvas, paint, Color.Hex(0x4FA57A), EastFront, GardenSouth, EastFront + HouseDepth, GardenNorth);
            foreach (var (i, shop) in Shops.Index())
            {
                var x = shop.Position.X < 10 ? WestFront - HouseDepth : EastFront;
                Fill(canvas, paint, StreetBuilding.Accents[i], x, shop.Position.Z - 3.6f, x + HouseDepth,
                    shop.Position.Z + 3.6f);
            }

            // The round plazas down the middle of the lane.
            paint.Color = Signage.ToSkia(Color.Hex(0xEFE8DC));
            for (var z = SouthEnd + 16; z < NorthEnd - 10; z += 22)
            {
                canvas.DrawCircle(10, z, 2.2f, paint);
            }

            Fill(canvas, paint, Hues.Cyan, 2, NorthEnd - 2.5f, 18, NorthEnd);
            Fill(canvas, paint, Color.Hex(0x9670CF), WestFront - HouseDepth, SouthEnd, EastFront + HouseDepth,
                SouthEnd + 4);

            canvas.ResetMatrix();
            foreach (var (code, name, _) in Teleports)
            {
                Name(canvas, name, MoveSystem.receptionPos((byte)code)!.Value.Position.ToVector3().Z);
            }

            Name(canvas, "远见馆", SouthEnd + 4);

            void Name(SKCanvas canvas, string name, float z)
            {
                var (from, y) = ((EastFront + HouseDepth - West) * ratio * Scale, (NorthEnd - z) * ratio * Scale);
                using var font = new SKFont(Signage.Face, NameSize * Scale);
                paint.Color = Signage.ToSkia(Hues.Cyan);
                canvas.DrawCircle(from - (3 * Scale), y, 3 * Scale, paint);
                paint.Color = Signage.ToSkia(Color.White);
                var baseline = y + (NameSize * Scale * 0.36f);
                canvas.DrawText(name, from + (6 * Scale), baseline, SKTextAlign.Left, font, paint);
            }
        });
    }

    static void Fill(SKCanvas canvas, SKPaint paint, Color color, float x0, float z0, float x1, float z1)
    {
        paint.Color = Signage.ToSkia(color);
        canvas.DrawRect(SKRect.Create(x0, z0, x1 - x0, z1 - z0), paint);
    }
}
