using Corvane.Client.Core;
using Corvane.Desktop;
using Corvane.Desktop.Rendering;

namespace Corvane.Benchmarks;

/// <summary>
/// Watches the process's resident memory from a thread of its own, and keeps the moment of each stretch's highest
/// mark: what the client was doing and the level of quality chosen, and how that memory divided into the heap's pages
/// and mapped files, the collector's share and the pictures' on the card. It reads Linux's process folder; elsewhere it
/// sees nothing.
/// </summary>
sealed class PeakWatch : IDisposable
{
    static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(20);

    readonly Thread thread;
    readonly Lock gate = new();
    volatile bool isOver;
    volatile string doing = "starting";
    Mark highest = Mark.None;

    public PeakWatch()
    {
        thread = new Thread(Watch) { IsBackground = true, Name = "Peak watch" };
        thread.Start();
    }

    /// <summary>What the client does now, as the next marks will name it.</summary>
    public string Doing
    {
        get => doing;
        set => doing = value;
    }

    /// <summary>The highest mark since the last call, which starts a new stretch.</summary>
    public Mark TakeHighest()
    {
        lock (gate)
        {
            var mark = highest;
            highest = Mark.None;
            return mark;
        }
    }

    public void Dispose()
    {
        isOver = true;
        thread.Join();
    }

    void Watch()
    {
        if (!File.Exists(ProcessLedger.Status))
        {
            return;
        }

        while (!isOver)
        {
            var (resident, anonymous, files) = ProcessLedger.ReadStatus();
            lock (gate)
            {
                if (resident > highest.ResidentBytes)
                {
                    var heap = GC.GetGCMemoryInfo();
                    var (used, free) = NativeHeap.Use();
                    highest = new Mark(doing, QualitySetting.SavedLevel, resident, anonymous, files,
                        GC.GetTotalMemory(forceFullCollection: false), heap.TotalCommittedBytes, heap.FragmentedBytes,
                        GpuObjects.TextureBytes, used, free);
                }
            }

            Thread.Sleep(Interval);
        }
    }

    /// <summary>One moment's memory, in bytes.</summary>
    public sealed record Mark(
        string Doing,
        int? Level,
        long ResidentBytes,
        long AnonymousBytes,
        long FileBytes,
        long ManagedBytes,
        long CommittedBytes,
        long FragmentedBytes,
        long TextureBytes,
        long NativeUsedBytes,
        long NativeFreeBytes)
    {
        public static readonly Mark None = new("nothing", null, 0, 0, 0, 0, 0, 0, 0, 0, 0);

        /// <summary>In megabytes.</summary>
        public override string ToString() =>
            $"highest {ResidentBytes >> 20} while {Doing}{(Level is { } level ? $" at chosen quality {level}" : "")}: "
            + $"heap pages {AnonymousBytes >> 20}, files "
            + $"{FileBytes >> 20}; managed {ManagedBytes >> 20} of {CommittedBytes >> 20} committed, "
            + $"{FragmentedBytes >> 20} in holes; pictures {TextureBytes >> 20}; C heap {NativeUsedBytes >> 20} used, "
            + $"{NativeFreeBytes >> 20} free";
    }
}
