/*
 * Models jackets, shirts, jumpers and dresses. A top wraps the trunk from the neckline to its hem,
 * then adds sleeves, cuffs and a collar through the shared helpers, and details such as buttons
 * last. Layers are kept apart by their ease, the distance from the body: a larger one lies outside
 * a smaller one, so changing a single value can bury a neighbouring layer. Finer details are left
 * out when the figure is not seen from close by.
 */
using static Corvane.Scenes.Figures.Curves;

namespace Corvane.Scenes.Figures;

/// <summary>What is worn above the waist. Each top brings the arms with it, bare where it has no sleeves.</summary>
static class Tops
{
    const int Linen = 0xF7F5F0;
    const int Brass = 0xE3B85A;
    /// <summary>
    /// Every trunk wrap here starts at this height, and the collars and neck bands reach above it
    /// to hide the edge.
    /// </summary>
    const float Neckline = 1.585f;

    public static void Jacket(Sculpt s, Paint cloth)
    {
        s.Wrap(s.Body.Trunk, Neckline, s.Body.IsWoman ? 0.99f : 0.91f, 0.012f, cloth, hemEase: 0.026f);
        Sleeves(s, 0.985f, 0.013f, cloth);
        // The cuff begins under the sleeve's end at 0.985 and is tighter, 0.008 against 0.013, so
        // only the linen below the sleeve shows.
        Cuffs(s, 0.99f, 0.955f, 0.008f, Linen);
        Collar(s, cloth * 1.08f, 0.034f, gap: 50);
        var facing = cloth.Toward(Linen, 0.1f);
        // The gap between this pair, ending at 1.475, and the next, starting at 1.465, forms the
        // notch of the lapel.
        s.PanelPair(0.032f, facing, (1.56f, 0.058f, 0.094f), (1.475f, 0.054f, 0.108f));
        s.PanelPair(0.031f, facing, (1.465f, 0.052f, 0.124f), (1.33f, 0.03f, 0.078f), (1.2f, -0.002f, 0.006f));
        if (s.IsClose)
        {
            var pocket = s.Body.IsWoman ? 1.09f : 1.06f;
            s.PanelPair(0.031f, cloth, (pocket, 0.07f, 0.14f), (pocket - 0.03f, 0.072f, 0.143f));
            s.Panel(0.028f, cloth * 0.6f, (1.2f, -0.001f, 0.001f), (1.06f, -0.001f, 0.001f), (0.995f, -0.006f, 0.006f));
            s.Stud(0.012f, 1.18f, 0.025f, 0.012f, Brass);
            s.Stud(0.012f, 1.1f, 0.026f, 0.012f, Brass);
        }
    }

    /// <summary>What shows of a shirt under a jacket.</summary>
    public static void ShirtAndTie(Sculpt s, Paint tie)
    {
        // The jacket has no opening: this panel is laid over its cloth, 0.022 against 0.012, and
        // stays behind the lapels at 0.031. The tie at 0.029 fits between them.
        s.Panel(0.022f, Linen, (1.585f, -0.05f, 0.05f), (1.5f, -0.066f, 0.066f), (1.22f, -0.008f, 0.008f));
        Collar(s, Linen, 0.02f, gap: 2, top: 1.622f);
        s.Panel(0.029f, tie, (1.535f, -0.009f, 0.009f), (1.36f, -0.024f, 0.024f), (1.26f, -0.012f, 0.012f));
        s.Ball(Region.Trunk, s.Body.Trunk.Front(0, 1.55f, 0.026f), new(0.019f, 0.021f, 0.014f), tie, s.Pick(8, 0, 0));
        s.PanelPair(0.036f, Linen, (1.575f, 0.004f, 0.052f), (1.55f, 0.016f, 0.054f), (1.515f, 0.04f, 0.044f));
    }

    public static void Blazer(Sculpt s, Paint cloth)
    {
        Jacket(s, cloth);
        // Skin and then linen are drawn over the closed jacket to look like an open neck, with
        // eases of 0.018 and 0.024, below the 0.031 of the lapels.
        s.Panel(0.018f, Paint.Skin, (1.58f, -0.052f, 0.052f), (1.52f, -0.06f, 0.06f), (1.44f, -0.056f, 0.056f));
        s.Panel(0.024f, Linen, (1.45f, -0.06f, 0.06f), (1.34f, -0.04f, 0.04f), (1.22f, -0.008f, 0.008f));
    }

