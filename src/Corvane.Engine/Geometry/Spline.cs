/*
 * Samples the curve once, in the constructor, and records the distance travelled up to each
 * sample. PointAt turns a share into a distance, searches that table and interpolates, so equal
 * shares cover about equal lengths however unevenly the points are spaced.
 */
namespace Corvane.Engine;

/// <summary>A Catmull-Rom curve through given points, addressed by the share of its length.</summary>
public sealed class Spline
{
    const int SamplesPerSpan = 32;

    readonly Vector3[] samples;
    readonly float[] distances;

    public Spline(IReadOnlyList<Vector3> points)
    {
        // Four points give 3 × 32 + 1 = 97 samples, the last being the end point itself. A single
        // point still gets two, with a length of 0; an empty list throws in Evaluate.
        samples = new Vector3[Math.Max(2, ((points.Count - 1) * SamplesPerSpan) + 1)];
        distances = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Evaluate(points, i / SamplesPerSpan, i % SamplesPerSpan / (float)SamplesPerSpan);
            distances[i] = i == 0 ? 0 : distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }
    }

    public float Length => distances[^1];

    public Vector3 PointAt(float share)
    {
        var distance = Math.Clamp(share, 0, 1) * Length;
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
        {
            return samples[found];
        }

        // The distance lies strictly between two entries here, so next is at least 1 and the
        // divisor is above zero.
        var next = ~found;
        var within = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector3.Lerp(samples[next - 1], samples[next], within);
    }

    /// <summary>The way the curve runs there; not of unit length.</summary>
    public Vector3 DirectionAt(float share) => PointAt(share + 0.02f) - PointAt(share - 0.02f);

    static Vector3 Evaluate(IReadOnlyList<Vector3> points, int span, float t)
    {
        // Clamping repeats the end points as the neighbours that the first and last spans lack.
        Vector3 At(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
        var (a, b, c, d) = (At(span - 1), At(span), At(span + 1), At(span + 2));
        return b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
    }
}
