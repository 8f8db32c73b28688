namespace Corvane.Client.Core;

/// <summary>Shared waits for frame tasks. Main thread only.</summary>
public sealed class Yields : Singleton<Yields>
{
    public readonly Wait _endOfFrame = Wait.EndOfFrame;

    readonly Dictionary<float, Wait> waitMap = [];

    Yields()
    {
    }

    public Wait GetWaitForSeconds(float delay) =>
        waitMap.TryGetValue(delay, out var wait) ? wait : waitMap[delay] = Wait.Seconds(delay);
}
