namespace Corvane.App;

/// <summary>Writes this run's log to "Corvane.log", and its warnings and errors also to the terminal.</summary>
sealed class LogFile : IDisposable
{
    const long Largest = 16 << 20;

    readonly StreamWriter file;

    public LogFile(string folder)
    {
        var stream = new FileStream(
            Path.Combine(folder, "Corvane.log"), FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
        file = new StreamWriter(stream) { AutoFlush = true };
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (file)
        {
            file.Dispose();
        }
    }

    void Write(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
        {
            Console.Error.WriteLine(entry.Message);
        }

        try
        {
            lock (file)
            {
                if (file.BaseStream.Position < Largest)
                {
                    var trace = entry.Exception is { } error ? $"\n{error}" : "";
                    var now = Runtime.Clock.GetLocalNow();
                    file.WriteLine($"{now:HH:mm:ss.fff} {entry.Level,-7} {entry.Message}{trace}");
                }
            }
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            // A full disk, or a worker that outlives the log, is no reason to fail whatever was being reported.
        }
    }
}
