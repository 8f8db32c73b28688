/*
 * Checks that StreamSplitter finds message boundaries in a byte stream, whichever way the reads
 * divide it, for both envelopes and marked frames. Envelopes are delivered whole, while marked
 * frames are delivered without their marker and length.
 */
using Corvane.Protocol.Transit;

namespace Corvane.Tests.Protocol;

public sealed class StreamSplitterTests
{
    /// <summary>
    /// Each stream ends in an unfinished message, which must not be delivered. The double space in
    /// the second expectation is an empty frame between AABB and CC.
    /// </summary>
    [Theory]
    [InlineData(false, "0900000000" + "05000000010002000000AABB" + "0300", "0900000000 05000000010002000000AABB")]
    [InlineData(true, "FFFFFF7F02000000AABB" + "FFFFFF7F00000000" + "FFFFFF7F01000000CC" + "FFFF", "AABB  CC")]
    public void FindsTheSameMessagesHoweverTheStreamIsCut(bool marked, string stream, string expected)
    {
        var bytes = Convert.FromHexString(stream);
        for (var readSize = 1; readSize <= bytes.Length; readSize++)
        {
            // A splitter keeps unfinished bytes between reads, so every read size needs a fresh
            // one.
            var splitter = Splitter(marked);
            List<string> messages = [];
            foreach (var read in bytes.Chunk(readSize))
            {
                splitter.Add(read, message => messages.Add(Convert.ToHexString(message)));
            }

            Assert.Equal(expected, string.Join(' ', messages));
        }
    }

    [Theory]
    [InlineData(false, "050000000100FFFFFF7F", "0900000000")]
    [InlineData(true, "FFFFFF7FFFFFFFFF", "FFFFFF7F01000000CC")]
    [InlineData(true, "01020304FFFFFF7F01000000CC", "FFFFFF7F01000000CC")]
    public void AReadWithABadLengthOrMarkerIsDroppedAndTheNextOneCounts(bool marked, string bad, string good)
    {
        var (splitter, count) = (Splitter(marked), 0);
        Assert.Throws<InvalidDataException>(() => splitter.Add(Convert.FromHexString(bad), _ => count++));
        splitter.Add(Convert.FromHexString(good), _ => count++);
        // In the last case the bad read also holds a complete frame; a count of 1 shows that it
        // was dropped too.
        Assert.Equal(1, count);
    }

    static StreamSplitter Splitter(bool marked) =>
        marked ? StreamSplitter.OfMarkedFrames() : StreamSplitter.OfEnvelopes();
}
