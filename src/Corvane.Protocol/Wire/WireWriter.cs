using Corvane.Protocol.FixedPoint;

namespace Corvane.Protocol.Wire;

/// <summary>Writes little-endian fields in turn into zeroed bytes, so padding is whatever it passes over.</summary>
public ref struct WireWriter(Span<byte> bytes)
{
    Span<byte> rest = bytes;

    public Span<byte> Take(int length)
    {
        var taken = rest[..length];
        rest = rest[length..];
        return taken;
    }

    /// <summary>Writes a number at its type's own width, then passes over <paramref name="padding"/> bytes.</summary>
    /// <remarks>
    /// The number writes itself through the method that each type implements: the shorter form is shared by the
    /// interface, and would box the number on every call.
    /// </remarks>
    public void Number<T>(T value, int padding = 0)
        where T : IBinaryInteger<T> => _ = value.TryWriteLittleEndian(Take(value.GetByteCount() + padding), out _);

    public void Numbers<T>(List<T> values)
        where T : IBinaryInteger<T>
    {
        foreach (var value in values)
        {
            Number(value);
        }
    }

    public void Fixed(params ReadOnlySpan<BitFloat> values)
    {
        foreach (var value in values)
        {
            Number(value.Value);
        }
    }

    public void Record<T>(T record)
        where T : IWireRecord<T> => record.Write(new WireWriter(Take(T.Size)));

    public void Records<T>(List<T> records)
        where T : IWireRecord<T>
    {
        foreach (var record in records)
        {
            Record(record);
        }
    }
}
