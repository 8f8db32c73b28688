using System.Collections.Concurrent;
using System.ComponentModel;
using Corvane.LocalVenue.Media;

namespace Corvane.LocalVenue.Content;

/// <summary>
/// The exhibition's files on disk. One thread makes the missing ones while the newcomer signs in; a file that is asked
/// for sooner is made at once.
/// </summary>
sealed class ContentCache(string cacheFolder, Action<string> warn) : IDisposable
{
    readonly ConcurrentDictionary<string, Lazy<Task<string?>>> files = [];
    readonly string folder = Path.Combine(cacheFolder, $"exhibition-{Exhibition.Edition}");
    volatile bool isClosed;
    int failures;

    public Task MakeAllInBackground() => Task.Run(MakeAllAsync);

    /// <summary>The file's path; null if the exhibition has no such file, or it cannot be made.</summary>
    public Task<string?> FindAsync(string name)
    {
        if (!Exhibition.Files.Has(name))
        {
            return Task.FromResult<string?>(null);
        }

        var path = Path.Combine(folder, name);
        return File.Exists(path) ? Task.FromResult<string?>(path) : files.GetOrAdd(name, _ => new(() =>
            Task.Factory.StartNew(() => Make(name, path), TaskCreationOptions.LongRunning))).Value;
    }

    public void Dispose() => isClosed = true;

    async Task MakeAllAsync()
    {
        var picturesFirst = Exhibition.Files.Names.OrderBy(name => Path.GetExtension(name) == ".mp4");
        foreach (var name in picturesFirst.TakeWhile(_ => !isClosed))
        {
            await FindAsync(name);
        }
    }

    string? Make(string name, string path)
    {
        try
        {
            CachedFile.Make(path, draft => Exhibition.Files.Make(name, draft));
            return path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or Win32Exception)
        {
            if (Interlocked.Increment(ref failures) == 1)
            {
                warn($"The exhibition goes without {name}, and perhaps more: {error.Message}");
            }

            return null;
        }
        finally
        {
            files.TryRemove(name, out _);
        }
    }
}
