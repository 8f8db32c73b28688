using static Corvane.Scenes.Props.Palette;

namespace Corvane.Scenes.Props;

/// <summary>Lamps, railings, screens and panelling.</summary>
public static class Fittings
{
    public static void FloorLamp(this Site site, float x, float z)
    {
        using var _ = site.At(x, 0, z);
        site.Paint(Detail(Brass)).Lathe([new(0.13f, 0), new(0.015f, 0.03f), new(0.015f, 1)], 6);
        site.Paint(Detail(Lamplight)).Lathe([new(0, 0.98f), new(0.19f, 0.98f), new(0.12f, 1.22f), new(0, 1.22f)], 10);
        site.Light(new Vector3(0, 1.05f, 0), Warmth * 0.7f, 2);
        site.FenceCircle(0.1f);
    }

    /// <summary>A globe on a cord from the point above it.</summary>
    public static void Pendant(this Site site, Vector3 hook, float drop, float radius = 0.16f)
    {
        var globe = hook - new Vector3(0, drop, 0);
        site.Paint(Detail(Brass)).Tube([hook, globe], 0.012f, 3);
        site.Paint(Detail(Lamplight)).Sphere(globe, radius, 8);
        site.Light(globe, Warmth, 3);
    }

    /// <summary>Glass under a timber rail, with a post at each point of the path. It brings no collider.</summary>
    public static void Railing(this Site site, IReadOnlyList<Vector3> path, float height = 0.68f)
    {
        var up = new Vector3(0, height, 0);
        site.Paint(Plain(Oak)).Tube([.. path.Select(point => point + up)], 0.04f, 4);
        for (var i = 0; i < path.Count; i++)
        {
            site.Paint(Detail(Plaster)).Tube([path[i], path[i] + up], 0.022f, 3);
            if (i > 0)
            {
                site.Paint(Glass).Polygon(Vector3.One, path[i - 1], path[i], path[i] + up, path[i - 1] + up);
            }
        }
    }

    /// <summary>A picture in a dark frame, whose back is at the centre's z.</summary>
    public static MeshRenderer Screen(
        this Site site, string name, Vector3 center, float width, float height, Texture picture)
    {
        var rim = 0.06f + (height * 0.03f);
        site.Paint(Ink with { BlocksLight = false })
            .Box(center - new Vector3(0, 0, 0.03f), new Vector3(width + rim, height + rim, 0.06f));
        return site.Picture(name, center - new Vector3(0, 0, 0.075f), width, height, picture);
    }

    /// <summary>Upright timber battens on a dark ground, standing on the point, with their back at its z.</summary>
    public static void Slats(this Site site, Vector3 foot, float width, float height, float pitch = 0.24f)
    {
        var middle = foot + new Vector3(0, height / 2, -0.02f);
        var count = (int)MathF.Round(width / pitch);
        site.Paint(Plain(Oak * 0.72f)).Panel(middle, width, height);
        for (var i = 0; i < count; i++)
        {
            var x = (((i + 0.5f) / count) - 0.5f) * width;
            site.Paint(Plain(Oak * site.Between(0.95f, 1.08f)) with { BlocksLight = false });
            site.Panel(middle + new Vector3(x, 0, -0.02f), width / count * 0.74f, height);
        }
    }
}
