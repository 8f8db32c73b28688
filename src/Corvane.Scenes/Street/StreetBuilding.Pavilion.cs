using Corvane.Client.Spaces;
using Corvane.Engine.Modelling;
using Corvane.Protocol.FixedPoint;
using Corvane.Scenes.Props;
using static Corvane.Engine.Modelling.MeshBuilder;
using static Corvane.Scenes.Props.Palette;
using static Corvane.Scenes.Street.StreetLayout;

namespace Corvane.Scenes.Street;

// The brand pavilion: its front across the street's south end, and its hall, a room of its own far away, with a
// cinema before one screen and a raised floor with four desks before the other.
public sealed partial class StreetBuilding
{
    const float HallHalf = 14;
    const float HallHeight = 7;
    const int Rows = 3;
    const int SeatsInRow = 6;

    /// <summary>The middle of the cinema's rows, in the west half of the hall.</summary>
    const float CinemaX = -6;

    // Far enough from the screen that a seated visitor's camera takes in all of it below the controls.
    const float FirstRowZ = -6.5f;

    void PavilionFront()
    {
        using var _ = At(PavilionDoor);
        var night = Color.Hex(0x1E2A5A);
        site.Paint(Plain(Plaster) with { Grain = 4 }).Block(0, 0, 4, 28, 11, 8);
        site.Fence(0, 4, 28, 8, 11);
        site.Paint(Plain(night)).Block(0, 0, -0.1f, 9, 6.6f, 0.3f);
        foreach (var side in (float[])[-1, 1])
        {
            for (var i = 0; i < 3; i++)
            {
                var x = side * (6.4f + (i * 2.6f));
                site.Paint(Plain(Navy * 1.4f)).Panel(new Vector3(x, 3.6f, -0.01f), 1.6f, 5.2f);
                using (site.At(new Vector3(x, 6.2f, -0.01f), pitch: -90))
                {
                    site.Paint(Plain(Navy * 1.4f)).Sector(0, 0.8f, 0, 10, -90, 90);
                }

                site.Paint(Cyan).Block(x, 1, -0.04f, 0.04f, 5.2f, 0.04f);
            }
        }

        PavilionDoors(night);
        site.Paint(Plain(Plaster)).Block(0, 6.6f, -1.6f, 11, 0.35f, 3.6f);
        site.Paint(Cyan).Block(0, 6.55f, -3.35f, 11, 0.06f, 0.1f);
        PavilionLogo = site.Picture("PavilionLogo", new Vector3(0, 8.7f, -0.02f), 3.2f, 1.8f,
            Signage.Artwork(16 / 9f, Color.Hex(0x4A74D8), "远见馆", "The Vista Pavilion"));
        site.Sign(new Vector3(0, 5.5f, -0.45f), 6, 1.1f, "远见馆", "The Vista Pavilion", Color.White);

        using (Prop(new Vector3(0, 0, -2.1f)))
        {
            site.Desk(1.8f, Navy);
        }

        site.Paint(ground.Of(Navy.Color * 1.3f)).Fill(Outline.Rounded(12, 9, 2.5f, 8), 0.006f);
        foreach (var side in (int[])[-1, 1])
        {
            site.PottedPlantAt(side * 4, -1);
            site.Tree(new Vector3(side * 6.2f, 0, -5.5f), 6, Planting.Blossom, 30);
            site.Paint(Plain(Stone)).Cylinder(new Vector3(side * 6.2f, 0, -5.5f), 0.8f, 0.45f, 14);
            using (site.Beside(side, 6.2f, 0, -5.5f))
            {
                site.FenceCircle(0.8f);
            }
        }
    }

