using System.Runtime.InteropServices;

namespace Corvane.Desktop.Rendering;

/// <summary>What a camera sees, in the order to draw it.</summary>
sealed class DrawList
{
    // Further than any camera sees, so that a material's order outweighs distance.
    const double OrderStep = 1e6;

    /// <summary>
    /// How many figures take their finest levels: the largest on the screen, the visitor's own and the nearest few. In
    /// a crowd the others take no finer a level than their third, which a figure a third of the screen tall wears, so
    /// a full hall pressing round the camera costs about what an airier one does.
    /// </summary>
    public const int FinestFigures = 4;

    readonly List<DrawItem> opaque = [];
    readonly List<DrawItem> blended = [];
    readonly List<double> keys = [];
    readonly List<DrawItem> casters = [];
    readonly List<(float Share, int Index)> fine = [];

    /// <summary>In no particular order: StateSort orders them.</summary>
    public ReadOnlySpan<DrawItem> Opaque => CollectionsMarshal.AsSpan(opaque);

    /// <summary>Far to near.</summary>
    public ReadOnlySpan<DrawItem> Blended => CollectionsMarshal.AsSpan(blended);

    /// <summary>Whatever may throw a shadow into the view, seen or not.</summary>
    public ReadOnlySpan<DrawItem> Casters => CollectionsMarshal.AsSpan(casters);

    /// <param name="camera">The eye.</param>
    /// <param name="withCasters">Whether to gather <see cref="Casters"/>, which only a shadow pass needs.</param>
    public void Collect(Camera camera, bool withCasters)
    {
        Clear();
        var frustum = new Frustum(camera.View * camera.Projection);
        var eye = camera.Transform.Position;
        var zoom = Quality.DetailBias * camera.Projection.M22 / 2;
        var all = MeshRenderer.All;
        for (var i = 0; i < all.Count; i++)
        {
            var source = all[i];
            if (source.Mesh.Indices.Length == 0)
            {
                continue;
            }

            var bounds = source.WorldBounds;
            if (!camera.Draws(bounds, source.Owner.Layer))
            {
                continue;
            }

            // The bounds hold every pose, so a figure that they put at the edge of the view is often out of it.
            var isSeen = frustum.Touches(bounds) && (!source.MayShowLess || frustum.Touches(source.ShownBounds));
            var casts = withCasters && source.CastsShadows;
            if (!isSeen && !casts)
            {
                continue;
            }

            var distance = Vector3.Distance(bounds.Center, eye);
            var (screenShare, isPlain) = source.SeenFrom(eye, bounds.Size.Y * zoom / distance);
            if (casts)
            {
                // An outline on the floor needs far less detail than the thing itself.
                casters.Add(new DrawItem(source, source.MeshFor(screenShare / 4), bounds));
            }

            if (isSeen)
            {
                var item = new DrawItem(source, source.MeshFor(screenShare), bounds, isPlain);
                if (source.Material.Blending == Blending.Opaque)
                {
                    if (IsFinerThanACrowds(item))
                    {
                        fine.Add((-screenShare, opaque.Count));
                    }

                    opaque.Add(item);
                }
                else
                {
                    blended.Add(item);
                    keys.Add((source.Material.DrawOrder * OrderStep) - distance);
                }
            }
        }

        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(blended));
        ThinTheCrowd();
    }

    static bool IsFinerThanACrowds(in DrawItem item) =>
        item.Source is { Bones: not null, DetailLevels: [{ Mesh: var middle }, _, ..] }
        && (item.Mesh == item.Source.Mesh || item.Mesh == middle);

    void ThinTheCrowd()
    {
        if (fine.Count > FinestFigures)
        {
            fine.Sort();
            foreach (var (_, index) in CollectionsMarshal.AsSpan(fine)[FinestFigures..])
            {
                var item = opaque[index];
                opaque[index] = item with { Mesh = item.Source.DetailLevels[1].Mesh };
            }
        }

        fine.Clear();
    }

    /// <summary>Lets go of the scene, so that the list keeps none of it alive.</summary>
    public void Clear()
    {
        opaque.Clear();
        blended.Clear();
        keys.Clear();
        casters.Clear();
        fine.Clear();
    }
}
