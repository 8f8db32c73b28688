namespace Corvane.Engine.Animation;

/// <summary>A skinned mesh at several levels of detail, finest first, with named blend shapes.</summary>
public sealed record Model(string[] ShapeNames, ShapedMesh[] Levels)
{
    // A crowd wears few combinations of parts, and a stroller who leaves is replaced by another in one of them.
    const int KeptJoins = 64;

    static readonly Dictionary<Model[], Model> Joined = new(new SameParts());

    /// <summary>
    /// Makes one model, and so one draw, of several that have the same shapes and levels. The same parts give the
    /// same model, which is never changed.
    /// </summary>
    public static Model Join(IReadOnlyList<Model> parts)
    {
        Model[] key = [.. parts];
        lock (Joined)
        {
            if (Joined.TryGetValue(key, out var known))
            {
                return known;
            }
        }

        var joined = parts[0] with
        {
            Levels = [.. parts[0].Levels.Select((_, i) => ShapedMesh.Join([.. parts.Select(part => part.Levels[i])]))],
        };
        lock (Joined)
        {
            if (Joined.Count >= KeptJoins)
            {
                Joined.Clear();
            }

            Joined[key] = joined;
        }

        return joined;
    }

    sealed class SameParts : IEqualityComparer<Model[]>
    {
        public bool Equals(Model[]? x, Model[]? y) =>
            x is not null && y is not null && x.AsSpan().SequenceEqual(y, ReferenceEqualityComparer.Instance);

        public int GetHashCode(Model[] parts)
        {
            var hash = new HashCode();
            foreach (var part in parts)
            {
                hash.Add(ReferenceEqualityComparer.Instance.GetHashCode(part));
            }

            return hash.ToHashCode();
        }
    }
}