    // Two glass leaves in a dark frame, with the lit hall behind them and the street's light caught on the glass.
    void PavilionDoors(Color frame)
    {
        site.Paint(Glow(Color.Hex(0x243C74))).Panel(new Vector3(0, 2.2f, -0.26f), 5.6f, 4.4f);
        site.Paint(Glow(Color.Hex(0xC9B48F) * 0.8f)).Panel(new Vector3(0, 0.45f, -0.27f), 5.6f, 0.9f);
        site.Paint(Lamplight).Panel(new Vector3(0, 3.95f, -0.27f), 5.6f, 0.05f);
        site.Paint(Glass).Panel(new Vector3(0, 2.2f, -0.3f), 5.6f, 4.4f);
        foreach (var (x, width, length) in (ReadOnlySpan<(float, float, float)>)
            [(-1.7f, 0.34f, 2.6f), (-1.1f, 0.1f, 2.2f), (1.2f, 0.26f, 2.4f), (1.75f, 0.08f, 1.6f)])
        {
            using var streak = site.At(new Vector3(x, 2, -0.31f), roll: -28);
            site.Paint(Glow(Color.Hex(0xDDF1FF) * 0.75f)).Panel(Vector3.Zero, width, length);
        }

        site.Paint(Plain(frame * 0.8f)).Block(0, 0, -0.33f, 0.14f, 4.4f, 0.08f)
            .Block(0, 3.3f, -0.33f, 5.6f, 0.1f, 0.08f).Block(0, 0, -0.33f, 5.6f, 0.22f, 0.08f);
        foreach (var side in (float[])[-1, 1])
        {
            site.Paint(Brass).Block(side * 0.24f, 1, -0.42f, 0.05f, 1.3f, 0.05f);
        }

        site.Paint(Cyan).Block(0, 4.45f, -0.32f, 6, 0.08f, 0.06f).Block(-2.9f, 0, -0.32f, 0.08f, 4.45f, 0.06f)
            .Block(2.9f, 0, -0.32f, 0.08f, 4.45f, 0.06f);
    }

    void PavilionHall()
    {
        using var _ = site.At(new Vector3(PavilionCenter.X, 0, PavilionCenter.Y));
        PavilionFloor();
        var (half, across) = (BitFloat.Create(HallHalf), BitFloat.Create(HallHalf) * 2);
        foreach (var (x, z, w, d, wall) in (ReadOnlySpan<(float, float, float, float, FenceBox)>)
            [(0, HallHalf, 2 * HallHalf, 0.4f, new(0, half, across, 0.4f, HallHeight)),
                (0, -HallHalf, 2 * HallHalf, 0.4f, new(0, -half, across, 0.4f, HallHeight)),
                (HallHalf, 0, 0.4f, 2 * HallHalf, new(half, 0, 0.4f, across, HallHeight)),
                (-HallHalf, 0, 0.4f, 2 * HallHalf, new(-half, 0, 0.4f, across, HallHeight))])
        {
            site.Paint(Plain(Plaster) with { Grain = 3 }).Block(x, 0, z, w, HallHeight, d);
            site.Fence((x, z, w, d, HallHeight), wall);
        }

        site.Paint(Plain(Navy * 0.9f)).Block(0, HallHeight, 0, 2 * HallHalf, 0.3f, 2 * HallHalf);

        // A dark dado with a brass rail, and a line of light under the ceiling, all the way round.
        for (var side = 0; side < 4; side++)
        {
            using var wall = site.At(Vector3.Zero, side * 90);
            site.Paint(Plain(Navy * 1.2f)).Block(0, 0, HallHalf - 0.3f, 2 * HallHalf - 0.8f, 1.1f, 0.2f);
            site.Paint(Brass).Block(0, 1.1f, HallHalf - 0.36f, 2 * HallHalf - 0.8f, 0.05f, 0.08f);
            site.Paint(Cyan).Block(0, HallHeight - 0.45f, HallHalf - 0.32f, 2 * HallHalf - 0.8f, 0.06f, 0.1f);
        }

        PavilionPilasters();

        // The lines of light run north to south between beams that cross the ceiling the other way, so that it reads
        // as coffers rather than one dark sheet.
        for (var i = -2; i <= 2; i++)
        {
            site.Paint(Lamplight).Block(i * 5.2f, HallHeight - 0.05f, 0, 0.3f, 0.05f, 2 * HallHalf - 2);
            site.Light(new Vector3(i * 5.2f, HallHeight - 0.8f, 0), Warmth * 0.8f, 9);
            site.Paint(Plain(Navy * 1.45f)).Block(0, HallHeight - 0.32f, (i * 5.2f) + 2.6f, 2 * HallHalf - 0.8f, 0.32f,
                0.28f, 0.03f);
        }

        site.Slats(new Vector3(0, 0, HallHalf - 0.21f), 2 * HallHalf - 1, HallHeight, 0.4f);
        using (site.At(Vector3.Zero, 180))
        {
            site.Slats(new Vector3(0, 0, HallHalf - 0.21f), 2 * HallHalf - 1, HallHeight, 0.4f);
        }

        // The brand's posters along the west wall, each with a light above it.
        foreach (var (i, z) in ((float[])[-4.5f, 2.5f, 9.5f]).Index())
        {
            using var poster = site.At(new Vector3(-HallHalf + 0.22f, 0, z), -90);
            site.Screen("PavilionPoster", new Vector3(0, 3, 0), 2.6f, 3.4f,
                Signage.Artwork(2.6f / 3.4f, Accents[(i * 3) + 1], "远见馆", "The Vista Pavilion"));
            site.Paint(Lamplight).Block(0, 4.95f, -0.2f, 1.6f, 0.06f, 0.12f);
            site.Light(new Vector3(0, 4.6f, -0.8f), Warmth * 0.6f, 4);
        }

        Cinema();
        RaisedFloor();
    }

