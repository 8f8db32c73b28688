using System.Net;
using Corvane.Protocol.ENet;

namespace Corvane.LocalVenue.GameServer;

/// <summary>The game server of one space: a loopback port, and the one thread that serves its room.</summary>
public sealed class LockstepServer : IDisposable
{
    // Beyond the capacity, so that those who find the server full can be told so.
    const int SparePeers = 32;

    // After a stall the ticks beyond these are skipped, not made up for.
    const int MostTicksAtOnce = 20;

    // ENet resends and pings only while it is serviced.
    static readonly TimeSpan LongestWait = TimeSpan.FromMilliseconds(10);

    readonly LockstepOptions options;
    volatile Room room;
    volatile bool isRunning;
    volatile bool saysGoodbye;
    Thread? thread;

    public LockstepServer(LockstepOptions options)
    {
        this.options = options;
        Port = options.Port;
        room = new Room(options);
        Start();
    }

    /// <summary>The same across restarts.</summary>
    public int Port { get; private set; }

    public bool IsRunning => isRunning;

    /// <summary>The visitors in the space, the scripted ones included.</summary>
    public int VisitorCount => isRunning ? room.VisitorCount : 0;

    /// <summary>The number of the latest frame.</summary>
    public uint Sequence => room.Sequence;

    /// <summary>
    /// The share of frames that a client gets only by asking, and of its reports that the server has to ask for again.
    /// </summary>
    public double WithheldShare { get; set; }

    /// <summary>Opens the port again after <see cref="Stop"/> or <see cref="Kill"/>, with an empty room.</summary>
    public void Start()
    {
        if (isRunning)
        {
            return;
        }

        var host = new ENetHost(new IPEndPoint(IPAddress.Loopback, Port), options.Capacity + SparePeers);
        Port = host.Port;
        isRunning = true;
        thread = new Thread(() => Serve(host)) { IsBackground = true, Name = "Game server" };
        thread.Start();
    }

    /// <summary>Hangs up on every client and closes the port.</summary>
    public void Stop() => End(goodbye: true);

    /// <summary>Closes the port without a word, as a crash would.</summary>
    public void Kill() => End(goodbye: false);

    public void Dispose() => Stop();

    void End(bool goodbye)
    {
        saysGoodbye = goodbye;
        isRunning = false;
        thread?.Join();
        room = new Room(options);
    }

    void Serve(ENetHost host)
    {
        using var owned = host;
        var tick = TimeSpan.FromMilliseconds(options.TickMilliseconds);
        var start = options.Clock.GetTimestamp();
        var ticksDone = 0L;
        while (isRunning)
        {
            room.WithheldShare = WithheldShare;
            while (isRunning && host.TryService(out var next))
            {
                room.Handle(next);
            }

            var elapsed = options.Clock.GetElapsedTime(start);
            var due = elapsed.Ticks / tick.Ticks;
            for (ticksDone = Math.Max(ticksDone, due - MostTicksAtOnce); ticksDone < due; ticksDone++)
            {
                room.Tick();
            }

            // Rounded up, because the system waits whole milliseconds and would make a spin of less than one.
            var untilNext = Math.Ceiling((tick * (due + 1) - elapsed).TotalMilliseconds);
            host.Wait(TimeSpan.FromMilliseconds(Math.Min(untilNext, LongestWait.TotalMilliseconds)));
        }

        if (saysGoodbye)
        {
            room.DropEveryone();
        }
    }
}
