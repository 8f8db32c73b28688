namespace Corvane.Desktop.Rendering;

/// <summary>
/// Neighbours in a pass that lie on one sheet, in one material and one place, such as a wall's chunks: one call draws
/// them all.
/// </summary>
static class SheetRun
{
    /// <summary>The number of items from <paramref name="first"/> on that can be drawn as one, or 1.</summary>
    public static int From(ReadOnlySpan<DrawItem> items, ReadOnlySpan<long> keys, int first)
    {
        ref readonly var head = ref items[first];
        if (head.Mesh.Sheet is not { } sheet || head.IsPlain)
        {
            return 1;
        }

        var (material, features) = (head.Source.Material, StateSort.FeaturesIn(keys[first]));
        ref readonly var place = ref head.Source.Transform.LocalToWorld;
        var end = first + 1;
        while (end < items.Length && items[end].Mesh.Sheet == sheet && items[end].Source.Material == material
            && !items[end].IsPlain && StateSort.FeaturesIn(keys[end]) == features
            && items[end].Source.Transform.LocalToWorld == place)
        {
            end++;
        }

        return end - first;
    }
}