    public static void Hoodie(Sculpt s, Paint cloth)
    {
        var trunk = s.Body.Trunk;
        s.Wrap(trunk, Neckline, 0.985f, 0.016f, cloth, hemEase: 0.034f);
        s.Band(trunk, 0.99f, 0.935f, 0.02f, cloth * 0.8f);
        Sleeves(s, 1, 0.018f, cloth, hemEase: 0.024f);
        Cuffs(s, 1.005f, 0.95f, 0.009f, cloth * 0.8f);
        // The roll of the hood is a closed loop round the neck. It is lowest at the throat, 1.532,
        // and highest behind, 1.612, while its thickness grows from 0.018 in front to 0.054 at the
        // back.
        s.Tube(
            Region.Trunk with { Shade = _ => 1 },
            (s.Pick(8, 4, 0), s.Pick(18, 7, 0)),
            t => new Vector3(0.112f * Sin(t * 360), 1.572f - (0.04f * Cos(t * 360)), (0.112f * Cos(t * 360)) - 0.012f),
            t => new Vector2(0.018f + (0.036f * MathF.Sqrt(MathF.Abs(Sin(t * 180))))),
            (u, _) => cloth * (0.98f + (0.1f * Cos(u * 360))),
            new Vector3(0, 1.2f, 0));
        s.Ball(Region.Trunk, new(0, 1.48f, -0.125f), new(0.12f, 0.11f, 0.055f), cloth * 0.94f, s.Pick(12, 5, 0));
        if (!s.IsFar)
        {
            s.Panel(0.04f, cloth * 0.93f, (1.17f, -0.07f, 0.07f), (1.08f, -0.115f, 0.115f), (1.02f, -0.115f, 0.115f));
        }

        foreach (var side in Anatomy.Sides)
        {
            // The cords spread from 0.035 to 0.043 as they fall to 1.35, so the stud at 0.043 and
            // 1.345 sits on their ends.
            Vector3 Path(float t) => trunk.Front(side * (0.035f + (0.008f * t)), 1.53f - (0.18f * t), 0.027f);
            s.Cord(Region.Trunk, s.Pick(5, 0, 0), Path, 0.0055f, Linen, default);
            s.Stud(side * 0.043f, 1.345f, 0.028f, 0.009f, Brass);
        }
    }

    public static void Polo(Sculpt s, Paint cloth)
    {
        s.Wrap(s.Body.Trunk, Neckline, 0.97f, 0.008f, cloth, hemEase: 0.022f);
        s.Band(s.Body.Trunk, 1.36f, 1.315f, 0.016f, Linen);
        s.Band(s.Body.Trunk, 1.3f, 1.283f, 0.017f, cloth * 0.55f);
        // An end of 1.28 counts as a short sleeve, so Sleeves adds the bare arm below it.
        Sleeves(s, 1.28f, 0.012f, cloth);
        Cuffs(s, 1.295f, 1.272f, 0.015f, Linen);
        Collar(s, Linen, 0.022f, gap: 24);
        s.PanelPair(0.028f, Linen, (1.58f, 0.012f, 0.066f), (1.55f, 0.02f, 0.088f), (1.495f, 0.058f, 0.064f));
        if (s.IsClose)
        {
            s.Panel(0.018f, cloth * 0.88f, (1.56f, -0.015f, 0.015f), (1.42f, -0.015f, 0.015f));
            s.Stud(0, 1.5f, 0.02f, 0.007f, Linen);
            s.Stud(0, 1.45f, 0.02f, 0.007f, Linen);
        }
    }

