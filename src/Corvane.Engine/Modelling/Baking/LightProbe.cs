namespace Corvane.Engine.Modelling;

/// <summary>
/// Measures the light at a point of a model. Every point casts the same rays, so the result has no noise.
/// </summary>
sealed class LightProbe(Occluders occluders, Atmosphere air, IReadOnlyList<Lamp> lamps)
{
    const int SkyRays = 24;
    const float Lift = 0.025f;

    // What is further off than this counts as open sky, so a large interior stays bright.
    const float SkyReach = 3.5f;
    const float SunReach = 200;
    const float Bounce = 0.5f;

    static readonly Vector3[] Dome = [.. Enumerable.Range(0, SkyRays).Select(i => MeshBuilder.Polar(
        i * 137.508f, MathF.Sqrt((i + 0.5f) / SkyRays), MathF.Sqrt(1 - ((i + 0.5f) / SkyRays))))];

    readonly Vector3[] sunDisc =
        [.. Enumerable.Range(0, 4).Select(i =>
            Vector3.Normalize(air.ToSun + MeshBuilder.Polar(20 + (i * 90), 0.025f)))];

    /// <summary>The whole light, as <see cref="Vertex.Light"/> holds it.</summary>
    public PackedColor At(Vector3 point, Vector3 normal)
    {
        var sun = Sun(point, normal, soft: true);
        var all = (Soft(point, normal) + sun) / 2;
        return new Color(all.X, all.Y, all.Z, sun.Y / Math.Max(0.01f, all.Y * 2));
    }

    public Vector3 Sun(Vector3 point, Vector3 normal, bool soft)
    {
        var facing = Vector3.Dot(normal, air.ToSun);
        if (facing <= 0)
        {
            return Vector3.Zero;
        }

        ReadOnlySpan<Vector3> rays = soft ? sunDisc : [air.ToSun];
        var seen = 0f;
        foreach (var ray in rays)
        {
            seen += occluders.IsClear(point + (normal * Lift), ray, SunReach) ? 1 : 0;
        }

        return air.Sunlight.Rgb * (facing * seen / rays.Length);
    }

    /// <summary>The sky, what nearby surfaces throw back of it, and the lamps.</summary>
    /// <param name="spin">Turns the rays round the normal, in degrees, for a caller that averages neighbours.</param>
    public Vector3 Soft(Vector3 point, Vector3 normal, float spin = 0)
    {
        var origin = point + (normal * Lift);
        var hint = MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : MeshBuilder.Polar(spin, 1);
        var across = Vector3.Normalize(Vector3.Cross(normal, hint));
        var along = Vector3.Cross(normal, across);
        var open = Vector3.Zero;
        foreach (var ray in Dome)
        {
            var direction = (across * ray.X) + (normal * ray.Y) + (along * ray.Z);

            // A point buried in another shape sees out of it, or its darkness would bleed into the open.
            var distance = occluders.Cast(origin, direction, SkyReach, frontsOnly: true, out var color);
            open += Vector3.Lerp(color * Bounce, Vector3.One, distance / SkyReach);
        }

        var light = Vector3.Lerp(air.LightFromBelow.Rgb, air.LightFromAbove.Rgb, (normal.Y + 1) / 2) * open / SkyRays;
        for (var i = 0; i < lamps.Count; i++)
        {
            var lamp = lamps[i];
            var distance = Vector3.Distance(lamp.Position, origin);
            var direction = (lamp.Position - origin) / distance;
            var facing = Vector3.Dot(direction, normal);

            // The last stretch is not tested, or a lamp's own shade would put it out.
            if (distance < lamp.Range && facing > 0 && occluders.IsClear(origin, direction, distance - 0.35f))
            {
                var fade = 1 - (distance / lamp.Range);
                light += lamp.Color.Rgb * (fade * fade * (0.3f + (0.7f * facing)));
            }
        }

        return light;
    }
}
