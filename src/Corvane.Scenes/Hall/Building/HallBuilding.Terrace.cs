/*
 * Builds the raised terrace, its two stairs and the reception desk with its screens. Terrace lays
 * the deck, then walks round the rim with Edge, leaving a gap for each Stair, and collects the
 * stairs' trigger zones under one object that also gets the StairColliderEvent. Lengths come in
 * pairs, float for what is drawn and BitFloat for the fences and placements, and both must
 * describe the same shape. Reception works on the hall floor, and its Pylon also makes the totems
 * of the exhibition.
 */
using Corvane.Client.Spaces;
using Corvane.Engine.Modelling;
using Corvane.Protocol.FixedPoint;
using Corvane.Scenes.Props;
using static Corvane.Scenes.Hall.HallLayout;
using static Corvane.Scenes.Props.Palette;

namespace Corvane.Scenes.Hall;

// The terrace, its two stairs and the front desk between them. The simulation is flat, so one fence along the
// terrace's edge stops both those below it and those on it.
public sealed partial class HallBuilding
{
    /// <summary>
    /// The height of the terrace over the hall floor, from which this builder measures.
    /// </summary>
    const float Deck = TerraceY - FloorY;

    static readonly BitFloat ExactDeck = BitFloat.Create(TerraceY) - BitFloat.Create(FloorY);
    static readonly BitFloat ExactStairZ = BitFloat.Create(StairZ);
    static readonly BitFloat ExactStairWidth = BitFloat.Create(StairWidth);
    static readonly BitFloat ExactRun = BitFloat.Create(StairHead) - BitFloat.Create(StairFoot);

    /// <summary>
    /// The drawn steps take their height from the same function as the StairColliderEvent, so the
    /// two agree; only the origin is moved to the floor.
    /// </summary>
    static float StairHeight(float x) => StairColliderEvent.Y(x).FloatValue - FloorY;

    void Terrace()
    {
        const float Inner = StairZ - (StairWidth / 2);
        const float Outer = StairZ + (StairWidth / 2);
        var zones = new SceneObject("Stairs");
        var deck = site.AddGround(
            new GroundLight(new Vector3(StairHead, TerraceY, -TerraceHalfWidth), new Vector2(16, 28), 16));
        for (var plank = 0; plank < 80; plank++)
        {
            var z = ((plank + 0.5f) * 0.35f) - TerraceHalfWidth;
            // Each plank runs from the head of the stairs to a circle of radius 42.2. At z = 14 it
            // ends at x = 39.8, which is where the side edges stop.
            var length = MathF.Sqrt((42.2f * 42.2f) - (z * z)) - StairHead;
            site.Floor(new Vector3(StairHead + (length / 2), Deck, z), length, 0.35f, 3 + (plank % 3), (_, _) =>
                deck.Of(Color.Hex(0xD8B387) * site.Between(0.93f, 1.04f)));
        }

        // The parent is put in its place first, because Stair hangs the zones under it with their
        // world pose kept.
        site.Root.Add(zones);
        site.Obstacle(34.2f, 0, 0, 16, Deck - 0.1f, 2 * TerraceHalfWidth);
        var (exactInner, exactOuter) = (ExactStairZ - (ExactStairWidth / 2), ExactStairZ + (ExactStairWidth / 2));
        // This is the stretch between the two stairs; the loop adds those beyond them.
        Edge(new(StairHead, 0, Inner), new(StairHead, 0, -Inner),
            new(StairHead, 0, exactInner), new(StairHead, 0, -exactInner));
        foreach (var side in (int[])[-1, 1])
        {
            Stair(side * StairZ, ExactStairZ * side, zones);
            Vector3[] corners =
            [
                new(StairHead, 0, side * Outer),
                new(StairHead, 0, side * TerraceHalfWidth),
                new(39.8f, 0, side * TerraceHalfWidth),
            ];
            BitVector3[] exactCorners =
            [
                new(StairHead, 0, exactOuter * side),
                new(StairHead, 0, BitFloat.Create(TerraceHalfWidth) * side),
                new(39.8f, 0, BitFloat.Create(TerraceHalfWidth) * side),
            ];
            for (var i = 0; i < 2; i++)
            {
                // Edge wants its ends from left to right as seen from outside. The corners are
                // listed outwards from the stair, so the positive side has to swap them, or its
                // wall would face inwards.
                var (from, to) = side < 0 ? (i, i + 1) : (i + 1, i);
                Edge(corners[from], corners[to], exactCorners[from], exactCorners[to]);
            }

            var lounge = new BitVector3(33, ExactDeck, BitFloat.Create(4.2f) * side);
            using (site.At(new Vector3(33, Deck, side * 4.2f), 90, lounge, 90))
            {
                site.Lounge(side < 0 ? Coral : Teal, Plaster, deck);
            }

            using (site.At(new Vector3(35, Deck, side * 10), 0, new BitVector3(35, ExactDeck, side * 10), 0))
            {
                site.TreeSeat(4, Planting.Blossom);
            }

            // The planters stand on the hall floor, just outside the side walls, and not on the
            // deck.
            var planter = (BitFloat.Create(TerraceHalfWidth) + BitFloat.Create(0.55f)) * side;
            using (site.At(new Vector3(32, 0, side * (TerraceHalfWidth + 0.55f)), 0, new BitVector3(32, 0, planter), 0))
            {
                site.Planter(6);
            }
        }

        zones.Add(new StairColliderEvent());
    }

