/*
 * Models the whole set in the constructor, piece by piece, and leaves baking to Finished, which
 * first adds the camera and the atmosphere to the root. Room and Podium paint through Ground, so
 * it is created before either runs. The rail and the plant are modelled round their own zero and
 * put in place by an At scope that ends with its using block. The arch's radius and spring height
 * also shape the wall, whose slats stop short of the opening.
 */
using Corvane.Engine.Modelling;

namespace Corvane.Scenes.Figure;

/// <summary>
/// A boutique's fitting corner, sized for a figure 1.1 tall that stands at the origin and faces +z: a podium before a
/// lit arch, between a clothes rail and a plant.
/// </summary>
public sealed class DressingStage : Scenery
{
    /// <summary>
    /// The floor lies below the origin by the podium's height, so that a figure at y = 0 stands on
    /// the podium.
    /// </summary>
    const float FloorY = -0.09f;
    const float WallZ = -1.9f;
    const float ArchRadius = 0.72f;
    /// <summary>
    /// Height at which the straight sides end and the half circle begins. With the radius, the
    /// crown is at 0.74 + 0.72 = 1.46.
    /// </summary>
    const float ArchSpring = 0.74f;

    static readonly Color Stone = Color.Hex(0xF1EAE0);
    static readonly Color Oak = Color.Hex(0xD2A877);
    static readonly Color Navy = Color.Hex(0x2B3A78);
    static readonly Color Sky = Color.Hex(0x6C9BDB);
    static readonly Color Brass = Color.Hex(0xD9B26A);
    /// <summary>
    /// Unlit shading shows a colour at full strength whatever light falls on it, which makes these
    /// parts seem to glow.
    /// </summary>
    static readonly Material Lit = new() { Shading = Shading.Unlit };
    static readonly Finish Cyan = new(Color.Hex(0xBEFDFF), Lit) { BlocksLight = false };
    static readonly Finish Warm = new(Color.Hex(0xFFEBC4), Lit) { BlocksLight = false };

    public DressingStage() : base("DressingStage")
    {
        // Covers x from -6 to 4 and z from -3 to 3, the same area as the floor in Room, which is
        // centred on x = -1. Change one and the other must follow.
        Ground = new GroundLight(new Vector3(-6, FloorY, -3), new Vector2(10, 6), pixelsPerUnit: 32);
        Room();
        Arch();
        Podium();
        using (At(1.24f, FloorY, -1.45f, yaw: -8))
        {
            ClothesRail();
        }
        using (At(-0.86f, FloorY, -1.35f))
        {
            Plant();
        }
    }

    /// <summary>Gives the root its light and its camera, and bakes it.</summary>
    public Wait Finished() => Bake(Root.With(Viewpoint()).Add(Air()));

    /// <summary>A soft key light from the front, so that faces and colours read true.</summary>
    static Atmosphere Air() => new()
    {
        ToSun = Vector3.Normalize(new Vector3(0.45f, 0.7f, 0.75f)),
        Sunlight = new Color(0.44f, 0.4f, 0.34f),
        LightFromAbove = new Color(0.72f, 0.72f, 0.73f),
        LightFromBelow = new Color(0.62f, 0.58f, 0.56f),
    };

    /// <summary>Looks past the figure, which leaves the right of the screen to the panel.</summary>
    static SceneObject Viewpoint()
    {
        var eye = new SceneObject("StageCamera").At(new Vector3(0, 0.85f, 3.6f));
        // Aiming at x = -0.56 rather than at the figure's x = 0 is what moves the figure off
        // centre.
        eye.Transform.LookAt(new Vector3(-0.56f, 0.55f, 0));
        return eye.With(new Camera { FieldOfView = 26, Far = 30, Background = Stone });
    }

    static Finish Fine(Color color) => new(color) { Grain = 0.1f };

