using Corvane.Engine.Animation;

namespace Corvane.Scenes.Figures;

/// <summary>Collects the surfaces of a piece at one level of detail. A piece is a function that fills one.</summary>
sealed partial class Sculpt
{
    /// <summary>The share of the screen's height below which each level takes over.</summary>
    static readonly float[] LevelShares = [1, 0.34f, 0.12f, 0.06f];

    // The last level is the far one with half the sides round every ring: a crowd across a hall.
    const int Distant = 3;

    // Between the close level and the near one, for hair: on a head that fills less than a third of the screen, half
    // the close level's strands and rings look the same. A seated crowd's front rows use it.
    const float MiddleShare = 0.7f;

    readonly List<Vertex> vertices = [];
    readonly List<Region> regions = [];
    readonly List<int> indices = [];
    readonly int level;
    readonly bool isMiddle;
    readonly bool? onlySkin;

    Sculpt(Physique body, int level, bool? onlySkin, bool isMiddle = false) =>
        (Body, this.level, this.onlySkin, this.isMiddle) = (body, level, onlySkin, isMiddle);

    public Physique Body { get; }

    public bool IsClose => level == 0;

    public bool IsFar => level >= 2;

    /// <summary>Makes a piece at every level: all of it, or only what is skin, or only what is not.</summary>
    public static Model Make(Physique body, BlendShape[] shapes, Action<Sculpt> piece, bool? onlySkin = null) => new(
        [.. shapes.Select(shape => shape.Name)],
        [.. LevelShares.Select((_, level) => new Sculpt(body, level, onlySkin).Finish(piece, shapes))]);

    /// <summary>Makes a rigid piece, such as hair, with a level between the close and the near one.</summary>
    public static Model MakeWithMiddle(Physique body, Action<Sculpt> piece)
    {
        var levels = Make(body, [], piece).Levels;
        var middle = new Sculpt(body, 0, null, isMiddle: true).Finish(piece, []);
        return new Model([], [levels[0], middle, .. levels[1..]]);
    }

    /// <summary>The middle level takes half of the close level's detail and half of the near level's.</summary>
    public int Pick(int close, int near, int far) =>
        isMiddle ? (close + near + 1) / 2 : level == 0 ? close : level == 1 ? near : far;

    // The fewest sides that still make a ring.
    static int Sides(int columns, bool isRing, int level) =>
        level == Distant && isRing && columns > 0 ? Math.Max(3, columns / 2) : columns;

    /// <summary>
    /// Adds a grid of points. Across it u runs from 0 to 1, and joins up if it is a ring; down it v does. It faces away
    /// from its own middle, or from <paramref name="inside"/>. A grid with no columns is left out of this level.
    /// </summary>
    public void Surface(
        Region region,
        (int Columns, int Rows) grid,
        Func<float, float, Vector3> place,
        Func<float, float, Paint> paint,
        bool isRing = true,
        Vector3? inside = null,
        Func<float, Vector3, Vector2>? map = null)
    {
        var (columns, rows) = (Sides(grid.Columns, isRing, level), grid.Rows);
        var isSkin = paint(0, 0).IsSkin;
        if (columns == 0 || isSkin == !onlySkin)
        {
            return;
        }

        var width = isRing ? columns : columns + 1;
        var points = new Vector3[width * (rows + 1)];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = place(i % width / (float)columns, i / width / (float)rows);
        }

        var middle = inside ?? points.Aggregate(Vector3.Add) / points.Length;
        var normals = points.Select((_, i) => Across(i % width, i / width)).ToArray();
        var facing = normals.Select((normal, i) => Vector3.Dot(normal, points[i] - middle)).Sum() < 0 ? -1 : 1;
        var first = vertices.Count;
        for (var i = 0; i < points.Length; i++)
        {
            var (point, u) = (points[i], i % width / (float)columns);
            var normal = normals[i].LengthSquared() > 1e-16f ? normals[i] * facing : point - middle;
            var color = (paint(u, i / width / (float)rows) * region.Shade(point)).Color;
            var uv = map?.Invoke(u, point) ?? (isSkin ? FacePicture.PlainSkin : FacePicture.White);
            vertices.Add(new Vertex(point, Soften(Vector3.Normalize(normal), isSkin), uv, color));
            regions.Add(region);
        }

        for (var cell = 0; cell < columns * rows; cell++)
        {
            var (column, row) = (cell % columns, cell / columns);
            Triangle(At(column, row), At(column + 1, row), At(column + 1, row + 1));
            Triangle(At(column, row), At(column + 1, row + 1), At(column, row + 1));
        }

        int At(int column, int row) =>
            (Math.Clamp(row, 0, rows) * width) + (isRing ? (column + width) % width : Math.Clamp(column, 0, columns));

        Vector3 Across(int column, int row) => Vector3.Cross(
            points[At(column + 1, row)] - points[At(column - 1, row)],
            points[At(column, row + 1)] - points[At(column, row - 1)]);

        void Triangle(int a, int b, int c)
        {
            if (Vector3.Cross(points[b] - points[a], points[c] - points[a]).LengthSquared() > 1e-15f)
            {
                indices.AddRange(first + a, first + (facing > 0 ? b : c), first + (facing > 0 ? c : b));
            }
        }
    }

    // Light from above would turn the lower half of a face grey; skin is shaded as if it faced the viewer more.
    static Vector3 Soften(Vector3 normal, bool isSkin) =>
        isSkin ? Vector3.Normalize(normal with { Y = 0.22f + (0.3f * normal.Y) }) : normal;

    ShapedMesh Finish(Action<Sculpt> piece, BlendShape[] shapes)
    {
        piece(this);
        return new ShapedMesh(
            [([.. vertices], Array.ConvertAll(shapes, shape => ForEachPoint(shape.Move)))],
            [.. indices],
            ForEachPoint((region, point) => region.Bind(point)),
            isMiddle ? MiddleShare : LevelShares[level]);
    }

    T[] ForEachPoint<T>(Func<Region, Vector3, T> of) =>
        [.. vertices.Select((vertex, i) => of(regions[i], vertex.Position))];
}
