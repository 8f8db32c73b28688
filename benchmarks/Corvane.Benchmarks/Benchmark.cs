using System.Diagnostics;
using System.Globalization;

namespace Corvane.Benchmarks;

/// <summary>One named group of figures. Each subclass is found by reflection and runs in its own process.</summary>
public abstract class Benchmark
{
    /// <summary>The word after <c>./bench</c>, and the prefix of each figure.</summary>
    public abstract string Name { get; }

    public abstract void Run();

    protected void Report(string figure, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Name}.{figure} {value:0.####}"));

    /// <summary>The seconds that one call takes.</summary>
    public static double Seconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>
    /// The median of the first's time over the second's. They take turns, so that noise falls on both alike, and the
    /// first third of the rounds only warms up.
    /// </summary>
    public static double Ratio(Action first, Action second, int rounds = 21)
    {
        var ratios = Enumerable.Range(0, rounds).Select(_ => Seconds(first) / Seconds(second)).ToList();
        return Median(ratios.Skip(rounds / 3));
    }

    public static double Median(IEnumerable<double> samples) => Percentile(samples, 0.5);

    public static double Percentile(IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)(share * sorted.Length))];
    }

    /// <summary>The managed bytes that one call allocates on this thread, averaged over many.</summary>
    public static double BytesPerCall(Action work, int calls)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < calls; i++)
        {
            work();
        }

        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)calls;
    }
}
