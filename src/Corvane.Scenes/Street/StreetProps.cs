using Corvane.Protocol.FixedPoint;
using Corvane.Scenes.Props;

namespace Corvane.Scenes.Street;

/// <summary>The shared props, at the street's scale.</summary>
static class StreetProps
{
    public static void PottedPlantAt(this Site site, float x, float z) =>
        site.PottedPlantAt(new Vector3(x, 0, z), new BitVector3(x, 0, z));

    /// <param name="exact">The same point in fixed point, where the drawn one is computed.</param>
    public static void PottedPlantAt(this Site site, Vector3 at, BitVector3 exact)
    {
        using var _ = site.At(at, 0, exact, 0, StreetLayout.PropScale);
        site.PottedPlant(0, 0, 1.2f);
    }
}
