/*
 * Carries the details of an AsyncTcpClient's events to their handlers. The connect, disconnect and
 * failure arguments share a base that rejects a null address, and the failure adds its exception;
 * a read's arguments stand apart and carry the client and its bytes.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Corvane.Client.Net.SimulateClient;

/// <summary>Something has happened between an <see cref="AsyncTcpClient"/> and its server.</summary>
public abstract class TcpServerEventArgs(IPAddress ipAddresses, int port) : EventArgs
{
    public IPAddress Address { get; } = ipAddresses ?? throw new ArgumentNullException(nameof(ipAddresses));

    public int Port => port;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Address}:{Port}");
}

public sealed class TcpServerConnectedEventArgs(IPAddress address, int port) : TcpServerEventArgs(address, port);

public sealed class TcpServerDisconnectedEventArgs(IPAddress address, int port) : TcpServerEventArgs(address, port);

public sealed class TcpServerExceptionOccurredEventArgs(IPAddress address, int port, Exception exception)
    : TcpServerEventArgs(address, port)
{
    public Exception Exception => exception;
}

/// <param name="Datagram">The bytes of one read, as they came.</param>
public sealed record TcpDatagramReceivedEventArgs(TcpClient TcpClient, byte[] Datagram);
