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
        LoadBlackList();
        SaveBlackList();
        saver = Runtime.Clock.CreateTimer(_ => SaveBlackList(), null, SaveInterval, SaveInterval);
    }

    void LoadBlackList()
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(blackListPath);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The block list could not be read, so nobody is blocked for now: {error.Message}");
            return;
        }

        using var reader = new StreamReader(new MemoryStream(bytes));
        var text = reader.ReadToEnd();
        if (string.IsNullOrWhiteSpace(text))
        {
            return;
        }

        try
        {
            var ids = JsonSerializer.Deserialize<string?[]>(text);
            blackList.UnionWith(ids?.OfType<string>() ?? []);
        }
        catch (JsonException)
        {
            // The first save replaces the file, so the visitor's blocks are kept beside it as they were.
            var kept = blackListPath + ".unreadable";
            try
            {
                AtomicFile.Write(kept, bytes);
                Log.Warning($"The block list is damaged, so nobody is blocked for now. A copy is kept as {kept}.");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The block list is damaged, and no copy of it could be kept: {error.Message}");
            }
        }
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
