using System.Buffers;

namespace Corvane.Client.Net;

/// <summary>Bytes for the service loop to send. Lent bytes come from the shared pool and go back once sent.</summary>
readonly record struct OutgoingPacket(byte[] Bytes, int Length, bool IsLent)
{
    public void GiveBack()
    {
        if (IsLent)
        {
            ArrayPool<byte>.Shared.Return(Bytes);
        }
    }
}
