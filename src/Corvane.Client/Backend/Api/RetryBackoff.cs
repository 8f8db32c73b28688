using Corvane.Client.Core;

namespace Corvane.Client.Backend;

/// <summary>
/// The pauses between requests for something that the server keeps refusing: about 1 s, doubling to 60 s. Each is
/// drawn from the upper half of its span, so that the clients that one refusal met do not all come back at once. A
/// success ends the requests, and the next request starts again from the shortest pause.
/// </summary>
public sealed class RetryBackoff
{
    // In seconds.
    const float Shortest = 1;
    const float Longest = 60;

    float span = Shortest;

    /// <summary>The next pause; each is longer than the one before, to the limit.</summary>
    public Wait Pause()
    {
        var pause = RandomSingleton.Instance.NextFloat(span / 2, span);
        span = Math.Min(span * 2, Longest);
        return Wait.Seconds(pause);
    }

    /// <summary>Waits the next pause, then runs the request that <paramref name="request"/> makes at that moment.
    /// </summary>
    public IEnumerable<Wait> Then(Func<IEnumerable<Wait>> request)
    {
        yield return Pause();
        yield return Wait.For(request());
    }
}
