using Corvane.Scenes.Props;

namespace Corvane.Scenes.Street;

/// <summary>The shared props, at the street's scale.</summary>
static class StreetProps
{
    public static void PottedPlantAt(this Site site, float x, float z)
    {
        using var _ = site.At(new Vector3(x, 0, z), 0, StreetLayout.PropScale);
        site.PottedPlant(0, 0, 1.2f);
    }
}
