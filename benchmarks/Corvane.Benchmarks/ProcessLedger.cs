using System.Diagnostics;
using System.Globalization;
using Corvane.Desktop;
using Corvane.Desktop.Rendering;
using Corvane.Engine.Media;

namespace Corvane.Benchmarks;

/// <summary>What this process holds at one moment: memory (all of it, and the collector's share), threads, sockets,
/// objects on the graphics card and the child processes that nothing waits for. It reads Linux's process folder;
/// elsewhere the counts that need it read zero. The card's copies of meshes and pictures come and go with what the
/// visitor sees, and each goes with its original, whose leak shows in memory; so of the card's objects only those that
/// nothing living holds count.
/// </summary>
sealed record ProcessLedger(
    long ResidentBytes,
    long AnonymousBytes,
    long FileBytes,
    long ManagedBytes,
    long CommittedBytes,
    long NativeUsedBytes,
    long TextureBytes,
    int Threads,
    int Sockets,
    int GraphicsObjects,
    int CopiesOnCard,
    int Children)
{
    const string Self = "/proc/self";

    /// <summary>Where Linux tells the process's memory.</summary>
    public const string Status = $"{Self}/status";

    // The runtime's pool grows and shrinks its workers with the load; a thread of our own is named otherwise.
    static readonly string[] PoolThreads = [".NET TP Worker", ".NET ThreadPool", ".NET Tiered Com", ".NET BGC"];

    /// <summary>Takes the count once the collector has run and the C library has given its freed pages back, so that
    /// only what is still held counts.</summary>
    public static ProcessLedger Take()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        NativeHeap.GiveBackFreedNow();
        using var process = Process.GetCurrentProcess();
        var (_, anonymous, files) = ReadStatus();
        return new ProcessLedger(
            process.WorkingSet64,
            anonymous,
            files,
            GC.GetTotalMemory(forceFullCollection: false),
            GC.GetGCMemoryInfo().TotalCommittedBytes,
            NativeHeap.Use().Used,
            GpuObjects.TextureBytes,
            OwnThreads(),
            OpenSockets(),
            GpuObjects.Unowned,
            GpuObjects.Live - GpuObjects.Unowned,
            Unattended());
    }

    /// <summary>In megabytes: resident, and how much of it is the heap's pages, the collector's, the C library's and
    /// the pictures' on the card.
    /// </summary>
    public override string ToString() =>
        $"resident {Megabytes(ResidentBytes)} (peak {PeakMegabytes():F0}; heap pages {Megabytes(AnonymousBytes)}, "
        + $"files {Megabytes(FileBytes)}), managed {Megabytes(ManagedBytes)} of {Megabytes(CommittedBytes)}, "
        + $"C heap {Megabytes(NativeUsedBytes)} used, "
        + $"pictures {Megabytes(TextureBytes)}; threads {Threads}, sockets {Sockets}, "
        + $"on the card {GraphicsObjects} and {CopiesOnCard} for what is seen, children {Children}";

    static long Megabytes(long bytes) => bytes >> 20;

    public static double PeakMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / (1024.0 * 1024);
    }

    /// <summary>What the later count holds beyond this one, summed over the kinds.</summary>
    public int GainedBy(ProcessLedger later) => Math.Max(0, later.Threads - Threads)
        + Math.Max(0, later.Sockets - Sockets) + Math.Max(0, later.GraphicsObjects - GraphicsObjects)
        + Math.Max(0, later.Children - Children);

    /// <summary>The resident bytes, and how many of them are the heap's pages and how many mapped files.</summary>
    public static (long Resident, long Anonymous, long Files) ReadStatus()
    {
        var (resident, anonymous, files) = (0L, 0L, 0L);
        if (!File.Exists(Status))
        {
            return (resident, anonymous, files);
        }

        foreach (var line in File.ReadLines(Status))
        {
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
            {
                resident = Kilobytes(line);
            }
            else if (line.StartsWith("RssAnon:", StringComparison.Ordinal))
            {
                anonymous = Kilobytes(line);
            }
            else if (line.StartsWith("RssFile:", StringComparison.Ordinal))
            {
                files = Kilobytes(line);
            }
        }

        return (resident, anonymous, files);
    }

    // A line such as "VmRSS:	  123456 kB".
    static long Kilobytes(string line)
    {
        var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        return long.Parse(words[1], CultureInfo.InvariantCulture) << 10;
    }

    static int OwnThreads()
    {
        if (!Directory.Exists($"{Self}/task"))
        {
            return 0;
        }

        var count = 0;
        foreach (var task in Directory.GetDirectories($"{Self}/task"))
        {
            var name = TryRead(Path.Combine(task, "comm")).Trim();
            count += Array.Exists(PoolThreads, pool => name.StartsWith(pool, StringComparison.Ordinal)) ? 0 : 1;
        }

        return count;
    }

    static int OpenSockets()
    {
        if (!Directory.Exists($"{Self}/fd"))
        {
            return 0;
        }

        var count = 0;
        foreach (var descriptor in Directory.GetFiles($"{Self}/fd"))
        {
            var target = TryLinkTarget(descriptor);
            count += target.StartsWith("socket:", StringComparison.Ordinal) ? 1 : 0;
        }

        return count;
    }

    // The child processes that no call is waiting for. A player's tool comes and goes with its stream, between retries
    // too; read around the listing, a tool that starts or ends meanwhile is not counted as one left behind.
    static int Unattended()
    {
        var before = Ffmpeg.Running;
        var children = Descendants(Environment.ProcessId);
        return Math.Max(0, children - Math.Max(before, Ffmpeg.Running));
    }

    static int Descendants(int id)
    {
        var count = 0;
        var tasks = $"/proc/{id}/task";
        if (!Directory.Exists(tasks))
        {
            return 0;
        }

        foreach (var task in Directory.GetDirectories(tasks))
        {
            var children = TryRead(Path.Combine(task, "children")).Split(' ', StringSplitOptions.RemoveEmptyEntries);
            foreach (var child in children)
            {
                count += 1 + Descendants(int.Parse(child, CultureInfo.InvariantCulture));
            }
        }

        return count;
    }

    // A thread or a descriptor can end between the listing and the reading.
    static string TryRead(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (IOException)
        {
            return "";
        }
    }

    static string TryLinkTarget(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget ?? "";
        }
        catch (IOException)
        {
            return "";
        }
    }
}
