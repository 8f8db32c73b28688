using System.Runtime.CompilerServices;

namespace Corvane.Desktop.Rendering;

/// <summary>The graphics card's copies of engine objects. A copy does not keep its original alive.</summary>
sealed class GpuCopies<TOriginal, TCopy>(Func<TCopy> create)
    where TOriginal : class
    where TCopy : class, IDisposable
{
    readonly ConditionalWeakTable<TOriginal, TCopy> byOriginal = [];
    readonly List<(WeakReference<TOriginal> Original, TCopy Copy, int Objects)> all = [];

    public int Count => all.Count;

    /// <summary>The copy of the original, if it has one.</summary>
    public TCopy? Find(TOriginal original) => byOriginal.TryGetValue(original, out var copy) ? copy : null;

    public TCopy Of(TOriginal original)
    {
        if (!byOriginal.TryGetValue(original, out var copy))
        {
            var before = GpuObjects.Live;
            byOriginal.Add(original, copy = create());
            var objects = GpuObjects.Live - before;
            all.Add((new WeakReference<TOriginal>(original), copy, objects));
            GpuObjects.Owned(objects);
        }

        return copy;
    }

    /// <summary>
    /// Frees the copies of living originals that the test picks, and counts them; the next use of one makes it anew.
    /// </summary>
    public int Drop<TState>(TState state, Func<TOriginal, TCopy, TState, bool> picks)
    {
        var dropped = 0;
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Original.TryGetTarget(out var original) && picks(original, all[i].Copy, state))
            {
                byOriginal.Remove(original);
                all[i].Copy.Dispose();
                GpuObjects.Owned(-all[i].Objects);
                all[i] = all[^1];
                all.RemoveAt(all.Count - 1);
                dropped++;
            }
        }

        return dropped;
    }

    /// <summary>Frees the copies whose originals have been collected.</summary>
    public void Sweep()
    {
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (!all[i].Original.TryGetTarget(out _))
            {
                all[i].Copy.Dispose();
                GpuObjects.Owned(-all[i].Objects);
                all[i] = all[^1];
                all.RemoveAt(all.Count - 1);
            }
        }
    }
}
