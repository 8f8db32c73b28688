namespace Corvane.LocalVenue;

/// <summary>The layout of a venue's data folder.</summary>
sealed class VenueFolder(string path)
{
    public string Root { get; } = Path.GetFullPath(path);

    public string Identity => Path.Combine(Root, "venue.json");

    public string ClientConfig => Path.Combine(Root, "client.json");

    public string Database => Path.Combine(Root, "venue.db");

    /// <summary>The operator's own files, served beside the exhibition's.</summary>
    public string Files => Path.Combine(Root, "files");

    /// <summary>Replaces a file in one step, readable by its owner only.</summary>
    public static void WritePrivate(string path, string text)
    {
        var draft = path + ".draft";
        using (var writer = new StreamWriter(OpenPrivate(draft, FileMode.Create)))
        {
            writer.Write(text);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Keeps other venues out until the result is disposed, or this process ends.</summary>
    public IDisposable Claim()
    {
        Directory.CreateDirectory(Files);
        var path = Path.Combine(Root, "venue.lock");
        try
        {
            return OpenPrivate(path, FileMode.OpenOrCreate);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new VenueException($"Another venue is running in {Root}.");
        }
    }

    public static FileStream OpenPrivate(string path, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return new FileStream(path, options);
    }
}
