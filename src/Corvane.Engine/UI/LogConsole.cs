namespace Corvane.Engine.UI;

/// <summary>Keeps the log's latest lines, and shows them in a panel that a key opens and closes.</summary>
/// <param name="panel">Lies below the console's object, which stays shown.</param>
/// <param name="list">Holds a label for each line.</param>
/// <param name="buildLine">Makes the label for a line of a given level.</param>
public sealed class LogConsole(Widget panel, ScrollView list, Func<LogLevel, Label> buildLine) : Component
{
    public const Key ToggleKey = Key.F12;

    const int MostLines = 200;
    const int LongestLine = 1000;

    readonly Queue<LogEntry> unseen = [];

    static event Action<LogEntry>? WrittenToScreen;

    /// <summary>Shows a line that the log itself does not get. Any thread may call this.</summary>
    public static void Write(string message) => WrittenToScreen?.Invoke(new LogEntry(LogLevel.Info, message));

    public void Toggle() => panel.Active = !panel.Active;

    protected override void OnShow()
    {
        Log.Written += Note;
        WrittenToScreen += Note;
    }

    protected override void OnHide()
    {
        Log.Written -= Note;
        WrittenToScreen -= Note;
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(ToggleKey))
        {
            Toggle();
        }

        if (panel.Active && TakeUnseen() is [_, ..] entries)
        {
            Append(entries);
        }
    }

    void Note(LogEntry entry)
    {
        lock (unseen)
        {
            var message = entry.Message.Length > LongestLine ? entry.Message[..LongestLine] + "…" : entry.Message;
            unseen.Enqueue(new LogEntry(entry.Level, message));
            if (unseen.Count > MostLines)
            {
                unseen.Dequeue();
            }
        }
    }

    LogEntry[] TakeUnseen()
    {
        lock (unseen)
        {
            var entries = unseen.ToArray();
            unseen.Clear();
            return entries;
        }
    }

    void Append(LogEntry[] entries)
    {
        var wasAtEnd = list.Offset >= list.Range - 1;
        var lines = list.Content.Owner;
        foreach (var entry in entries)
        {
            var line = buildLine(entry.Level);
            line.Text = entry.Message;
            lines.Add(line);
        }

        while (lines.Children.Count > MostLines)
        {
            lines.Children[0].Destroy();
        }

        if (wasAtEnd)
        {
            list.ScrollToEnd();
        }
    }
}
