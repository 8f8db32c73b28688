/*
 * Adds hair to a sculpt by style number. Add finds the style's method and colour in one table and
 * hands the method a Coiffure, with which it covers the scalp with a cap and then lays locks,
 * curls, strands or a fall over it. Places are given as angle round, angle up and distance, and
 * Coiffure.Place turns them into points. Detail falls with the values from s.Pick: a part with 0
 * sides is left out, so at the far level the cap stands for much of the hair.
 */
using static Corvane.Scenes.Figures.Curves;

namespace Corvane.Scenes.Figures;

/// <summary>The hair styles: three for men, three for women, and a bun for the staff.</summary>
static class HairStyles
{
    /// <summary>
    /// Styles 0 to 5 lie below this count, and the bun, at 6, lies just past it.
    /// </summary>
    public const int Offered = 6;
    public const int Ponytail = 5;
    public const int Bun = 6;

    /// <summary>
    /// Order matters: entry 5 has to stay Tied and entry 6 PinnedUp, to agree with Ponytail and
    /// Bun.
    /// </summary>
    static readonly (Action<Sculpt, Coiffure> Cut, int Color)[] Styles =
    [
        (SideParting, 0x5A3A28), (Spikes, 0x30303F), (Curls, 0xA9682F),
        (Bob, 0x7C3F2A), (Waves, 0x3B2B33), (Tied, 0xD9A254), (PinnedUp, 0x43302A),
    ];

    /// <summary>
    /// Null takes the style's own colour, while 0 still counts as a colour. A style outside 0 to 6
    /// throws.
    /// </summary>
    public static void Add(Sculpt s, int style, int? color = null) =>
        Styles[style].Cut(s, new Coiffure(s, color ?? Styles[style].Color));

    /// <summary>A bow on top of the ponytail.</summary>
    public static void Ribbon(Sculpt s, Paint color)
    {
        // This is 14 degrees above the place where Tied roots the ponytail, so the two have to
        // move together.
        var knot = Coiffure.Place(new Vector3(180, 60, 0.085f));
        s.Ball(Region.Hair, knot, new(0.03f), color * 0.85f, s.Pick(8, 0, 0));
        foreach (var side in Anatomy.Sides)
        {
            var loop = knot + new Vector3(0.08f * side, 0.025f, 0);
            s.Ball(Region.Hair, loop, new(0.075f, 0.05f, 0.026f), color, s.Pick(10, 5, 0), new(0, 0, 22 * side));
        }
    }

    static void SideParting(Sculpt s, Coiffure hair)
    {
        hair.Cap(forehead: 38, volume: 0.026f);
        // Lock shapes its curve to pass through the middle place halfway along. The first three
        // locks start at the parting, 42 to 60 degrees round, and sweep across to the other side.
        hair.Lock(new(42, 40, 0), new(2, 40, 0.04f), new(-58, 24, 0.025f), 0.058f);
        hair.Lock(new(46, 46, 0.01f), new(-8, 52, 0.046f), new(-72, 32, 0.035f), 0.064f);
        hair.Lock(new(60, 52, 0.01f), new(-34, 66, 0.034f), new(-92, 34, 0.03f), 0.066f);
        // Lock turns the places into points before it curves between them, so going from 90 to
        // -130 needs no wrapping: the lock runs over the crown, by way of 78 degrees up.
        hair.Lock(new(90, 56, 0.01f), new(-130, 78, 0.024f), new(-118, 34, 0.025f), 0.066f, isBold: false);
        hair.Lock(new(125, 54, 0.01f), new(-175, 66, 0.03f), new(-140, 22, 0.02f), 0.062f, isBold: false);
        hair.Lock(new(30, 42, 0.01f), new(2, 34, 0.03f), new(-26, 22, 0.012f), 0.03f, isBold: false);
        hair.Lock(new(44, 44, 0.005f), new(68, 34, 0.026f), new(98, 12, 0.02f), 0.044f);
        hair.Lock(new(58, 52, 0.005f), new(94, 40, 0.028f), new(124, 12, 0.018f), 0.05f, isBold: false);
    }

    static void Spikes(Sculpt s, Coiffure hair)
    {
        hair.Cap(forehead: 36, volume: 0.026f);
        for (var around = -44; around <= 44; around += 22)
        {
            // The tips fan out and lean 9 degrees to one side: -44 gives -41.6, and 44 gives 59.6.
            var tip = new Vector3((around * 1.15f) + 9, 19 + (around * around / 900f), 0.02f);
            hair.Lock(new(around * 0.6f, 68, 0.01f), new(around, 42, 0.036f), tip, 0.046f);
        }

        for (var i = 0; i < 9; i++)
        {
            var around = 60 + (i * 30);
            // The even ones are bold, so five of the nine remain at the near level.
            hair.Lock(new(around, 72, 0), new(around + 4, 44, 0.03f), new(around + 10, 14, 0.042f), 0.055f, i % 2 == 0);
        }

        for (var i = 0; i < 8; i++)
        {
            var (around, up) = (i * 137.5f, 72 - (i * 3.5f));
            var tip = new Vector3(around + 24, up - 8, 0.08f);
            // The first root is at 72 + 18 = 90, the crown itself. A higher one would come down on
            // the far side of the head.
            hair.Lock(new(around, up + 18, -0.02f), new(around + 8, up, 0.026f), tip, 0.052f);
        }
    }

