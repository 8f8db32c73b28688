using Corvane.Engine.UI;
using Corvane.Tests.Support;

namespace Corvane.Tests.Journeys;

/// <summary>
/// Where a screen of the meeting room falls in the main camera's picture, point by point of its own surface, and
/// whether the pixels there are the picture that it plays.
/// </summary>
static class ScreenView
{
    const int Columns = 6;
    const int Rows = 4;
    const int Samples = 10;

    // Out of 255 per channel, summed: what the renderer's light and filtering leave of a cell's colour.
    const int Alike = 60;

    /// <summary>
    /// The window's point of a place on the screen, across from its left edge and down from its top, each 0 to 1.
    /// Seen from the seats the screen faces +z, so its left edge lies towards +x.
    /// </summary>
    public static Vector2 At(MeshRenderer screen, float across, float down)
    {
        var box = screen.WorldBounds;
        var place = box.Center + new Vector3((0.5f - across) * box.Size.X, (0.5f - down) * box.Size.Y, 0);
        return Camera.Main!.ToScreen(place).AsVector2();
    }

    /// <summary>A point of the screen's surface that lies under one of the rectangles, if any.</summary>
    public static Vector2? Under(MeshRenderer screen, IEnumerable<Rect> rectangles)
    {
        const int Steps = 32;
        var covers = rectangles.ToList();
        for (var i = 0; i < (Steps + 1) * (Steps + 1); i++)
        {
            var point = At(screen, (float)(i % (Steps + 1)) / Steps, (float)(i / (Steps + 1)) / Steps);
            if (covers.Exists(cover => cover.Contains(point)))
            {
                return point;
            }
        }

        return null;
    }

    /// <summary>The window's rectangle that the screen's inner part covers, well inside its edges.</summary>
    public static Rect Inside(MeshRenderer screen, float margin = 0.15f)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (across, down) in new[] { (margin, margin), (1 - margin, margin), (margin, 1 - margin),
                     (1 - margin, 1 - margin) })
        {
            var seen = At(screen, across, down);
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }

        return new Rect(min, max);
    }

    /// <summary>
    /// The cells of the screen, by its own surface, whose mean colour in the shot is not that of the same part of the
    /// picture; empty when the screen shows the picture throughout. Means, as from afar the renderer's filtering
    /// spreads fine lines of text over their surroundings.
    /// </summary>
    public static List<string> Unlike(Texture shot, MeshRenderer screen, Texture picture)
    {
        var unlike = new List<string>();
        for (var cell = 0; cell < Columns * Rows; cell++)
        {
            var (column, row) = (cell % Columns, cell / Columns);
            var seen = Vector3.Zero;
            for (var sample = 0; sample < Samples * Samples; sample++)
            {
                var across = ((column * Samples) + (sample % Samples) + 0.5f) / (Columns * Samples);
                var down = ((row * Samples) + (sample / Samples) + 0.5f) / (Rows * Samples);
                var point = At(screen, across, down);
                seen += Rgb(shot.At(point.X, point.Y));
            }

            seen /= Samples * Samples;
            var sent = Mean(picture, column, row);
            var difference = Vector3.Abs(seen - sent);
            if (difference.X + difference.Y + difference.Z >= Alike)
            {
                unlike.Add($"cell {column},{row}: {seen} for {sent}");
            }
        }

        return unlike;
    }

    static Vector3 Rgb(PackedColor color) => new(color.R, color.G, color.B);

    /// <summary>The mean colour of a cell of the picture, whose rows run from the top.</summary>
    static Vector3 Mean(Texture picture, int column, int row)
    {
        var size = (int)picture.Format;
        var (left, right) = (column * picture.Width / Columns, (column + 1) * picture.Width / Columns);
        var (top, bottom) = (row * picture.Height / Rows, (row + 1) * picture.Height / Rows);
        var sum = Vector3.Zero;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                var at = ((y * picture.Width) + x) * size;
                sum += new Vector3(picture.Pixels[at], picture.Pixels[at + 1], picture.Pixels[at + 2]);
            }
        }

        return sum / ((right - left) * (bottom - top));
    }
}
