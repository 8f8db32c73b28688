/*
 * Mixes each word in by xor, then multiplication; overflow wraps, and the order of words matters.
 */
namespace Corvane.Tests.Client;

/// <summary>FNV-1a over whole 64-bit words.</summary>
sealed class RunningHash
{
    public ulong Value { get; private set; } = 14695981039346656037;

    public void Add(params ReadOnlySpan<long> words)
    {
        foreach (var word in words)
        {
            Value = (Value ^ (ulong)word) * 1099511628211;
        }
    }
}
