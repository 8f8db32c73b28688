using System.Net.Sockets;
using Corvane.Protocol.Wire;

namespace Corvane.Client.Net;

/// <summary>The payload of one frame, and the connection that it came from.</summary>
public sealed record Message(byte[] Data, TcpClient TcpClient)
{
    public void Reply(byte[] data) => NetworkStreamUtil.Write(TcpClient.GetStream(), data);

    public void Reply(PtMessagePackage package) => Reply(PtMessagePackage.Write(package));
}
