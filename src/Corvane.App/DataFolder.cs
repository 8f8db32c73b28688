namespace Corvane.App;

/// <summary>The folders in which the program keeps its files.</summary>
static class DataFolder
{
    /// <summary>In the user's application data.</summary>
    public static string Default { get; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Corvane");

    /// <summary>It does not follow <c>--data</c>, so that a second visitor finds the first one's venue.</summary>
    public static string DefaultForVenue => Path.Combine(Default, "Venue");

    /// <summary>Creates the folder, proves that it can be written, and returns its full path.</summary>
    public static string Prepare(string folder)
    {
        try
        {
            var path = Directory.CreateDirectory(folder).FullName;
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"The data folder '{folder}' cannot be written; choose another with --data.");
        }
    }
}
