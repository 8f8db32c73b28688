/*
 * Holds hand-written messages as hex text, grouped by field, which the wire tests decode and
 * compare with what the code writes. The longer messages are composed from Sample and State, so a
 * change to either changes them too.
 */
namespace Corvane.Tests.Protocol;

/// <summary>Messages as another implementation would send them.</summary>
static class WireBytes
{
    public const string Sample = "0807060504030201 09000000 FEFFFFFF 1500000000000000 0000A6FFFFFFFFFF ";

    public const string State = "0100000000000000 FEFFFFFFFFFFFFFF 0300000000000000 "
        + "0400000000000000 0500000000000000 0600000000000000 0000010000000000 "
        + "0004000000000000 09000000 0A000000 0B000000 00000000 ";

    /// <summary>
    /// Sequence 42, then the counts 1, 1, 2 and 1 for the four lists that follow in that order.
    /// </summary>
    public const string Frame = "2A000000 01000000 01000000 02000000 01000000 "
        + Sample + "0700000000000000 0800000000000000 0900000000000000 " + State;

    public const string Frames = "02000000 " + Frame + "2B000000 00000000 00000000 00000000 00000000";
    public const string InitHead = "32000000 03000000 04000000 64000000 " + State;
    public const string LostFrames = "09000000 02000000 05000000 FFFFFFFF";

    /// <summary>The text "abc".</summary>
    public const string Gzip = "1F8B0800000000000003 4B4C4A0600 C2412435 03000000";

    public static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", ""));
}
