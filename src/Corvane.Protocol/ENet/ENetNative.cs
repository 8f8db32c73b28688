/*
 * Binds the system's ENet library and mirrors the native structs that its calls fill or read.
 * Require must run before any ENet import: it makes Load find the library, route the name "enet"
 * to it and start it. ENetHost's constructor does so first, then uses the host calls, while
 * ENetPeer uses the peer calls on handles that a host gave out.
 */
using System.Runtime.InteropServices;

namespace Corvane.Protocol.ENet;

/// <summary>The few calls of the system's ENet 1.3 that we use. Hosts and peers stay opaque.</summary>
static partial class ENetNative
{
    public const uint ReliableFlag = 1;

    const string Library = "enet";

    /// <summary>
    /// Lazy runs Load once, even with several threads, and keeps its exception, so a failed load
    /// fails again without a new search.
    /// </summary>
    static readonly Lazy<nint> Loaded = new(Load);

    /// <exception cref="DllNotFoundException">The library is not installed.</exception>
    public static void Require() => _ = Loaded.Value;

    /// <summary>
    /// The resolver set in Load answers 0 for "libc", which leaves this import to the runtime's
    /// usual search.
    /// </summary>
    [LibraryImport("libc")]
    public static partial int fcntl(int descriptor, int command, int argument);

    [LibraryImport(Library)]
    public static partial nint enet_host_create(
        in Address address, nuint peers, nuint channelLimit, uint incomingBandwidth, uint outgoingBandwidth);

    [LibraryImport(Library)]
    public static partial void enet_host_destroy(nint host);

    [LibraryImport(Library)]
    public static partial nint enet_host_connect(nint host, in Address address, nuint channels, uint data);

    /// <summary>
    /// Above 0 means that an event was filled in, 0 that none was due, below 0 a failure. A
    /// received packet then belongs to the caller, who must destroy it.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int enet_host_service(nint host, out Event happened, uint timeout);

    [LibraryImport(Library)]
    public static partial void enet_host_flush(nint host);

    /// <summary>
    /// Without a no-allocate flag ENet copies the data, so the span need only live for the call.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint enet_packet_create(ReadOnlySpan<byte> data, nuint length, uint flags);

    [LibraryImport(Library)]
    public static partial void enet_packet_destroy(nint packet);

    /// <summary>
    /// On success ENet owns the packet and frees it; on a negative result it remains the caller's
    /// to destroy.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int enet_peer_send(nint peer, byte channel, nint packet);

    [LibraryImport(Library)]
    public static partial void enet_peer_timeout(nint peer, uint limit, uint minimum, uint maximum);

    [LibraryImport(Library)]
    public static partial void enet_peer_disconnect(nint peer, uint data);

    /// <summary>
    /// Resets the peer at once, so its handle may soon stand for another connection.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void enet_peer_disconnect_now(nint peer, uint data);

    [LibraryImport(Library)]
    private static partial int enet_initialize();

    static nint Load()
    {
        var (names, advice) = Candidates();
        foreach (var name in names)
        {
            var assembly = typeof(ENetNative).Assembly;
            if (NativeLibrary.TryLoad(name, assembly, null, out var handle))
            {
                // This must precede enet_initialize, itself an import from "enet", a name that the
                // default search may not match to the file just found.
                NativeLibrary.SetDllImportResolver(assembly, (wanted, _, _) => wanted == Library ? handle : 0);
                return enet_initialize() == 0 ? handle : throw new IOException("The ENet library did not start.");
            }
        }

        throw new DllNotFoundException($"The ENet library ({names[0]}) is missing: {advice}.");
    }

    static (string[] Names, string Advice) Candidates()
    {
        if (OperatingSystem.IsWindows())
        {
            return (["enet.dll", "libenet-7.dll", "libenet.dll"], "put it next to the program");
        }

        return OperatingSystem.IsMacOS()
            ? (["libenet.7.dylib", "/opt/homebrew/lib/libenet.dylib", "/usr/local/lib/libenet.dylib"],
                "run 'brew install enet'")
            : (["libenet.so.7", "libenet.so"], "install the package libenet7");
    }

    /// <summary>
    /// The layouts follow the C declarations field by field; reordering one would shift the native
    /// offsets.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct Address
    {
        /// <summary>IPv4, in network order.</summary>
        public uint Host;

        public ushort Port;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct Event
    {
        public ENetEventType Type;
        public nint Peer;
        public byte Channel;
        public uint Data;
        public nint Packet;
    }

    /// <summary>
    /// Only the start of ENet's packet, read through a pointer and never allocated here.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct PacketHead
    {
        public nuint References;
        public uint Flags;
        public nint Data;
        public nuint Length;
    }
}
