using System.Text.Json;

namespace Corvane.Client.Core;

// The visitors whose public chat is hidden. The file is a JSON array of their ids, in the order of blocking.
public sealed partial class ScreenFader
{
    static readonly TimeSpan SaveInterval = TimeSpan.FromMinutes(1);

    // Its lock also keeps two saves apart.
    readonly HashSet<string> blackList = [];

    string blackListPath = "";
    ITimer? saver;

    /// <summary>Main thread only.</summary>
    public IReadOnlySet<string> BlackList => blackList;

    /// <summary>Saved at once as well, so that a block outlasts an app closed within the minute.</summary>
    public void AddBlackList(string id)
    {
        lock (blackList)
        {
            if (blackList.Add(id) && blackListPath != "")
            {
                SaveBlackList();
            }
        }
    }

    void StartBlackList()
    {
        blackListPath = Path.Combine(Global.SourceFilePath, "blackList.txt");
        try
        {
            var ids = JsonSerializer.Deserialize<string?[]>(File.ReadAllText(blackListPath));
            blackList.UnionWith(ids?.OfType<string>() ?? []);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            // No file, or none that can be read: nobody is blocked.
        }

        SaveBlackList();
        saver = Runtime.Clock.CreateTimer(_ => SaveBlackList(), null, SaveInterval, SaveInterval);
    }

    void SaveBlackList()
    {
        lock (blackList)
        {
            try
            {
                AtomicFile.WriteText(blackListPath, JsonSerializer.Serialize(blackList));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The block list could not be saved, and will be tried again: {error.Message}");
            }
        }
    }
}
