using Corvane.Engine.Animation;

namespace Corvane.Scenes.Figures;

/// <summary>Collects the surfaces of a piece at one level of detail. A piece is a function that fills one.</summary>
sealed partial class Sculpt
{
    /// <summary>
    /// Finest first: the share of the screen's height below which each level takes over, and where its detail lies from
    /// the close level's (0) through the near one's (1) to the far one's (2). Between close and near, and between near
    /// and far, lies a level with half of either: on a figure that fills less than a third of the screen, half the
    /// close level's strands and rings look the same, and about half of a full hall's crowd, a fifth of the screen
    /// tall, wears the level between the near and the far one.
    /// </summary>
    static readonly (float Share, float Detail)[] Levels =
        [(1, 0), (0.7f, 0.5f), (0.34f, 1), (0.27f, 1.5f), (0.12f, 2), (0.06f, 2)];

    // The last level is the far one with half the sides round every ring: a crowd across a hall.
    static readonly int Distant = Levels.Length - 1;

    readonly List<Vertex> vertices = [];
    readonly List<Region> regions = [];
    readonly List<int> indices = [];
    readonly int level;
    readonly float detail;
    readonly bool? onlySkin;

    Sculpt(Physique body, int level, bool? onlySkin) =>
        (Body, this.level, detail, this.onlySkin) = (body, level, Levels[level].Detail, onlySkin);

    public Physique Body { get; }

    public bool IsClose => detail < 1;

    public bool IsFar => detail >= 2;

    /// <summary>Whether cloth follows only a form's key sections, as from afar, but keeps its hems.</summary>
    public bool HasKeySectionsOnly => detail > 1;

    /// <summary>Makes a piece at every level: all of it, or only what is skin, or only what is not.</summary>
    public static Model Make(Physique body, BlendShape[] shapes, Action<Sculpt> piece, bool? onlySkin = null) => new(
        [.. shapes.Select(shape => shape.Name)],
        [.. Levels.Select((_, level) => new Sculpt(body, level, onlySkin).Finish(piece, shapes))]);

    /// <summary>A count for this level; one between two takes half of each.</summary>
    public int Pick(int close, int near, int far) => detail switch
    {
        0 => close,
        1 => near,
        >= 2 => far,
        < 1 => (close + near + 1) / 2,
        _ => (near + far + 1) / 2,
    };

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
            Levels[level].Share);
    }

    T[] ForEachPoint<T>(Func<Region, Vector3, T> of) =>
        [.. vertices.Select((vertex, i) => of(regions[i], vertex.Position))];
}
