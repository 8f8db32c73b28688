using System.Diagnostics;

namespace Corvane.Tests.Support;

/// <summary>The log that the shipped program keeps in its data folder, read as it grows.</summary>
static class ProgramLog
{
    /// <summary>Waits for a line that contains the text. An error in the log, or the program's end, fails.</summary>
    public static void Await(Process program, string dataFolder, string line)
    {
        var path = Path.Combine(dataFolder, "Corvane.log");
        var waiting = Stopwatch.StartNew();
        for (var log = Read(path); !log.Contains(line); log = Read(path))
        {
            Assert.DoesNotContain(" Error ", log);
            Assert.False(program.HasExited || waiting.Elapsed.TotalSeconds > 120, $"No '{line}' in the log:\n{log}");
            Thread.Sleep(20);
        }
    }

    public static string Read(string path)
    {
        if (!File.Exists(path))
        {
            return "";
        }

        using var file = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(file).ReadToEnd();
    }
}
