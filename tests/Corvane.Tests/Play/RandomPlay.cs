using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.Http;
using System.Net.Sockets;
using System.Net.WebSockets;
using Corvane.Client.Net;

namespace Corvane.Tests.Play;

/// <summary>
/// Plays the client at random from a seed: keys, clicks and drags on whatever is on screen, the operator's events, and
/// outages of the venue. The same seed makes the same choices. A fault throws <see cref="PlayFailure"/>, which names
/// the seed and the last actions.
/// </summary>
public sealed partial class RandomPlay : IDisposable
{
    const int TrailLength = 400;

    // A reconnection, and a download or a stream that an outage broke, may still report some real seconds after the
    // venue is back.
    static readonly TimeSpan OutageEcho = TimeSpan.FromSeconds(20);

    // Real seconds for a way into a space, or for the visitor to come to a halt; the network keeps its own pace.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    // The API's polls and the pings write several lines every few seconds, so the connection's story lies further back.
    const int LastLines = 150;

    readonly PlayStage stage;
    readonly Random random;
    readonly Queue<string> trail = [];

    // The log's last lines, of every level, for a failure to show what the client said before it.
    readonly ConcurrentQueue<string> lastLines = [];
    string lastLine = "";
    int repeats;
    readonly ConcurrentQueue<string> unexpected = [];
    readonly ConcurrentQueue<string> expected = [];
    readonly Thread watchdog;
    volatile bool isOver;
    long outageEnds = long.MinValue;

    public RandomPlay(int seed, PlayStage stage, string account)
    {
        (Seed, this.stage, Account) = (seed, stage, account);
        random = new Random(seed);
        Log.Written += Note;
        watchdog = new Thread(Watch) { IsBackground = true, Name = "Random play's watchdog" };
        watchdog.Start();
    }

    public int Seed { get; }

    /// <summary>The account that signs in whenever the sign-in screen asks.</summary>
    public string Account { get; }

    public int ActionsDone { get; private set; }

    /// <summary>Errors in the log that no outage explains.</summary>
    public IReadOnlyCollection<string> UnexpectedErrors => unexpected;

    /// <summary>Errors in the log while the venue was down, or just after.</summary>
    public IReadOnlyCollection<string> ExpectedErrors => expected;

    /// <summary>Goes to the space, does that many things at random, then checks that the visitor can walk.</summary>
    public void Round(PlaySpace space, int actions)
    {
        Visit(space);
        for (var i = 0; i < actions; i++)
        {
            Act();
            ThrowIfFaulty();
        }

        CheckMobility();
        ThrowIfFaulty();
    }

    public void Dispose()
    {
        isOver = true;
        Log.Written -= Note;
        watchdog.Join();
    }

    /// <summary>The failure, with what it takes to play it again.</summary>
    public PlayFailure Failure(string what)
    {
        var shown = string.Join(" | ", TextsOnScreen());
        var visitor = Me is { } me ? $"at {me.Transform.Position:F1}" : "without an avatar";
        var game = NetSystem.Instance.NetAble ? "online" : "offline";
        return new PlayFailure(
            $"Random play with seed {Seed} failed after {ActionsDone} actions: {what}\n"
            + $"In {Scene.Name}, {visitor}, {game}, on screen: {shown}\n"
            + $"The last actions:\n  {string.Join("\n  ", trail.ToArray())}"
            + (repeats > 0 ? $"\n        ... {repeats} times more" : "")
            + $"\nThe log's last lines:\n  {string.Join("\n  ", lastLines)}");
    }

    void Did(string action)
    {
        ActionsDone++;
        var line = $"{Scene.Name}: {action}";
        lock (trail)
        {
            // A step that is tried again and again shows once, with its count.
            if (line == lastLine)
            {
                repeats++;
                return;
            }

            if (repeats > 0)
            {
                trail.Enqueue($"      ... {repeats} times more");
            }

            (lastLine, repeats) = (line, 0);
            trail.Enqueue($"{ActionsDone,5} {line}");
            while (trail.Count > TrailLength)
            {
                trail.Dequeue();
            }
        }
    }

    void ThrowIfFaulty()
    {
        if (!unexpected.IsEmpty)
        {
            throw Failure($"an error in the log:\n{string.Join('\n', unexpected)}");
        }
    }

    void Note(LogEntry entry)
    {
        lastLines.Enqueue($"{entry.Level}: {entry.Message}");
        while (lastLines.Count > LastLines)
        {
            _ = lastLines.TryDequeue(out _);
        }

        if (entry.Level != LogLevel.Error)
        {
            return;
        }

        var text = entry.Exception?.ToString() ?? entry.Message;
        var isNetwork = entry.Exception is null or IOException or SocketException or HttpRequestException
            or WebSocketException or TimeoutException or OperationCanceledException;
        var isInOutage = Environment.TickCount64 < Interlocked.Read(ref outageEnds);
        (isNetwork && isInOutage ? expected : unexpected).Enqueue(text);
    }

    /// <summary>Marks the time from now until the echo of the outage has died down.</summary>
    void BeginOutage() => Interlocked.Exchange(ref outageEnds, long.MaxValue);

    void EndOutage() =>
        Interlocked.Exchange(ref outageEnds, Environment.TickCount64 + (long)OutageEcho.TotalMilliseconds);

    // The frames must keep coming; a frame that never ends is a hang, which nothing on the main thread can report.
    void Watch()
    {
        var (frame, since) = (-1, Stopwatch.StartNew());
        while (!isOver)
        {
            Thread.Sleep(200);
            if (Time.FrameCount != frame)
            {
                (frame, since) = (Time.FrameCount, Stopwatch.StartNew());
            }
            else if (since.Elapsed > Patience)
            {
                lock (trail)
                {
                    Console.Error.WriteLine(
                        $"Random play with seed {Seed} hangs: no frame for {Patience.TotalSeconds} s. The last actions:"
                        + $"\n  {string.Join("\n  ", trail)}");
                }

                Environment.FailFast($"Random play with seed {Seed} hangs.");
            }
        }
    }
}
