namespace Corvane.Engine;

public static class SafePath
{
    /// <summary>
    /// The file of that name directly in the folder. A name from outside cannot lead anywhere else: separators and
    /// what a file system may refuse become underscores, and an ordinary name stays as it is.
    /// </summary>
    public static string Within(string folder, string? name)
    {
        var plain = string.Concat((name ?? "").Select(c => c < ' ' || "/\\:*?\"<>|".Contains(c) ? '_' : c));
        return Path.Combine(folder, plain.AsSpan().Trim(". ").IsEmpty ? "_" + plain : plain);
    }
}
