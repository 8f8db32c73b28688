using static Corvane.Scenes.Figures.Curves;

namespace Corvane.Scenes.Figures;

/// <summary>
/// An upright shape, given by its cross-sections from top to bottom: a trunk, a limb or a skirt. Clothes are wrapped
/// round it at some distance, their ease.
/// </summary>
sealed record Form(Region Region, float X, params Form.Section[] Sections)
{
    /// <summary>Below 1 the cross-section is squarer than an ellipse.</summary>
    public float Roundness { get; init; } = 1;

    /// <summary>How far the top leans in, so that an arm runs into the slope of the shoulder.</summary>
    public float Inset { get; init; }

    public bool IsLimb => X != 0;

    /// <summary>The angle is 0 at the front and 90 on the figure's right.</summary>
    public Vector3 Around(float angle, float y, float ease)
    {
        var size = SizeAt(y);
        return new Vector3(
            X - (MathF.Sign(X) * Inset * Ramp(1.44f, 1.54f, y)) + ((size.X + ease) * Squared(Sin(angle), Roundness)),
            y,
            size.Z + ((size.Y + ease) * Squared(Cos(angle), Roundness)));
    }

    /// <summary>The point of the front that one sees at a place.</summary>
    public Vector3 Front(float x, float y, float ease)
    {
        var sine = Squared(Math.Clamp((x - X) / (SizeAt(y).X + ease), -1, 1), 1 / Roundness);
        return Around(float.RadiansToDegrees(MathF.Asin(sine)), y, ease);
    }

    Vector3 SizeAt(float y)
    {
        var i = Math.Max(Array.FindLastIndex(Sections, Sections.Length - 2, section => section.Y >= y), 0);
        var (upper, lower) = (Sections[i], Sections[i + 1]);
        var span = lower.Y - upper.Y;
        var t = Math.Clamp((y - upper.Y) / span, 0, 1);
        var bend = ((Slope(i) * (1 - t)) - (Slope(i + 1) * t)) * span * t * (1 - t);
        return Vector3.Lerp(upper.Size, lower.Size, t * t * (3 - (2 * t))) + bend;
    }

    Vector3 Slope(int i)
    {
        var (before, after) = (Sections[Math.Max(i - 1, 0)], Sections[Math.Min(i + 1, Sections.Length - 1)]);
        return (after.Size - before.Size) / (after.Y - before.Y);
    }

    /// <summary>Half the width and depth, and how far forward. A key section is kept at the coarsest level.</summary>
    public readonly record struct Section(float Y, float Width, float Depth, float Z = 0, bool IsKey = false)
    {
        public Vector3 Size => new(Width, Depth, Z);
    }
}
