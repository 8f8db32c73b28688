/*
 * Models the small things worn over clothes or on the head, from watches and scarves to hats and
 * glasses. Each method adds its shapes to the Sculpt it is given, placed from the trunk, an arm,
 * the neck or BareParts.HeadCenter. Side is -1 or 1 and mirrors a shape across the body, and
 * angles are in degrees. Pick chooses a value for the close, middle or far level of detail, and
 * small parts ask for 0 segments beyond the close one.
 */
using static Corvane.Scenes.Figures.Curves;

namespace Corvane.Scenes.Figures;

static class Ornaments
{
    const int Gold = 0xF0C45C;
    const int Pearl = 0xFFF8EE;

    public static void PocketSquare(Sculpt s)
    {
        if (!s.IsFar)
        {
            // Narrow at 1.41 and 0.048 wide at 1.375, so it reads as a folded point.
            s.Panel(0.026f, Pearl, (1.41f, -0.128f, -0.124f), (1.375f, -0.15f, -0.102f));
        }
    }

    public static void Watch(Sculpt s)
    {
        Bangle(s, 0x2E2A2C, side: -1);
        // Height 0.972 is the middle of the strap, which runs from 0.982 to 0.962; the extra 0.038
        // moves the dial to the outer side of the arm.
        var dial = new Vector3(-Anatomy.ArmX - 0.038f, 0.972f, 0);
        s.Ball(Region.Arm(-1), dial, new(0.008f, 0.02f, 0.02f), 0xBEFDFF, s.Pick(8, 0, 0));
    }

    public static void Bangle(Sculpt s, Paint color, int side = 1) =>
        s.Band(s.Body.Arm(side), 0.982f, 0.962f, 0.008f, color);

    public static void Bracelet(Sculpt s, Paint color) => s.Band(s.Body.Arm(1), 0.95f, 0.934f, 0.009f, color);

    /// <summary>A visitor's pass on a ribbon.</summary>
    public static void Lanyard(Sculpt s)
    {
        // The two ribbons close in until they meet at 1.29, where the card begins. The card and
        // its print have larger offsets, 0.046 and 0.051, so each lies in front of the one before.
        s.PanelPair(0.04f, 0x2FB8D6, (1.56f, 0.066f, 0.08f), (1.44f, 0.04f, 0.054f), (1.29f, -0.002f, 0.012f));
        if (!s.IsFar)
        {
            s.Panel(0.046f, Pearl, (1.29f, -0.036f, 0.036f), (1.195f, -0.036f, 0.036f));
            s.Panel(0.051f, 0x1A204A, (1.278f, -0.027f, 0.027f), (1.25f, -0.027f, 0.027f));
        }
    }

    public static void Necklace(Sculpt s, Paint stone)
    {
        // Half a turn hangs the chain from x = 0.05 to -0.05 at height 1.57, with its lowest point
        // at 1.5; the stone sits just below that, at 1.488.
        Vector3 Chain(float t) => s.Body.Trunk.Front(0.05f * Cos(t * 180), 1.57f - (0.07f * Sin(t * 180)), 0.021f);
        s.Cord(Region.Trunk, s.Pick(10, 0, 0), Chain, 0.003f, Gold, default);
        s.Stud(0, 1.488f, 0.024f, 0.013f, stone);
    }

    public static void Belt(Sculpt s, Paint leather)
    {
        s.Wrap(s.Body.Trunk, 1.195f, 1.145f, 0.016f, leather);
        s.Stud(0, 1.17f, 0.02f, 0.024f, Gold);
    }

    public static void Brooch(Sculpt s) => s.Stud(-0.095f, 1.42f, 0.034f, 0.016f, Gold);

    public static void PearlEarrings(Sculpt s) => Earrings(s, Pearl);

    public static void GoldEarrings(Sculpt s) => Earrings(s, Gold);

    /// <summary>The staff's neckerchief.</summary>
    public static void Scarf(Sculpt s, Paint silk)
    {
        s.Band(s.Body.Neck, 1.61f, 1.565f, 0.016f, silk * 1.15f);
        foreach (var side in Anatomy.Sides)
        {
            // The ends lie at x = 0.07 and 0.01, so the knot is off centre on purpose of the
            // shared 0.04 and not mirrored about the throat.
            var end = new Vector3(0.04f + (0.03f * side), 1.545f, 0.092f);
            s.Ball(Region.Trunk, end, new(0.022f, 0.048f, 0.012f), silk, s.Pick(8, 4, 0), new(-25, 0, 35 * side));
        }
    }