    /// <summary>A stretch of the terrace's wall and railing; seen from outside it runs from left to right.</summary>
    void Edge(Vector3 from, Vector3 to, BitVector3 exactFrom, BitVector3 exactTo)
    {
        var length = Vector3.Distance(from, to);
        using var _ = site.Along(from, to, exactFrom, exactTo, out var exactLength);
        site.Paint(Plaster with { Grain = 4 }).Block(0, 0, 0.15f, length, Deck - 0.4f, 0.3f);
        // The cap rises 0.02 above the deck, and the strip of light fills the gap between it and
        // the wall.
        site.Block(0, Deck - 0.36f, -0.02f, length + 0.1f, 0.38f, 0.36f);
        site.Paint(Lamplight).Block(0, Deck - 0.41f, -0.08f, length, 0.05f, 0.1f);
        site.Slats(Vector3.Zero, length, Deck - 0.4f, 0.2f);
        // Posts are about 1.4 apart, with the count rounded down; a stretch shorter than 1.4 would
        // give a count of 0.
        site.Railing(Landmarks.Curve((int)(length / 1.4f), t => new Vector3((t - 0.5f) * length, Deck, 0)));
        // The fence stops 0.1 below the deck and uses the exact length that Along returns, not the
        // float one.
        site.Fence(0, 0.05f, exactLength, 0.5f, ExactDeck - BitFloat.Create(0.1f));
    }

