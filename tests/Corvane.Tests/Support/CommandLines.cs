namespace Corvane.Tests.Support;

/// <summary>The command lines of the machine's running processes.</summary>
static class CommandLines
{
    /// <summary>The ids of the running processes whose command line holds the text.</summary>
    public static List<int> With(string text)
    {
        List<int> found = [];
        foreach (var folder in Directory.GetDirectories("/proc"))
        {
            try
            {
                if (int.TryParse(Path.GetFileName(folder), out var id)
                    && File.ReadAllText(folder + "/cmdline").Contains(text))
                {
                    found.Add(id);
                }
            }
            catch (IOException)
            {
                // It has just ended.
            }
            catch (UnauthorizedAccessException)
            {
                // Another user's.
            }
        }

        return found;
    }
}
