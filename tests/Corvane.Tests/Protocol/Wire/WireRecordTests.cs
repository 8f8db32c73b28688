/*
 * Checks the envelope and the records it carries in both directions against the hex texts of
 * WireBytes. TheSample and TheState are the decoded counterparts of Sample and State and must
 * change with them. The Decoders table feeds two theories, one that cuts each message at every
 * length and one that damages it at random. Together they require that bad input ends in an
 * expected exception without large allocations.
 */
using Corvane.Protocol.FixedPoint;
using Corvane.Protocol.Wire;
using static Corvane.Tests.Protocol.WireBytes;

namespace Corvane.Tests.Protocol;

public class WireRecordTests
{
    /// <summary>
    /// The rotation of -90 is raw -5898240, the last eight bytes of Sample.
    /// </summary>
    static readonly SingleOperatorData TheSample =
        new() { id = 0x0102030405060708, roomId = 9, clientId = -2, controlFlag = 21, yAxisRotation = -90 };

    /// <summary>
    /// Most components are given raw, but w is the converted number 1 and so takes the bytes of
    /// 65536.
    /// </summary>
    static readonly PlayerProperty TheState = new()
    {
        position = new BitVector3(new BitFloat(1), new BitFloat(-2), new BitFloat(3)),
        rotation = new BitQuaternion(new BitFloat(4), new BitFloat(5), new BitFloat(6), 1),
        id = 1024,
        roomId = 9,
        clientId = 10,
        sequence = 11,
    };

    /// <summary>
    /// Each message must have no optional tail, since every shorter length is expected to fail.
    /// That is why init carries no other players: a partial record at its end would be ignored, not
    /// refused.
    /// </summary>
    static readonly Dictionary<string, (string Whole, Func<byte[], object> Decode)> Decoders = new()
    {
        ["envelope"] = ("03000000 01 00 03000000 616263", PtMessagePackage.Read),
        ["compressed envelope"] = ("03000000 01 01 17000000" + Gzip, PtMessagePackage.Read),
        ["frames"] = (Frames, SeveralMutiData.BytesToStruct),
        ["init"] = (InitHead, InitPlayerPorperty.BytesToStruct),
        ["lost frames"] = (LostFrames, ReadLostFrames),
    };

    public static TheoryData<string> DecoderNames => [.. Decoders.Keys];

    [Fact]
    public void TheEnvelopeHasItsBytes()
    {
        Assert.Equal(Hex("09000000 00"), PtMessagePackage.Write(PtMessagePackage.Build(9)));
        var plain = PtMessagePackage.Build(1, Hex(Sample));
        Assert.Equal(Hex("01000000 01 00 20000000" + Sample), PtMessagePackage.Write(plain));

        // A record written straight into a used buffer has the same bytes, its padding cleared.
        var used = Enumerable.Repeat((byte)0xEE, 64).ToArray();
        // The buffer is filled with 0xEE so that padding left unwritten would show. The length is
        // 42: ten bytes of envelope and 32 of record.
        var length = PtMessagePackage.WriteRecord(1, TheSample, used);
        Assert.Equal(Hex("01000000 01 00 20000000" + Sample), used[..length]);
        Assert.Equal(PtMessagePackage.RecordLength<SingleOperatorData>(), length);

        var compressed = PtMessagePackage.Read(Hex("0C000000 02 01 17000000" + Gzip));
        Assert.Equal((12, true, true), (compressed.MessageType, compressed.HasContent, compressed.IsCompress));
        Assert.Equal(Hex("616263"), compressed.Content);
        // Only the content is compared after the round trip, because another compressor may
        // produce different gzip bytes for the same text.
        Assert.Equal(Hex("616263"), PtMessagePackage.Read(PtMessagePackage.Write(compressed)).Content);

        // Content of length zero is still content, distinct from an envelope whose flag says there
        // is none.
        Assert.True(PtMessagePackage.Read(Hex("01000000 01 00 00000000")) is { HasContent: true, Content: [] });
        Assert.Throws<ArgumentNullException>(() => PtMessagePackage.Write(new PtMessagePackage { HasContent = true }));
    }

    [Fact]
    public void FixedRecordsIgnorePaddingAndNeverFail()
    {
        var dirty = Hex(Sample + "FF");
        // Bytes 9 and 23 are padding inside the record, and the added FF lies past its 32 bytes;
        // none of them may reach the result.
        dirty[9] = dirty[23] = 0xEE;
        var sample = StaticStructHelper.BytesToStruct<SingleOperatorData>(dirty);
        Assert.Equal(Hex(Sample), StaticStructHelper.StructToBytes(sample));

        var request = new RepairRequest { lostSeq = 5, roomId = -1 };
        Assert.Equal(Hex("05000000 FFFFFFFF"), StaticStructHelper.StructToBytes(request));
        Assert.Equal(request, StaticStructHelper.BytesToStruct<RepairRequest>(Hex("05000000 FFFFFFFF")));
        // One byte short gives a default record, not an exception, so a caller cannot tell it from
        // a record of zeros.
        Assert.Equal(default, StaticStructHelper.BytesToStruct<RepairRequest>(Hex("05000000 FFFFFF")));
    }

