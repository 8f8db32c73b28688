/*
 * Packs frames of varying length behind one 32-bit count.
 */
namespace Corvane.Protocol.Wire;

/// <summary>A counted list of lockstep frames.</summary>
public static class SeveralMutiData
{
    public static List<MutiData> BytesToStruct(byte[] bytes)
    {
        var reader = new WireReader(bytes);
        var count = reader.Int32();
        // A frame takes at least 20 bytes, so a count of 10 needs 200 bytes left, or this throws
        // before allocating.
        var frames = new List<MutiData>(reader.Expect(count, MutiData.HeadSize));
        var offset = reader.Offset;
        while (frames.Count < count)
        {
            frames.Add(MutiData.BytesToStruct(bytes, ref offset));
        }

        return frames;
    }

    public static byte[] StructToBytes(IReadOnlyCollection<MutiData> frames)
    {
        var bytes = new byte[sizeof(int) + frames.Sum(frame => frame.Size)];
        var writer = new WireWriter(bytes);
        writer.Number(frames.Count);
        foreach (var frame in frames)
        {
            // Taking the slice moves the outer writer on; the inner writer is separate.
            frame.Write(new WireWriter(writer.Take(frame.Size)));
        }

        return bytes;
    }
}
