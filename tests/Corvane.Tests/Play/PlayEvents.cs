using System.Globalization;

namespace Corvane.Tests.Play;

/// <summary>
/// The example events of the documentation, which the operator might push at any moment. Those that name the
/// example visitor are aimed at the one who plays.
/// </summary>
public static class PlayEvents
{
    const string ExampleVisitor = "\"id\": 1001";

    static readonly Lazy<(string Name, string Json)[]> Examples = new(Load);

    public static IReadOnlyList<(string Name, string Json)> All => Examples.Value;

    /// <summary>The event, with the example visitor replaced by that user.</summary>
    public static string For((string Name, string Json) example, int userId) =>
        example.Json.Replace(ExampleVisitor, string.Create(CultureInfo.InvariantCulture, $"\"id\": {userId}"));

    static (string, string)[] Load()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(folder.FullName, "docs", "events")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("No docs/events above the program.");
        }

        var files = Directory.GetFiles(Path.Combine(folder.FullName, "docs", "events"), "*.json");
        Array.Sort(files, StringComparer.Ordinal);
        return Array.ConvertAll(files, file => (Path.GetFileNameWithoutExtension(file), File.ReadAllText(file)));
    }
}
