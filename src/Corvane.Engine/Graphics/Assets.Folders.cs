using System.Collections.Concurrent;

namespace Corvane.Engine;

public static partial class Assets
{
    static readonly ConcurrentDictionary<string, Lazy<object[]>> Folders = [];

    /// <summary>Names a folder's contents. They are made when the folder is first loaded, and then kept.</summary>
    public static void Provide(string folder, Func<IEnumerable<object>> contents) =>
        Folders.TryAdd(folder, new Lazy<object[]>(() => [.. contents()]));

    /// <summary>The folder's assets of one kind, in their order; none for an unknown folder.</summary>
    public static List<T> LoadAll<T>(string folder) =>
        Folders.TryGetValue(folder, out var contents) ? [.. contents.Value.OfType<T>()] : [];
}