    void Cinema()
    {
        // The screen hangs on the south wall, and the rows face it, as a seated visitor's camera does.
        using (site.At(new Vector3(CinemaX, 0, -HallHalf + 0.2f), 180))
        {
            site.Paint(Plain(Navy)).Block(0, 0.8f, -0.05f, 9.8f, 5.35f, 0.1f);
            var screen = site.Picture("PavilionScreen", new Vector3(0, 3.45f, -0.12f), 8.8f, 4.95f,
                Signage.Artwork(16 / 9f, Color.Hex(0x9670CF), "远见馆", "放映厅 Cinema"));
            PavilionScreens = [screen];
            site.Paint(Cyan).Block(0, 0.75f, -0.15f, 9.4f, 0.05f, 0.05f);
        }

        for (var row = 0; row < Rows; row++)
        {
            var z = FirstRowZ + (row * 2);
            var exactZ = BitFloat.Create(PavilionCenter.Y) + BitFloat.Create(FirstRowZ) + (row * 2);
            for (var seat = 0; seat < SeatsInRow; seat++)
            {
                var x = CinemaX + ((seat - ((SeatsInRow - 1) / 2f)) * 1.15f);
                var offset = BitFloat.Create(1.15f) * ((2 * seat) - (SeatsInRow - 1)) / 2;
                var exactX = BitFloat.Create(PavilionCenter.X) + BitFloat.Create(CinemaX) + offset;
                using (Prop(new Vector3(x, 0, z)))
                {
                    CinemaChair(Accents[((row * 2) + 4) % Accents.Length]);
                }

                CinemaSeats.Add(new Spot(new Vector3(PavilionCenter.X + x, FloorY, PavilionCenter.Y + z), 180)
                {
                    Fixed = new Layout(new BitVector3(exactX, FloorY, exactZ), 180, BitFloat.One),
                });
            }
        }
    }

    /// <summary>
    /// Its front towards -z, at the street's figure scale after <see cref="Prop"/>. It has no collider: a visitor steps
    /// into the seat's zone to sit down.
    /// </summary>
    void CinemaChair(Color cloth)
    {
        // The seat's top stays at 0.28, where a sitter's hips rest.
        site.Paint(Detail(Walnut)).Block(0, 0, 0.05f, 0.52f, 0.1f, 0.44f, 0.02f);
        site.Paint(Detail(cloth)).Block(0, 0.1f, -0.01f, 0.52f, 0.18f, 0.5f, 0.07f);
        site.Paint(Detail(cloth * 0.8f)).Block(0, 0.1f, -0.255f, 0.48f, 0.03f, 0.02f, 0.01f);

        // A back that leans a little and stops below the sitter's shoulders, so that heads show over it: a cushion,
        // stitched across above the small of the back, in a shell of the same cloth a shade darker, capped in walnut.
        using (site.At(new Vector3(0, 0.16f, 0.25f), pitch: 8))
        {
            site.Paint(Detail(cloth * 0.72f)).Block(0, 0, 0.06f, 0.58f, 0.56f, 0.06f, 0.03f);
            site.Paint(Detail(Walnut)).Block(0, 0.55f, 0.05f, 0.6f, 0.04f, 0.09f, 0.015f);
            site.Paint(Detail(cloth)).Block(0, 0.06f, -0.01f, 0.52f, 0.48f, 0.1f, 0.05f);
            site.Paint(Detail(cloth * 0.82f)).Block(0, 0.3f, -0.065f, 0.44f, 0.02f, 0.01f);
        }

        // Upholstered sides under an oak arm, on a walnut foot.
        foreach (var side in (float[])[-1, 1])
        {
            site.Paint(Detail(Walnut)).Block(side * 0.3f, 0, 0.03f, 0.08f, 0.06f, 0.5f, 0.02f);
            site.Paint(Detail(cloth * 0.72f)).Block(side * 0.3f, 0.06f, 0.03f, 0.07f, 0.3f, 0.46f, 0.02f);
            site.Paint(Detail(Oak)).Block(side * 0.3f, 0.36f, 0.01f, 0.1f, 0.045f, 0.54f, 0.02f);
        }
    }

