namespace Corvane.Engine.UI;

/// <summary>Puts its children into rows of equal cells, from the top left. The columns share the width.</summary>
public class Grid : Widget
{
    public int Columns { get; set => Reshape(ref field, Math.Max(1, value)); } = 1;

    public float Gap { get; set => Reshape(ref field, value); }

    protected override Vector2 MeasureContent(float room)
    {
        var count = 0;
        foreach (var part in Parts)
        {
            count += part.Anchor is null ? 1 : 0;
        }

        var cells = new Vector2(Columns, (count + Columns - 1) / Columns);
        var pitch = base.MeasureContent(CellWidth(room)) + new Vector2(Gap);
        return Vector2.Max(Vector2.Zero, (cells * pitch) - new Vector2(Gap));
    }

    protected override void Arrange(Rect inner)
    {
        var width = CellWidth(inner.Size.X);
        var cell = new Vector2(width, base.MeasureContent(width).Y);
        var index = 0;
        foreach (var part in Parts)
        {
            if (part.Anchor is null)
            {
                var (row, column) = Math.DivRem(index++, Columns);
                var center = new Vector2(inner.Min.X, inner.Max.Y)
                    + (new Vector2(column, -row) * (cell + new Vector2(Gap))) + (cell * new Vector2(0.5f, -0.5f));
                var size = new Vector2(part.Width ?? cell.X, part.Height ?? cell.Y);
                part.Place(Rect.At(center - (size / 2), size));
            }
        }
    }

    float CellWidth(float room) => Math.Max(0, (room - (Gap * (Columns - 1))) / Columns);
}
