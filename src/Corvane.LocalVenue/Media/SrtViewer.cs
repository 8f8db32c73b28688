using System.Runtime.InteropServices;

namespace Corvane.LocalVenue.Media;

/// <summary>One SRT connection. It starts at the head of the current segment, and so with a key frame.</summary>
sealed class SrtViewer(SrtLibrary srt, int socket) : IDisposable
{
    const int LargestMessage = 7 * 188;

    int sent;

    /// <summary>Sends what it has not had of the segment so far. False when the viewer is gone.</summary>
    public bool Follow(ReadOnlySpan<byte> segment, bool isComplete)
    {
        for (var rest = segment[sent..]; !rest.IsEmpty; rest = rest[Math.Min(rest.Length, LargestMessage)..])
        {
            var length = Math.Min(rest.Length, LargestMessage);
            if (srt.Send(socket, ref MemoryMarshal.GetReference(rest), length) == SrtLibrary.Failure)
            {
                return false;
            }
        }

        sent = isComplete ? 0 : segment.Length;
        return true;
    }

    public void Dispose() => srt.Close(socket);
}