    void Stair(float z, BitFloat exactZ, SceneObject zones)
    {
        const int Steps = 44;
        const float Run = StairHead - StairFoot;
        var exactMiddle = BitFloat.Create(StairFoot) + (ExactRun / 2);
        for (var step = 0; step < Steps; step++)
        {
            var (near, far) = (StairFoot + (Run * step / Steps), StairFoot + (Run * (step + 1) / Steps));
            // The heights are read 0.125 before and after the riser, which gives the tread below
            // and this one. The first step has no tread before it and starts from the floor.
            var (low, high) = (step == 0 ? 0 : StairHeight(near - 0.125f), StairHeight(near + 0.125f));
            // One quad across the stair: equal heights make a tread, equal x values a riser.
            void Strip(Vector3 facing, float x0, float y0, float x1, float y1, float half) => site.Polygon(
                facing, new(x0, y0, z - half), new(x1, y1, z - half), new(x1, y1, z + half), new(x0, y0, z + half));
            site.Paint(Plaster with { Grain = 2.5f, BlocksLight = false });
            Strip(Vector3.UnitY, near, high, far, high, StairWidth / 2);
            site.Paint(Oak with { Grain = 2.5f });
            Strip(-Vector3.UnitX, near, low, near, high - 0.03f, StairWidth / 2);
            site.Paint(Plain(Color.White));
            // The top 0.03 of each riser is white, to mark the edge of the step.
            Strip(-Vector3.UnitX, near, high - 0.03f, near, high, StairWidth / 2);
        }

        foreach (var side in (int[])[-1, 1])
        {
            var edge = side < 0 ? z - (StairWidth / 2) : z + (StairWidth / 2);
            var rail = Landmarks.Curve(11, t =>
                new Vector3(StairFoot + (Run * t), StairHeight(StairFoot + (Run * t)) + 0.2f, edge));
            using (site.At(new Vector3(0, 0, edge), pitch: -90))
            {
                site.Paint(Plain(Plaster));
                // The outline goes along the floor from head to foot and back up with the rail
                // points, which run from foot to head. In another order it would cross itself.
                site.Extrude([new(StairHead, 0), new(StairFoot, 0),
                    .. rail.Select(point => new Vector2(point.X, point.Y))], -0.14f, 0.14f);
            }

            site.Railing(rail, 0.52f);
            site.Paint(Cyan)
                .Sweep(Outline.Rectangle(0.31f, 0.035f), [.. rail.Select(point => point with { Y = point.Y - 0.1f })]);
            site.Fence(exactMiddle, exactZ + (ExactStairWidth / 2 * side), ExactRun, 0.4f, 1);
        }

        for (var x = StairFoot + 2; x < StairHead; x++)
        {
            // Boxes one unit long follow the slope, each as high as the stair at its lower end
            // plus 0.1. They leave out the first two units, where the steps are low.
            site.Obstacle(x + 0.5f, 0, z, 1, StairHeight(x) + 0.1f, StairWidth + 0.3f);
        }

        // It reaches past both ends, so that a visitor leaves it on level ground.
        var zone = site.Fence(exactMiddle, exactZ, ExactRun + 1, ExactStairWidth - BitFloat.Create(0.6f), 1);
        // As a trigger the zone reports a visitor and does not block the way.
        zone.isTrigger = true;
        zone.Owner.SetParent(zones, keepWorldPose: true);
    }

    void Reception()
    {
        using (At(FrontDesk))
        {
            site.Paint(ground.Of(Navy.Color * 1.35f)).Fill(Outline.Rounded(7, 4, 1.9f, 8), 0.005f);
            site.Desk(3.6f, Plaster);
            site.Sign(new Vector3(0, 0.29f, -0.25f), 1.6f, 0.36f, "服务台", "Information", Navy.Color);
            site.Light(new Vector3(0, 0.8f, -1.5f), Warmth * 0.6f, 4);
            foreach (var side in (float[])[-1, 1])
            {
                site.Paint(Ink).Block(side * 0.8f, 0.57f, 0.05f, 0.32f, 0.21f, 0.02f);
                site.Fern(new Vector3(side * 1.55f, 0.57f, 0), 0.35f);
                site.Tree(new Vector3(side * 5.4f, 0.3f, 5.6f), 3.6f, Planting.Green);
                using var _ = site.At(side * 5.1f, 0, 5.6f);
                site.Planter(3.6f, 1.1f);
            }
        }

        foreach (var screen in HallLayout.RoomScreens)
        {
            // The placement drops from the board's centre to the floor and goes back 0.1, half the
            // slab's thickness, so the front face lies in the plane of the board.
            using var _ = At(screen.Center.Offset(0, FloorY - screen.Center.Position.Y, 0.1f));
            Pylon(screen.Width + 0.35f, 2.4f);
        }
    }

    /// <summary>A free-standing slab, 0.2 thick, that carries a board.</summary>
    void Pylon(float width, float height)
    {
        site.Paint(Cyan).Block(0, 0, 0, width - 0.3f, 0.1f, 0.12f);
        // The slab stands on the lit foot: with a height of 2.4 it is 2.3 tall, centred at 1.25,
        // and so spans 0.1 to 2.4.
        using (site.At(new Vector3(0, (height + 0.1f) / 2, 0), pitch: -90))
        {
            site.Paint(Plain(Plaster)).Extrude(Outline.Rounded(width, height - 0.1f, 0.18f), -0.1f, 0.1f);
        }

        site.Fence(0, 0, width, 0.36f, height);
    }
}
