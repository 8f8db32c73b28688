using System.Runtime.CompilerServices;

namespace Corvane.Desktop.Rendering;

/// <summary>
/// Puts the opaque draws that need one shader variant and one set of textures side by side, and gives each draw its
/// shader's features. A software rasteriser rebuilds its whole fragment state whenever either changes, and that costs
/// a hall far more than the hidden pixels that a strict near-to-far order would save.
/// </summary>
sealed class StateSort(PictureLayers layers)
{
    // From the low bits: distance (or which mesh a copy is), material, textures, whether not a copy, features,
    // whether not a figure, shadows. A shader variant is the costliest change, so copies and the rest that share one
    // go together.
    const int DistanceBits = 18;
    const int MaterialBits = 10;
    const int TextureBits = 12;
    // Features.Crowd is chosen as figures are drawn, and is kept in no key.
    const int FeatureBits = 19;
    const int MaterialShift = DistanceBits;
    const int TextureShift = MaterialShift + MaterialBits;
    const int CopyShift = TextureShift + TextureBits;
    const int FeatureShift = CopyShift + 1;
    const int FigureShift = FeatureShift + FeatureBits;
    const int ShadowedShift = FigureShift + 1;

    // Sixteenths of a unit: near-to-far still holds within a group, up to 16 km.
    const float DistanceSteps = 16;

    // Pictures drawn from their layers go together; no picture's own key is 1.
    const long LayersKey = 1;

    DrawItem[] items = new DrawItem[256];
    long[] keys = new long[256];
    int count;

    public ReadOnlySpan<DrawItem> Items => items.AsSpan(0, count);

    /// <summary>For each of <see cref="Items"/>, its order and its shader's features.</summary>
    public ReadOnlySpan<long> Keys => keys.AsSpan(0, count);

    public static Features FeaturesIn(long key) => (Features)((key >> FeatureShift) & ((1 << FeatureBits) - 1));

    /// <summary>
    /// Figures first and by texture, then the rest by shader variant, with the copies that are drawn as one first in
    /// each, then by textures and material. Those in the sun's shadows come last of all, or first of all if the map
    /// was drawn in an earlier frame.
    /// </summary>
    public void Arrange(ReadOnlySpan<DrawItem> opaque, ShadowPass shadows, in View view, bool isMapEarlier = false)
    {
        Fill(opaque, shadows, view, isMapEarlier);
        Array.Sort(keys, items, 0, count);
    }

    /// <summary>Keeps the order, which blended surfaces need.</summary>
    public void Keep(ReadOnlySpan<DrawItem> blended, ShadowPass shadows, in View view) =>
        Fill(blended, shadows, view, isMapEarlier: false);

    /// <summary>Lets go of the scene.</summary>
    public void Clear()
    {
        Array.Clear(items, 0, count);
        count = 0;
    }

    // Keys come from content wherever they can, so that two processes that show one scene draw it in one order: where
    // coplanar surfaces meet, the one drawn last shows.
    static long Mix(long key, long value)
    {
        var mixed = unchecked((key ^ value) * -7046029254386353131L);
        return mixed ^ (mixed >>> 29);
    }

    static long Fit(long key, int bits) => 1 + ((key & long.MaxValue) % ((1L << bits) - 1));

    // Its pixels may still be being painted, and need not be waited for: name and size tell most pictures apart.
    static long KeyOf(Texture? texture)
    {
        if (texture is null)
        {
            return 0;
        }

        var key = Mix(texture.Width, texture.Height);
        foreach (var letter in texture.Name)
        {
            key = Mix(key, letter);
        }

        return WithIdentity(key, texture, TextureBits);
    }

    // Things alike in content still go apart, so that each run of one mesh and one material stays whole.
    static long WithIdentity(long key, object thing, int bits)
    {
        var half = bits / 2;
        return (Fit(key, bits - half) << half) | (uint)(RuntimeHelpers.GetHashCode(thing) & ((1 << half) - 1));
    }

    static long KeyOf(Material material)
    {
        var color = material.BaseColor;
        var key = Mix(material.IsDoubleSided ? 1 : 2, Bits(color.R + (color.G * 3) + (color.B * 5) + (color.A * 7)));
        key = Mix(key, Bits(material.Gloss));
        key = Mix(key, Bits(material.UvScale.X + (material.UvOffset.Y * 7)));
        return Mix(key, Bits(material.Emission.R + material.Emission.G + material.Emission.B));
    }

    static long KeyOf(Mesh mesh)
    {
        var key = Mix(mesh.Vertices.Length, mesh.Indices.Length);
        if (mesh.Vertices.Length == 0)
        {
            return key;
        }

        var first = mesh.Vertices[0].Position;
        return Mix(key, Bits(first.X + (first.Y * 3) + (first.Z * 5)));
    }

    static long Bits(float value) => BitConverter.SingleToInt32Bits(value);

    static long KeyOf(in DrawItem item, Features features, Vector3 eye, bool isMapEarlier)
    {
        var material = item.Source.Material;
        var isFigure = item.Source.Bones is not null;
        var isCopy = !isFigure && item.Mesh.Sheet is null && CopyBatch.Takes(item.Mesh);
        var textures = (features & Features.Layered) != 0
            ? LayersKey
            : KeyOf((item.IsPlain ? null : material.BaseMap) ?? material.EmissionMap);
        var last = isCopy
            ? WithIdentity(KeyOf(item.Mesh), item.Mesh, DistanceBits)
            : (long)Math.Min(Vector3.Distance(item.Bounds.Center, eye) * DistanceSteps, (1 << DistanceBits) - 1);
        // A software rasteriser draws the shadow map on other threads, and the first surface that samples it waits
        // until they have finished: the later it comes, the less there is to wait for. A map from an earlier frame
        // is finished, yet the first surface that samples it still waits for the threads, and least of all when it is
        // the frame's first draw.
        var isShadowed = (features & Features.Shadowed) != 0;
        return ((isShadowed != isMapEarlier ? 1L : 0) << ShadowedShift)
            | ((isFigure ? 0L : 1) << FigureShift)
            | ((long)features << FeatureShift)
            | ((isCopy ? 0L : 1) << CopyShift)
            | (textures << TextureShift)
            | (WithIdentity(KeyOf(material), material, MaterialBits) << MaterialShift)
            | last;
    }

    /// <summary>What the item's material, bones and shadows ask of the shader, and whether its picture is layered.
    /// </summary>
    Features FeaturesOf(in DrawItem item, ShadowPass shadows, in View view)
    {
        var features = ScenePass.FeaturesOf(item) | shadows.FeaturesFor(item);
        var material = item.Source.Material;
        return (features & Features.BaseMap) != 0 && material is { BaseMap: { } picture, EmissionMap: null }
            && layers.Holds(picture, view.SeenSide(item, material))
                ? features | Features.Layered
                : features;
    }

    void Fill(ReadOnlySpan<DrawItem> from, ShadowPass shadows, in View view, bool isMapEarlier)
    {
        Clear();
        if (items.Length < from.Length)
        {
            items = new DrawItem[from.Length * 2];
            keys = new long[from.Length * 2];
        }

        for (var i = 0; i < from.Length; i++)
        {
            ref readonly var item = ref from[i];
            items[i] = item;
            keys[i] = KeyOf(item, FeaturesOf(item, shadows, view), view.Eye, isMapEarlier);
        }

        count = from.Length;
    }
}
