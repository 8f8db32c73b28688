namespace Corvane.Protocol.Wire;

/// <summary>A record of fixed size on the wire.</summary>
public interface IWireRecord<TSelf>
    where TSelf : IWireRecord<TSelf>
{
    /// <summary>Bytes, padding included.</summary>
    static abstract int Size { get; }

    static abstract TSelf Read(WireReader reader);

    void Write(WireWriter writer);
}