    void RaisedFloor()
    {
        const float West = DaisWest;
        var top = DaisY - FloorY;
        var exactTop = BitFloat.Create(DaisY) - BitFloat.Create(FloorY);
        DaisFloor(top);
        site.Paint(Cyan).Block(West - 0.32f, (top / 2) - 0.05f, 0, 0.04f, 0.04f, DaisDepth - 0.6f);

        // Its zone reaches a little past its edge, so that a visitor steps up as they reach it.
        var (west, east) = (BitFloat.Create(West), BitFloat.Create(HallHalf));
        var zone = site.Fence((west + east) / 2, 0, east - west + BitFloat.Create(0.6f), 20, 1);
        zone.isTrigger = true;
        zone.Owner.SetParent(Dais, keepWorldPose: true);
        Dais.Add(new OstrelStairColliderEvent { yAxis = DaisY });

        using (site.At(new Vector3(HallHalf - 0.2f, top, 0), 90))
        {
            site.Paint(Plain(Navy)).Block(0, 1.2f, -0.05f, 9.4f, 5.3f, 0.1f);
            PavilionScreens = [.. PavilionScreens, site.Picture("PavilionScreen2", new Vector3(0, 3.85f, -0.12f),
                8.6f, 4.84f, Signage.Artwork(16 / 9f, Color.Hex(0x2F8F9D), "远见馆", "The Vista Pavilion"))];
        }

        List<MeshRenderer> desks = [];
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(6.5f, -6), (6.5f, 6), (10.5f, -6), (10.5f, 6)])
        {
            // They face the hall's middle, where visitors come in.
            using (Prop(new Vector3(x, top, z), 90, new BitVector3(x, exactTop, z)))
            {
                site.Desk(1.4f, Navy);
            }

            using (site.At(new Vector3(x, top, z), 90))
            {
                // A stand behind the counter: a foot on the floor, a stem up into the frame and a brass lip under it.
                site.Paint(Plain(Navy)).Block(0, 0, 0.52f, 0.56f, 0.04f, 0.34f, 0.015f)
                    .Block(0, 0, 0.5f, 0.1f, 1.4f, 0.08f, 0.01f);
                site.Paint(Brass).Block(0, 0.04f, 0.52f, 0.16f, 0.03f, 0.16f)
                    .Block(0, 1.02f, 0.37f, 1.62f, 0.03f, 0.05f);
                desks.Add(site.Screen($"OstrelDesk{desks.Count + 1}", new Vector3(0, 1.55f, 0.45f), 1.6f, 0.9f,
                    Signage.Artwork(16 / 9f, Accents[desks.Count * 2])));
            }
        }

        DeskScreens = [.. desks];
        var corner = BitFloat.Create(HallHalf) - BitFloat.Create(1.2f);
        foreach (var side in (int[])[-1, 1])
        {
            var z = side < 0 ? -HallHalf + 1.2f : HallHalf - 1.2f;
            var plant = new BitVector3(BitFloat.Create(West) + BitFloat.Create(0.8f), 0, corner * side);
            site.PottedPlantAt(new Vector3(West + 0.8f, 0, z), plant);
            site.Tree(new Vector3(-HallHalf + 1.5f, 0, z), 4.5f, Planting.Green, 18);
        }
    }
}