    [Fact]
    public void FramesHaveTheirBytes()
    {
        var frames = SeveralMutiData.BytesToStruct(Hex(Frames));
        Assert.Equal([42u, 43u], frames.Select(frame => frame.sequence));
        Assert.Equal([TheSample], frames[0].totalClients);
        Assert.Equal([7ul], frames[0].loseConnectIds);
        Assert.Equal([8ul, 9ul], frames[0].newConnectIds);
        Assert.Equal([TheState], frames[0].resetPlayerProperty);
        Assert.Equal(Hex(Frame), MutiData.StructToBytes(frames[0]));
        // The length 9C is 156: 20 bytes of sequence and counts, 32 for the client, 24 for three
        // ids and 80 for the state.
        Assert.Equal(Hex("03000000 01 00 9C000000" + Frame), PtMessagePackage.WriteFrame(3, frames[0]));
        Assert.Equal(Hex(Frames), SeveralMutiData.StructToBytes(frames));
    }

    [Fact]
    public void TheInitMessageHoldsWholeRecordsToItsEndAndPrintsNothing()
    {
        // The program's standard output is for its own messages; reading a record says nothing there.
        var (printed, before) = (new StringWriter(), Console.Out);
        // The console writer is shared by the whole process, so it has to be put back even when
        // decoding throws.
        Console.SetOut(printed);
        InitPlayerPorperty init;
        try
        {
            // The message has no count of other players: records are read while a whole one
            // remains, and the two stray bytes are dropped.
            init = InitPlayerPorperty.BytesToStruct(Hex(InitHead + State + State + "0102"));
        }
        finally
        {
            Console.SetOut(before);
        }

        Assert.Equal("", printed.ToString());
        Assert.Equal((50u, 3, 4, 100u), (init.readLoopIntervalMs, init.clientId, init.roomId, init.sequence));
        Assert.Equal([TheState, TheState, TheState], [init.selfProperty, .. init.playerProperties]);
        Assert.Equal(Hex(InitHead + State + State), InitPlayerPorperty.StructToBytes(init));
    }

    [Fact]
    public void ARequestForLostFramesHasItsBytes()
    {
        var request = ReadLostFrames(Hex(LostFrames));
        Assert.True(request is { roomId: 9, lostSeqs: [5, uint.MaxValue] });
        Assert.Equal(Hex(LostFrames), RepairOpRequest.StructToBytes(request));
    }

    [Theory]
    [MemberData(nameof(DecoderNames))]
    public void EveryCutIsAnArgumentError(string decoder)
    {
        var (whole, decode) = Decoders[decoder];
        for (var length = 0; length < Hex(whole).Length; length++)
        {
            // Assert.Throws wants exactly ArgumentException, not a derived type. A cut compressed
            // envelope must therefore fail on its declared length before its content is
            // decompressed.
            Assert.Throws<ArgumentException>(() => decode(Hex(whole)[..length]));
        }
    }

    [Theory]
    [MemberData(nameof(DecoderNames))]
    public void RandomBytesFailCleanlyAndAllocateLittle(string decoder)
    {
        var (whole, decode) = Decoders[decoder];
        // The fixed seed makes a failing round repeatable.
        var random = new Random(1);

        // Any 96 bytes are an init message, and each one prints a line.
        for (var round = 0; round < (decoder == "init" ? 5 : 2000); round++)
        {
            // Damage to a sound message gets further into a decoder than pure noise does.
            var bytes = Hex(whole);
            var start = random.Next(bytes.Length);
            // Every fourth round replaces the whole message; the others change two bytes, or one
            // when the start is the last byte.
            random.NextBytes(round % 4 == 0 ? bytes : bytes.AsSpan(start, Math.Min(2, bytes.Length - start)));

            var before = GC.GetAllocatedBytesForCurrentThread();
            var error = Record.Exception(() => decode(bytes));
            Assert.True(error is null or ArgumentException or InvalidDataException, $"Round {round}: {error}");
            // A damaged count or length must be checked against the bytes present before anything
            // is allocated for it. The limit also has to cover the exception itself.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 200_000);
        }
    }

    /// <summary>
    /// Adapts the ref offset to the shape the Decoders table needs; the offset after reading is
    /// discarded.
    /// </summary>
    static RepairOpRequest ReadLostFrames(byte[] bytes)
    {
        var offset = 0;
        return RepairOpRequest.BytesToStruct(bytes, ref offset);
    }
}
