namespace Corvane.Protocol.Wire;

/// <summary>The init message: what a game server tells a client once it has accepted the connection.</summary>
public sealed class InitPlayerPorperty
{
    /// <summary>The tick.</summary>
    public uint readLoopIntervalMs;

    public int clientId;
    public int roomId;

    /// <summary>The frame that the client starts from.</summary>
    public uint sequence;

    public PlayerProperty selfProperty;

    /// <summary>The other visitors. They are not counted: whole records run to the end of the message.</summary>
    public List<PlayerProperty> playerProperties = [];

    public static InitPlayerPorperty BytesToStruct(byte[] bytes)
    {
        var reader = new WireReader(bytes);
        return new InitPlayerPorperty
        {
            readLoopIntervalMs = reader.UInt32(),
            clientId = reader.Int32(),
            roomId = reader.Int32(),
            sequence = reader.UInt32(),
            selfProperty = reader.Record<PlayerProperty>(),
            playerProperties = reader.Records<PlayerProperty>(reader.Remaining / PlayerProperty.Size),
        };
    }

    public static byte[] StructToBytes(InitPlayerPorperty structObj)
    {
        var bytes = new byte[16 + PlayerProperty.Size * (1 + structObj.playerProperties.Count)];
        var writer = new WireWriter(bytes);
        writer.Number(structObj.readLoopIntervalMs);
        writer.Number(structObj.clientId);
        writer.Number(structObj.roomId);
        writer.Number(structObj.sequence);
        writer.Record(structObj.selfProperty);
        writer.Records(structObj.playerProperties);
        return bytes;
    }
}
