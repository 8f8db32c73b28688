namespace Corvane.Scenes.Figures;

/// <summary>The shaping functions that bodies and motions are described with. Angles are degrees.</summary>
static class Curves
{
    public static float Sin(float degrees) => float.SinPi(degrees / 180);

    public static float Cos(float degrees) => float.CosPi(degrees / 180);

    /// <summary>
    /// Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the lower.
    /// </summary>
    public static float Ramp(float from, float to, float at)
    {
        var share = Math.Clamp((at - from) / (to - from), 0, 1);
        return share * share * (3 - (2 * share));
    }

    /// <summary>1 at the centre, easing to 0 at that distance on both sides.</summary>
    public static float Bump(float center, float reach, float at) => Ramp(reach, 0, MathF.Abs(at - center));

    /// <summary>Pushes a sine or cosine outward, which squares a circle off; a power of 1 leaves it round.</summary>
    public static float Squared(float value, float power) =>
        MathF.CopySign(MathF.Pow(MathF.Abs(value), power), value);

    public static Vector3 Bezier(Vector3 from, Vector3 via, Vector3 to, float share) =>
        Vector3.Lerp(Vector3.Lerp(from, via, share), Vector3.Lerp(via, to, share), share);
}