    public static void Dress(Sculpt s, Paint cloth)
    {
        var skirt = s.Body.Skirt(flare: 0.085f);
        s.Wrap(s.Body.Trunk, Neckline, 1.15f, 0.006f, cloth);
        // The skirt starts at 1.17, above the bodice's end at 1.15, so the waist stays closed.
        s.Wrap(skirt, 1.17f, 0.56f, 0.008f, cloth, folds: 10);
        // The trim uses the same form and number of folds as the skirt, otherwise its waves would
        // not follow the hem.
        s.Wrap(skirt, 0.57f, 0.535f, 0.013f, Linen, folds: 10);
        Sleeves(s, 1.34f, 0.01f, cloth, hemEase: 0.028f);
        Cuffs(s, 1.345f, 1.32f, 0.01f, Linen);
        s.PanelPair(
            0.018f, Linen, (1.578f, 0.002f, 0.062f), (1.53f, 0.004f, 0.105f), (1.495f, 0.02f, 0.09f),
            (1.482f, 0.042f, 0.068f));
        Collar(s, Linen, 0.018f, gap: 2, top: 1.612f);
        foreach (var y in new[] { 1.44f, 1.36f, 1.28f })
        {
            s.Stud(0, y, 0.008f, 0.01f, Linen);
        }
    }

    public static void Jumper(Sculpt s, Paint wool)
    {
        // The wool normally ends at 1.09, just inside the ribbed band below; from afar it runs to
        // 1.04 and covers the band's height itself.
        s.Wrap(s.Body.Trunk, Neckline, s.IsFar ? 1.04f : 1.09f, 0.012f, wool, hemEase: 0.032f);
        s.Band(s.Body.Trunk, 1.095f, 1.045f, 0.02f, wool * 0.84f);
        s.Band(s.Body.Neck, 1.63f, 1.555f, 0.022f, wool * 1.1f);
        s.Band(s.Body.Trunk, 1.29f, 1.262f, 0.028f, Linen);
        s.Band(s.Body.Trunk, 1.225f, 1.197f, 0.031f, Linen);
        Sleeves(s, 1, 0.012f, wool, hemEase: 0.03f);
        Cuffs(s, 1.005f, 0.945f, 0.009f, wool * 0.84f);
        if (s.IsClose)
        {
            // This stripe round the sleeves needs an ease well above the wool's 0.012 to stay
            // outside it.
            Cuffs(s, 1.12f, 1.095f, 0.029f, Linen);
        }
    }

    static void Sleeves(Sculpt s, float end, float ease, Paint cloth, float? hemEase = null)
    {
        foreach (var side in Anatomy.Sides)
        {
            var arm = s.Body.Arm(side);
            // From afar a long sleeve is drawn down to 0.94, past where its cuff would end, while
            // a short one keeps its length.
            s.Sleeve(arm, s.IsFar && end < 1.1f ? 0.94f : end, ease, cloth, hemEase);
            // An end above 1.1 leaves the forearm bare, so skin is needed at every distance. A
            // long sleeve shows only the wrist, and that only close up. The extra 0.01 tucks the
            // skin under the sleeve.
            if (end > 1.1f || s.IsClose)
            {
                s.Wrap(arm, end + 0.01f, 0.915f, 0, Paint.Skin);
            }
        }
    }

    static void Cuffs(Sculpt s, float top, float bottom, float ease, Paint cloth)
    {
        foreach (var side in Anatomy.Sides)
        {
            s.Band(s.Body.Arm(side), top, bottom, ease, cloth);
        }
    }

    /// <summary>Stands round the neck, open by that many degrees on each side of the throat.</summary>
    static void Collar(Sculpt s, Paint cloth, float ease, float gap, float top = 1.612f)
    {
        var lit = Region.Trunk with { Shade = _ => 0.95f };
        // The strip is not a ring because the throat stays open: a gap of 50 leaves 100 degrees
        // free. Its two rows make three edges, the first darkened as the inside of the collar.
        s.Surface(lit, (s.Pick(14, 5, 0), 2), Place, (_, v) => cloth * (v == 0 ? 0.7f : 1), isRing: false);

        Vector3 Place(float u, float v)
        {
            var around = float.Lerp(gap, 360 - gap, u);
            // Cos is 1 at the throat and 0 at the sides, so the collar dips by up to 0.028 in
            // front and stays level behind.
            var y = (v == 1 ? top - 0.055f : top) - (0.028f * Ramp(0, 1, Cos(around)));
            // The cloth starts against the neck, comes out by the ease at the same height, then
            // folds down 0.055 and out another 0.014. With an ease of 0.034 the lower edge stands
            // at 0.048.
            return s.Body.Neck.Around(around, y, v == 0 ? 0 : ease + (v == 1 ? 0.014f : 0));
        }
    }
}
