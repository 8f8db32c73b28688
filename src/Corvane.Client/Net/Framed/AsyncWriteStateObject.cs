namespace Corvane.Client.Net;

/// <summary>One write of a frame: it is set once the write has ended, and holds the error if it failed.</summary>
public sealed class AsyncWriteStateObject(Stream stream)
{
    public readonly ManualResetEventSlim eventDone = new();

    public readonly Stream stream = stream;

    public Exception? exception;
}