    static void Curls(Sculpt s, Coiffure hair)
    {
        hair.Cap(forehead: 38, volume: s.IsClose ? 0.024f : 0.04f);
        var count = s.Pick(52, 18, 0);
        for (var i = 0; i < count; i++)
        {
            // The golden angle spreads the curls evenly, and the tilt takes them down the back of the head.
            var around = i * 137.5f;
            // This gives 39 degrees at the front, close to the cap's hairline, and -13 at the
            // back.
            var lowest = 24 + (15 * Cos(around)) - (22 * Ramp(0, -1, Cos(around)));
            // The area around the crown grows roughly with the square of the angle from it, so the
            // square root keeps the curls from crowding there.
            var up = float.Lerp(88, lowest, MathF.Sqrt((i + 0.5f) / count));
            var size = (s.IsClose ? 0.054f : 0.07f) + (0.007f * Sin(i * 100));
            hair.Curl(new Vector3(around, up, 0.018f), size, s.Pick(8, 5, 0));
        }
    }

    static void Bob(Sculpt s, Coiffure hair)
    {
        hair.Cap(forehead: 30, volume: 0.028f);
        hair.Fall(from: 62, sideEnd: -52, backEnd: -46, wave: 0);
        for (var around = -42; around <= 42; around += 21)
        {
            // The fringe hangs lower at its ends: 15 degrees up in the middle, about 9 at 42
            // degrees round.
            var tip = new Vector3(around * 1.08f, 15 - (around * around / 300f), 0.012f);
            hair.Lock(new(around * 0.5f, 80, 0.012f), new(around, 44, 0.03f), tip, 0.052f);
        }

        foreach (var side in Anatomy.Sides)
        {
            // These cover the front edges of the fall and end at its sideEnd of -52.
            hair.Lock(new(50 * side, 62, 0.01f), new(63 * side, 6, 0.03f), new(50 * side, -52, -0.02f), 0.046f);
        }
    }

    static void Waves(Sculpt s, Coiffure hair)
    {
        hair.Cap(forehead: 42, volume: 0.028f);
        hair.Fall(from: 70, sideEnd: -68, backEnd: -118, wave: 0.012f);
        hair.Lock(new(-20, 56, 0.01f), new(28, 36, 0.03f), new(70, -4, 0.03f), 0.062f);
        hair.Lock(new(-22, 68, 0.012f), new(46, 50, 0.04f), new(84, 0, 0.04f), 0.062f);
        hair.Lock(new(-14, 56, 0.01f), new(-48, 34, 0.028f), new(-72, -8, 0.03f), 0.052f);
        foreach (var side in Anatomy.Sides)
        {
            // The tip is a point in the figure's space and not a place on the head, so Strand is
            // called directly; Lock would put the tip through Place.
            var (root, tip) = (Coiffure.Place(new(68 * side, 36, 0.015f)), new Vector3(0.125f * side, 1.38f, 0.165f));
            var bend = new Vector3(0.26f * side, 1.7f, 0.08f);
            hair.Strand(
                t => Bezier(root, bend, tip, t) + new Vector3(0.014f * side * Sin(t * 600), 0, 0),
                new Vector2(0.05f, 0.036f),
                s.Pick(7, 4, 0));
        }
    }

    static void Tied(Sculpt s, Coiffure hair)
    {
        SweptBack(hair);
        var root = Coiffure.Place(new Vector3(180, 46, 0));
        s.Ball(Region.Hair, Coiffure.Place(new(180, 46, 0.04f)), new(0.048f), 0xD9566B, s.Pick(8, 4, 0));
        // Three strands when close, otherwise one. The tail keeps at least 3 sides, so it outlasts
        // its band, which has none at the far level.
        foreach (var side in s.IsClose ? [0, 1, -1] : new[] { 0 })
        {
            var tip = new Vector3(0.05f * side, 1.5f + (0.07f * side * side), -0.26f);
            var bend = new Vector3(0.09f * side, 2.26f, -0.47f);
            hair.Strand(t => Bezier(root, bend, tip, t), new Vector2(side == 0 ? 0.078f : 0.05f), s.Pick(8, 5, 3));
        }
    }

    static void PinnedUp(Sculpt s, Coiffure hair)
    {
        SweptBack(hair);
        hair.Curl(new Vector3(180, 50, 0.075f), 0.098f, s.Pick(14, 7, 4));
    }

    static void SweptBack(Coiffure hair)
    {
        hair.Cap(forehead: 40, volume: 0.022f, sideburn: 0);
        hair.Lock(new(24, 60, 0.008f), new(-14, 38, 0.028f), new(-64, 10, 0.016f), 0.058f);
        hair.Lock(new(26, 70, 0.008f), new(-36, 54, 0.032f), new(-84, 16, 0.018f), 0.056f, isBold: false);
        hair.Lock(new(18, 60, 0.008f), new(46, 38, 0.024f), new(72, 10, 0.016f), 0.048f);
        foreach (var side in Anatomy.Sides)
        {
            hair.Lock(new(62 * side, 30, 0), new(70 * side, -6, 0.014f), new(62 * side, -42, -0.012f), 0.017f, false);
        }
    }
}