    void Room()
    {
        Floor(new Vector3(-1, FloorY, 0), 10, 6, 0.5f, (x, z) => Ground!.Of(Stone * ((x + z) % 2 == 0 ? 1 : 0.95f)));
        Paint(Oak * 0.55f).Block(-1, FloorY, WallZ - 0.05f, 10, 3.1f, 0.08f);
        // The slats run from x = -5.4 to 3.6. Each is 0.062 wide on a step of 0.09, so the dark
        // board behind shows through gaps of 0.028.
        for (var slat = -60; slat <= 40; slat++)
        {
            var x = slat * 0.09f;
            // Slats over the arch start on a circle 0.05 wider than it: at x = 0 the foot is 0.74
            // + 0.77 = 1.51, and at x = 0.81 the slat reaches the floor. The test also keeps the
            // square root from a negative number. The height of 3 - foot brings all tops level.
            var foot = Math.Abs(x) < ArchRadius + 0.05f
                ? ArchSpring + MathF.Sqrt(MathF.Pow(ArchRadius + 0.05f, 2) - (x * x))
                : FloorY;
            // The squared index modulo 5 runs 0, 1, 4, 4, 1, giving shades of 0.94, 0.96 and 1.02
            // without a plain stripe, and it is never negative left of centre.
            Paint(Fine(Oak * (0.94f + (0.02f * (slat * slat % 5))))).Block(x, foot, WallZ, 0.062f, 3 - foot, 0.06f);
        }
        // Two skirting boards end at x = -0.8 and 0.8, leaving the arch's foot open.
        Paint(Stone).Block(-3.3f, FloorY, WallZ + 0.02f, 5, 0.08f, 0.08f, 0.01f)
            .Block(2.3f, FloorY, WallZ + 0.02f, 3, 0.08f, 0.08f, 0.01f);
    }

    void Arch()
    {
        // The niche glows from behind the figure outward.
        Paint(new Finish(Color.White, Lit) { BlocksLight = false });
        var glow = Point(new Vector3(0, 0.6f, WallZ + 0.035f), Vector3.UnitZ, color: Color.Hex(0xC9E2F7));
        var rim = Array.ConvertAll(
            Upright(ArchRadius + 0.02f, 0.035f), point => Point(point, Vector3.UnitZ, color: Sky));
        // A fan of triangles from the pale centre to the blue rim, so the colour blends outward.
        // The modulo joins the last rim point to the first and closes the fan along the floor.
        for (var i = 0; i < rim.Length; i++)
        {
            Join(glow, rim[i], rim[(i + 1) % rim.Length]);
        }
        Paint(Stone).Tube(Upright(ArchRadius + 0.06f, 0.04f), 0.06f, sides: 12);
        Paint(Cyan).Tube(Upright(ArchRadius - 0.03f, 0.06f), 0.009f);
        // Every fourth outline point, beginning with a foot, carries a small light, so the glow
        // follows the arch's shape.
        foreach (var point in Upright(ArchRadius - 0.1f, 0.22f).Where((_, index) => index % 4 == 0))
        {
            Light(point, new Color(0.14f, 0.22f, 0.26f), 0.6f);
        }
        foreach (var x in (float[])[-1.05f, 1.05f])
        {
            Paint(Brass).Cylinder(new Vector3(x, 1.42f, WallZ + 0.3f), 0.004f, 1.6f, 6)
                .Cylinder(new Vector3(x, 1.38f, WallZ + 0.3f), 0.025f, 0.05f);
            Paint(Warm).Sphere(new Vector3(x, 1.32f, WallZ + 0.3f), 0.075f, 20);
            // The light sits 0.1 in front of the globe's centre, outside its radius of 0.075.
            Light(new Vector3(x, 1.3f, WallZ + 0.4f), new Color(0.5f, 0.38f, 0.22f), 1.1f);
        }

        // The outline is drawn round the centre of the half circle. Its feet are at FloorY -
        // ArchSpring = -0.83, which Upright's added ArchSpring brings back to the floor.
        static Vector2[] ArchLine(float radius) =>
        [
            new(-radius, FloorY - ArchSpring),
            .. Outline.Arc(Vector2.Zero, radius, -90, 90, 32),
            new(radius, FloorY - ArchSpring),
        ];

        static Vector3[] Upright(float radius, float standOff) =>
            [.. ArchLine(radius).Select(point => new Vector3(point.X, point.Y + ArchSpring, WallZ + standOff))];
    }

