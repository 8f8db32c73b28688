using static Corvane.Scenes.Figures.Curves;

namespace Corvane.Scenes.Figures;

sealed partial class Sculpt
{
    /// <summary>An ellipsoid. Its sides are given for each level; 0 leaves it out.</summary>
    public void Ball(Region region, Vector3 center, Vector3 radii, Paint paint, int sides, Vector3 turn = default)
    {
        var rotation = Rotations.FromEuler(turn);
        Surface(region, (sides, Math.Max(2, sides * 2 / 3)), Place, (_, v) => paint * (1 - (0.12f * v * v)));

        Vector3 Place(float u, float v) => center + Vector3.Transform(
            radii * new Vector3(Sin(u * 360) * Sin(v * 180), Cos(v * 180), Cos(u * 360) * Sin(v * 180)), rotation);
    }

    /// <summary>A tube along a path. Its two radii lie across and along the direction away from a point.</summary>
    public void Tube(
        Region region,
        (int Sides, int Steps) grid,
        Func<float, Vector3> path,
        Func<float, Vector2> radii,
        Func<float, float, Paint> paint,
        Vector3 awayFrom)
    {
        Surface(region, grid, Place, paint);

        Vector3 Place(float u, float v)
        {
            var along = Vector3.Normalize(path(v + 0.01f) - path(v - 0.01f));
            var across = Vector3.Normalize(Vector3.Cross(along, path(v) - awayFrom));
            var (up, size) = (Vector3.Cross(across, along), radii(v));
            return path(v) + (across * size.X * Sin(u * 360)) + (up * size.Y * Cos(u * 360));
        }
    }

    /// <summary>A round cord of even thickness.</summary>
    public void Cord(
        Region region, int steps, Func<float, Vector3> path, float radius, Paint paint, Vector3 awayFrom) =>
        Tube(region, (steps == 0 ? 0 : Pick(5, 3, 3), steps), path, _ => new(radius), (_, _) => paint, awayFrom);

    /// <summary>A finger, or anything else that is straight with a round end.</summary>
    public void Digit(Region region, Vector3 from, Vector3 to, Vector2 radii, Paint paint)
    {
        float[] stops = IsClose ? [0, 0.3f, 0.55f, 0.8f, 0.94f, 1] : [0, 0.8f, 1];
        var steps = stops.Length - 1;
        var side = from + new Vector3(1, 0.01f, 0.01f);
        Tube(region, (Pick(6, 4, 0), steps), Path, Girth, (_, v) => paint * (1 - (0.06f * v)), side);

        float Stop(float v) => stops[(int)MathF.Round(v * steps)];
        Vector3 Path(float v) => Vector3.Lerp(from, to, Stop(v) + (v - (MathF.Round(v * steps) / steps)));
        Vector2 Girth(float v) => radii * MathF.Sqrt(1 - MathF.Pow(Stop(v), 9));
    }
}
