/*
 * Models trousers, skirts, stockings and socks by wrapping cloth round the forms of the body
 * between two heights, the upper one first. Garments with two legs start with Seat, which closes
 * the cloth between the hips and the legs, and then dress each leg through BothLegs. Where a
 * garment ends early, bare skin is wrapped from there on, since no other piece supplies the leg.
 */
namespace Corvane.Scenes.Figures;

/// <summary>What is worn below the waist. Each piece brings the legs with it.</summary>
static class Bottoms
{
    public static void Trousers(Sculpt s, Paint cloth)
    {
        Seat(s, cloth);
        BothLegs(s, leg => s.Wrap(leg, 1, 0.105f, 0.004f, cloth, hemEase: 0.026f));
    }

    public static void Joggers(Sculpt s, Paint cloth) => Cuffed(s, cloth, 0.02f, cloth * 0.75f, 0.01f);

    public static void Jeans(Sculpt s, Paint cloth) => Cuffed(s, cloth, 0.018f, cloth.Toward(0xFFFFFF, 0.4f), 0.025f);

    public static void Shorts(Sculpt s, Paint cloth)
    {
        Seat(s, cloth);
        BothLegs(s, leg =>
        {
            s.Wrap(leg, 1, 0.6f, 0.004f, cloth, hemEase: 0.022f);
            s.Band(leg, 0.635f, 0.595f, 0.027f, cloth * 1.1f);
            // The skin starts at 0.62, a little above the hem at 0.6, so no gap opens under the
            // shorts.
            s.Wrap(leg, 0.62f, 0.1f, 0, Paint.Skin);
        });
    }

    public static void PencilSkirt(Sculpt s, Paint cloth)
    {
        s.Wrap(s.Body.Skirt(flare: 0.005f), 1.12f, 0.63f, 0.008f, cloth);
        BothLegs(s, leg => s.Wrap(leg, 0.76f, 0.06f, 0, Paint.Skin));
    }

    public static void Stockings(Sculpt s, Paint knit) => BothLegs(s, leg => s.Wrap(leg, 0.78f, 0.08f, 0.001f, knit));

    public static void Socks(Sculpt s, Paint knit, float top) => BothLegs(s, leg =>
    {
        s.Band(leg, top, 0.08f, 0.004f, knit);
        if (s.IsClose)
        {
            s.Band(leg, top - 0.015f, top - 0.03f, 0.006f, knit * 0.6f);
        }
    });

    static void Cuffed(Sculpt s, Paint cloth, float ease, Paint cuff, float cuffEase)
    {
        Seat(s, cloth);
        BothLegs(s, leg =>
        {
            // Up close the cloth ends at 0.23 inside the cuff, which spans 0.24 to 0.185, and
            // socks reaching 0.2 carry on from there. From afar the cloth itself runs down to 0.1.
            s.Wrap(leg, 1, s.IsFar ? 0.1f : 0.23f, 0.005f, cloth, hemEase: ease);
            s.Band(leg, 0.24f, 0.185f, cuffEase, cuff);
        });
    }

    static void Seat(Sculpt s, Paint cloth)
    {
        // Swaps the trunk's last section for two that narrow quickly towards 0.83, in a copy that
        // leaves the body's own trunk as it was.
        var hips = s.Body.Trunk with
        {
            Sections = [.. s.Body.Trunk.Sections[..^1], new(0.9f, 0.145f, 0.095f), new(0.83f, 0.02f, 0.03f)],
        };
        s.Wrap(hips, 1.08f, s.IsFar ? 0.9f : 0.83f, 0.003f, cloth * 1.03f);
    }

    static void BothLegs(Sculpt s, Action<Form> dress)
    {
        foreach (var side in Anatomy.Sides)
        {
            dress(s.Body.Leg(side));
        }
    }
}