    void Podium()
    {
        Paint(Ground!.Of(Navy)).Sector(0, 0.7f, FloorY + 0.004f, 64);
        Paint(Brass).Ring(0.65f, 0.66f, FloorY, FloorY + 0.01f, 64);
        Paint(Cyan).Cylinder(new Vector3(0, FloorY, 0), 0.47f, 0.03f, 64);
        // The white drum starts on top of the 0.03 cyan one and is 0.058 high, so it ends at y =
        // -0.002, just under the figure's soles.
        Paint(Fine(Color.White)).Cylinder(new Vector3(0, FloorY + 0.03f, 0), 0.48f, -FloorY - 0.032f, 64, 0.015f);
    }

    void ClothesRail()
    {
        const float Top = 0.98f;
        Paint(Brass).Tube(
            [new(-0.42f, 0, 0), new(-0.42f, Top - 0.05f, 0), new(-0.37f, Top, 0), new(0.37f, Top, 0),
                new(0.42f, Top - 0.05f, 0), new(0.42f, 0, 0)],
            0.011f);
        Paint(Fine(Stone)).Block(0, 0, 0, 0.96f, 0.09f, 0.34f, 0.012f);
        int[] cloths = [0x5B8DC9, 0xF4F0E8, 0xE08672, 0x4E9B8F, 0xEFC363];
        for (var i = 0; i < cloths.Length; i++)
        {
            // The local zero is on the rail, so Garment can model everything downward from y = 0.
            // The five hang from x = 0.29 to -0.29, turned by 52 so that their fronts show.
            using (At(0.29f - (i * 0.145f), Top, 0, yaw: 52))
            {
                Garment(Color.Hex(cloths[i]), length: i % 2 == 0 ? 0.52f : 0.38f);
            }
        }
    }

    void Garment(Color cloth, float length)
    {
        Paint(Brass).Tube([new(0, 0.015f, 0), new(0, -0.07f, 0)], 0.004f);
        using (At(new Vector3(0, -0.05f, 0), pitch: -90))
        {
            Vector2[] right =
            [
                new(length * 0.24f, -length), new(0.08f, -0.16f), new(0.09f, -0.11f), new(0.13f, -0.15f),
                new(0.17f, -0.1f), new(0.1f, -0.02f), new(0.035f, 0), new(0.02f, -0.03f),
            ];
            // The left half is the right half mirrored and taken in reverse, so that the outline
            // runs on from the neck round to the hem. Without the reversal the edge would cross
            // itself.
            Paint(Fine(cloth))
                .Extrude([.. right, .. right.Reverse().Select(point => point with { X = -point.X })], -0.012f, 0.012f);
        }
    }

    void Plant()
    {
        // The profile climbs the outside, crosses the rim and turns down inside to 0.23, where the
        // soil's top at 0.235 closes the pot.
        Paint(Fine(Color.White))
            .Lathe([new(0.09f, 0), new(0.135f, 0.12f), new(0.14f, 0.26f), new(0.125f, 0.26f), new(0.12f, 0.23f)], 24);
        Paint(Color.Hex(0x4A382C)).Cylinder(new Vector3(0, 0.2f, 0), 0.122f, 0.035f);
        for (var leaf = 0; leaf < 18; leaf++)
        {
            // Each leaf turns 137.5 degrees on from the last, so leaves of similar height point
            // different ways. From first to last the height grows from 0.36 to 0.836 while the
            // reach shrinks from 0.12 to 0.052.
            var (heading, height) = (leaf * 137.5f, 0.36f + (leaf * 0.028f));
            var stalk = Polar(heading, 0.12f - (leaf * 0.004f), height);
            Paint(Color.Hex(0x4F8F58) * (0.85f + (leaf % 4 * 0.09f)))
                .Tube([new(0, 0.22f, 0), Polar(heading, 0.03f, height * 0.75f), stalk], 0.004f);
            using (At(stalk, heading, pitch: -25 - (leaf * 2.2f)))
            {
                Sphere(new Vector3(0, 0, 0.095f), new Vector3(0.052f, 0.006f, 0.105f), 12);
            }
        }
    }
}