    public static void Beret(Sculpt s, Paint felt)
    {
        // This is the centre of the beret, not its crown: the stalk is placed 0.1 higher, just
        // past the half height of 0.095.
        var top = BareParts.HeadCenter + new Vector3(0.03f, 0.225f, -0.03f);
        s.Ball(Region.Hair, top, new(0.245f, 0.095f, 0.24f), felt, s.Pick(20, 9, 5), new(-10, 0, -12));
        s.Ball(Region.Hair, top + new Vector3(0.02f, 0.1f, -0.02f), new(0.012f, 0.025f, 0.012f), felt, s.Pick(6, 0, 0));
    }

    public static void Headphones(Sculpt s, Paint shell)
    {
        // The band is half an ellipse from ear to ear, 0.335 high. It ends at x = 0.275 on each
        // side, inside the reach of the cups centred at 0.25.
        var center = BareParts.HeadCenter - new Vector3(0, 0.03f, 0);
        s.Tube(
            Region.Hair,
            (s.Pick(6, 4, 0), s.Pick(16, 7, 0)),
            t => center + new Vector3(0.275f * Cos(t * 180), 0.335f * Sin(t * 180), 0),
            _ => new Vector2(0.024f, 0.012f),
            (_, _) => shell,
            center);
        foreach (var side in Anatomy.Sides)
        {
            var cup = center + new Vector3(0.25f * side, 0, 0);
            s.Ball(Region.Hair, cup, new(0.045f, 0.078f, 0.068f), shell, s.Pick(12, 6, 0));
        }
    }

    /// <summary>Four frames: round gold, square black, red with lifted corners, and sunglasses.</summary>
    public static void Glasses(Sculpt s, int style)
    {
        var (color, gauge, roundness, height, tilt) = style switch
        {
            0 => (0xD9A845, 0.0045f, 1, 0.058f, 0),
            1 => (0x23232B, 0.0075f, 0.5f, 0.046f, 0),
            2 => (0xC9364A, 0.007f, 0.75f, 0.046f, 0.22f),
            _ => (0x30343F, 0.006f, 0.65f, 0.05f, 0.08f),
        };
        // The wire gets thicker with distance so that it still shows: a gauge of 0.0045 becomes
        // 0.0063 at the middle level and 0.0099 at the far one.
        var (head, center, radius) = (Region.Rigid(Bone.Head), BareParts.HeadCenter, gauge * s.Pick(10, 14, 22) / 10);
        foreach (var side in Anatomy.Sides)
        {
            s.Cord(head, s.Pick(20, 8, 4), t => Lens(t, 1), radius, color, center);
            // A quarter of the way round is the outer edge of the lens, where the arm of the
            // glasses is hinged. The curve runs from there to the ear, and the temple point only
            // bends it outwards.
            var (hinge, ear) = (Lens(0.25f, 1), center + new Vector3(0.218f * side, 0, -0.01f));
            var temple = center + new Vector3(0.225f * side, 0, 0.16f);
            s.Cord(head, s.Pick(5, 2, 0), t => Bezier(hinge, temple, ear, t), radius * 0.8f, color, center);
            if (style == 3)
            {
                // The tint is 0.4 at the middle of the lens, falls to 0 at the top of the rim and
                // rises to 0.8 at the bottom, which gives a gradient from dark to light.
                Paint Glass(float u, float v) => ((Paint)0x1D2438).Toward(0x6C8FC0, 0.4f - (0.4f * v * Cos(u * 360)));
                s.Surface(head, (s.Pick(20, 8, 4), 1), Lens, Glass, inside: center);
            }

            // Serves as both outline and filling: reach 1 is the rim and reach 0 the middle of the
            // lens, at x = 0.086.
            Vector3 Lens(float around, float reach)
            {
                var across = 0.064f * reach * Squared(Sin(around * 360), roundness);
                var (x, y) = (0.086f + across, (height * reach * Squared(Cos(around * 360), roundness)) - 0.014f);
                // Tilt lifts the outer side and lowers the inner one. The square of x bends the
                // lens back round the face: at x = 0.15 its z is about 0.189 instead of 0.232.
                return center + new Vector3(x * side, y + (tilt * across), 0.232f - (x * x * 1.9f));
            }
        }

        // Spans x from -0.025 to 0.025, slightly past the inner rims at 0.022, so the bridge joins
        // both lenses.
        Vector3 Bridge(float t) => center + new Vector3((t - 0.5f) * 0.05f, (0.008f * Sin(t * 180)) - 0.008f, 0.231f);
        s.Cord(head, s.Pick(4, 1, 0), Bridge, radius, color, center);
    }

    static void Earrings(Sculpt s, Paint color)
    {
        foreach (var side in Anatomy.Sides)
        {
            var lobe = BareParts.HeadCenter + new Vector3(0.214f * side, -0.095f, 0.012f);
            s.Ball(Region.Rigid(Bone.Head), lobe, new(0.014f), color, s.Pick(7, 0, 0));
        }
    }
}
