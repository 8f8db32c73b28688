using Corvane.Engine.Modelling;
using static Corvane.Scenes.Props.Palette;
using static Corvane.Scenes.Street.StreetLayout;

namespace Corvane.Scenes.Street;

// The pavilion's floors: panels of pale and warm stone with a darker border and a brass line, a medallion where
// visitors arrive, a bordered carpet under the cinema, and the raised floor's planks with their inlay.
public sealed partial class StreetBuilding
{
    const float Tile = 1.4f;
    const float DaisWest = 3;
    const float DaisDepth = 20;

    readonly GroundLight daisLight = new(
        new Vector3(PavilionCenter.X + DaisWest, DaisY, PavilionCenter.Y - (DaisDepth / 2)),
        new Vector2(HallHalf - DaisWest, DaisDepth), 8);

    static readonly Color PaleStone = Color.Hex(0xEFE8DC);
    static readonly Color WarmStone = Color.Hex(0xE2D7C6);
    static readonly Color BorderStone = Color.Hex(0xC8B9A3);

    void PavilionFloor()
    {
        var edge = (int)(2 * HallHalf / Tile) - 1;
        // Each panel of four tiles by four is a frame of warm stone round a square of pale.
        site.Floor(Vector3.Zero, 2 * HallHalf, 2 * HallHalf, Tile, (i, j) => hall.Of(
            i == 0 || j == 0 || i == edge || j == edge ? BorderStone
            : i % 4 is 1 or 2 && j % 4 is 1 or 2 ? PaleStone * 1.02f : WarmStone));
        Panels(edge);
        using (site.At(0, 0.003f, 0))
        {
            var inside = HallHalf - Tile;
            foreach (var side in (float[])[-1, 1])
            {
                site.Paint(hall.Of(Brass.Color)).Floor(new Vector3(0, 0, side * inside), 2 * inside, 0.08f, 2 * inside);
                site.Paint(hall.Of(Brass.Color)).Floor(new Vector3(side * inside, 0, 0), 0.08f, 2 * inside, 2 * inside);
            }

            Medallion();
            CinemaCarpet();
        }

        // Warm light pooled on the medallion, where one arrives.
        site.Light(new Vector3(0, HallHeight - 1.2f, 0), Warmth * 0.7f, 6);
    }

    /// <summary>
    /// Joints of darker stone every few tiles, with a navy diamond where they cross, so that the stone reads as laid
    /// panels rather than one sheet.
    /// </summary>
    void Panels(int edge)
    {
        const int TilesPerPanel = 4;
        var joint = hall.Of(BorderStone * 0.96f);
        using (site.At(0, 0.0015f, 0))
        {
            for (var line = TilesPerPanel; line < edge; line += TilesPerPanel)
            {
                var at = -HallHalf + (line * Tile);
                var span = 2 * (HallHalf - Tile);
                site.Paint(joint).Floor(new Vector3(at, 0, 0), 0.06f, span, span)
                    .Floor(new Vector3(0, 0, at), span, 0.06f, span);
                for (var other = TilesPerPanel; other < edge; other += TilesPerPanel)
                {
                    using var _ = site.At(new Vector3(at, 0.0005f, -HallHalf + (other * Tile)), 45);
                    site.Paint(hall.Of(Navy.Color * 1.25f)).Floor(Vector3.Zero, 0.34f, 0.34f, 0.34f);
                    site.Paint(hall.Of(Brass.Color)).Floor(new Vector3(0, 0.0005f, 0), 0.16f, 0.16f, 0.16f);
                }
            }
        }
    }

    /// <summary>A compass of navy, brass and cyan round the spot where visitors arrive.</summary>
    void Medallion()
    {
        site.Paint(hall.Of(Navy.Color)).Sector(2.05f, 2.4f, 0, 40);
        site.Paint(hall.Of(Brass.Color)).Sector(2.4f, 2.5f, 0, 40).Sector(1.95f, 2.05f, 0, 40);
        site.Paint(hall.Of(PaleStone * 1.03f)).Sector(0, 1.95f, 0, 40);
        using (site.At(0, 0.002f, 0))
        {
            site.Paint(hall.Of(Cyan.Color * 0.85f)).Sector(0.9f, 1, 0, 32);
            for (var spoke = 0; spoke < 4; spoke++)
            {
                using var _ = site.At(Vector3.Zero, spoke * 45);
                var tone = spoke % 2 == 0 ? Navy.Color * 1.3f : Brass.Color;
                site.Paint(hall.Of(tone)).Floor(Vector3.Zero, 0.12f, 3.8f, 3.8f);
            }

            site.Paint(hall.Of(Navy.Color)).Sector(0, 0.32f, 0.001f, 20);
        }
    }

    /// <summary>The carpet under the rows, with a brass edge and an aisle down its middle.</summary>
    void CinemaCarpet()
    {
        var middle = new Vector3(CinemaX, 0, FirstRowZ + 0.5f);
        site.Paint(hall.Of(Brass.Color)).Floor(middle, 9.3f, 9.3f, 9.3f);
        using (site.At(0, 0.001f, 0))
        {
            site.Paint(hall.Of(Color.Hex(0x3D4A84))).Floor(middle, 9, 9, 1);
            site.Paint(hall.Of(Color.Hex(0x2E3A70))).Floor(middle + new Vector3(0, 0.001f, 0), 8.2f, 8.2f, 8.2f);
        }
    }

    /// <summary>Planks with a cyan inlay round their edge and a navy panel between the desks; a step and a brass
    /// nosing along the front.</summary>
    void DaisFloor(float top)
    {
        var middle = new Vector3((DaisWest + HallHalf) / 2, 0, 0);
        var width = HallHalf - DaisWest;
        var wood = Color.Hex(0xC9A27A);
        site.Paint(Plain(Walnut)).Block(middle.X, 0, 0, width, top - 0.02f, DaisDepth);
        site.Paint(Plain(Walnut * 1.15f)).Block(DaisWest - 0.15f, 0, 0, 0.3f, top / 2, DaisDepth - 0.6f, 0.02f);
        using (site.At(0, top, 0))
        {
            site.Floor(middle, width, DaisDepth, 0.5f,
                (i, j) => daisLight.Of(wood * ((i % 2) == 0 ? 1 : 0.93f) * (j % 6 == 0 ? 0.96f : 1)));
            using (site.At(0, 0.003f, 0))
            {
                foreach (var side in (float[])[-1, 1])
                {
                    site.Paint(daisLight.Of(Cyan.Color * 0.8f))
                        .Floor(middle + new Vector3(0, 0, side * ((DaisDepth / 2) - 0.6f)), width - 1.2f, 0.06f, width)
                        .Floor(middle + new Vector3(side * ((width / 2) - 0.6f), 0, 0), 0.06f, DaisDepth - 1.2f,
                            DaisDepth);
                }

                site.Paint(daisLight.Of(Navy.Color * 1.2f)).Floor(middle + new Vector3(0, 0, 0), 5, 8, 8);
                site.Paint(daisLight.Of(Brass.Color)).Floor(middle + new Vector3(0, 0.001f, 0), 4.6f, 7.6f, 7.6f);
                site.Paint(daisLight.Of(Navy.Color * 1.2f)).Floor(middle + new Vector3(0, 0.002f, 0), 4.4f, 7.4f,
                    7.4f);
            }
        }

        site.Paint(Brass).Block(DaisWest + 0.02f, top - 0.03f, 0, 0.06f, 0.05f, DaisDepth);
        site.Light(new Vector3(middle.X, HallHeight - 1.5f, 0), Warmth * 0.6f, 7);
    }
}
