namespace Corvane.LocalVenue.Media;

static class CachedFile
{
    /// <summary>Writes under a draft name first: several venues share a cache, and any may be killed midway.</summary>
    public static void Make(string path, Action<string> writeDraft)
    {
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var dayAgo = DateTime.UtcNow.AddDays(-1);
        foreach (var draft in folder.GetFiles("*.draft").Where(file => file.Exists && file.LastWriteTimeUtc < dayAgo))
        {
            draft.Delete();
        }

        var ours = $"{path}.{Guid.NewGuid():N}.draft";
        try
        {
            writeDraft(ours);
            File.Move(ours, path, overwrite: true);
        }
        finally
        {
            File.Delete(ours);
        }
    }
}
