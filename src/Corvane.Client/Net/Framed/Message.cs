using System.Net.Sockets;
using Corvane.Protocol.Wire;

namespace Corvane.Client.Net;

/// <summary>The payload of one frame, and the connection that it came from.</summary>
public sealed record Message(byte[] Data, TcpClient TcpClient)
{
    public AsyncWriteStateObject Reply(byte[] data) => NetworkStreamUtil.Write(TcpClient.GetStream(), data);

    public AsyncWriteStateObject Reply(PtMessagePackage package) => Reply(PtMessagePackage.Write(package));
}
