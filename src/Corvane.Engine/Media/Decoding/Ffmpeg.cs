using System.Diagnostics;
using System.IO.Pipes;
using System.Runtime.InteropServices;

namespace Corvane.Engine.Media;

/// <summary>The system's ffmpeg and ffprobe. They run as child processes, so a bad file cannot crash us.</summary>
public static partial class Ffmpeg
{
    static readonly string? Tether = OperatingSystem.IsLinux() ? Locate("setpriv") : null;
    static Lazy<bool> found = new(Search);
    static int running;

    /// <summary>The first time that this is false, the log says so.</summary>
    public static bool IsAvailable => found.Value;

    /// <summary>The tools that a call of <see cref="Run"/> has started and not yet seen end. A child process beyond
    /// these is one that nothing waits for.</summary>
    internal static int Running => Volatile.Read(ref running);

    /// <summary>The folders to look in, where they are not those of the PATH variable.</summary>
    internal static string? SearchPath
    {
        get;
        set
        {
            field = value;
            found = new Lazy<bool>(Search);
        }
    }

    /// <summary>
    /// Runs a tool to its end, and returns what <paramref name="read"/> made of its output. On Linux the kernel ends
    /// the tool when the calling thread ends, however that comes about; elsewhere its broken pipe does.
    /// </summary>
    /// <exception cref="InvalidDataException">The output was not as expected. The message gives the reason.</exception>
    internal static T Run<T>(string tool, string[] arguments, Func<Stream, T> read, CancellationToken stop)
    {
        Interlocked.Increment(ref running);
        try
        {
            return StartAndRead(tool, arguments, read, stop);
        }
        finally
        {
            Interlocked.Decrement(ref running);
        }
    }

    static T StartAndRead<T>(string tool, string[] arguments, Func<Stream, T> read, CancellationToken stop)
    {
        var path = Locate(tool) ?? throw new FileNotFoundException($"{tool} is not installed.");
        var start = Tether is null
            ? new ProcessStartInfo(path, arguments)
            : new ProcessStartInfo(Tether, ["--pdeathsig", "KILL", path, .. arguments]);
        start.RedirectStandardInput = start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.CreateNoWindow = true;
        stop.ThrowIfCancellationRequested();

        using var process = Process.Start(start)!;
        using var output = process.StandardOutput.BaseStream;
        Widen(output);
        string? complaint = null;
        process.ErrorDataReceived += (_, line) => complaint = line.Data ?? complaint;
        process.BeginErrorReadLine();
        try
        {
            using var registration = stop.Register(process.Kill);
            return read(output);
        }
        catch (EndOfStreamException error)
        {
            process.Kill();
            process.WaitForExit();

            // The line starts with the address, which may hold a token.
            throw new InvalidDataException(complaint?.Split(": ")[^1] ?? "no data arrived", error);
        }
        finally
        {
            // A killed tool takes a moment to go. The wait is bounded, so that a stuck one cannot hold the caller.
            process.Kill();
            process.WaitForExit(TimeSpan.FromSeconds(1));
        }
    }

    // A 720p picture fills the usual pipe forty times over, and each time costs two context switches.
    static void Widen(Stream output)
    {
        const int SetPipeSize = 1031;
        if (OperatingSystem.IsLinux() && output is PipeStream pipe)
        {
            _ = Control((int)pipe.SafePipeHandle.DangerousGetHandle(), SetPipeSize, 1 << 20);
        }
    }

    [LibraryImport("libc", EntryPoint = "fcntl")]
    private static partial int Control(int descriptor, int command, int value);

    static bool Search()
    {
        if (Locate("ffmpeg") is not null && Locate("ffprobe") is not null)
        {
            return true;
        }

        Log.Warning("ffmpeg is not installed, so no video will be shown.");
        return false;
    }

    static string? Locate(string tool) => (SearchPath ?? Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(folder => Path.Combine(folder, OperatingSystem.IsWindows() ? tool + ".exe" : tool))
        .FirstOrDefault(File.Exists);
}
