using System.Runtime.InteropServices;

namespace Corvane.LocalVenue.Media;

/// <summary>
/// The system's SRT library, which comes with ffmpeg. ffmpeg's own listener takes one caller, and a room has many.
/// </summary>
sealed class SrtLibrary(nint library)
{
    public const int Failure = -1;

    /// <summary>The option that says whether sending waits for room.</summary>
    public const int SendWaits = 1;

    /// <summary>The option that says whether receiving, and so accepting, waits for a caller.</summary>
    public const int ReceiveWaits = 2;

    /// <summary>The event of a socket that has something to read, or a listener that has a caller.</summary>
    public const int Readable = 1;

    static readonly string[] Names =
        ["libsrt-gnutls.so.1.5", "libsrt.so.1.5", "libsrt-gnutls.so.1.4", "libsrt.so.1.4", "libsrt.dylib", "srt.dll"];

    public delegate int Plain();

    public delegate int WithNumber(int value);

    public delegate int WithNumbers(int socket, int value);

    public delegate int WithBytes(int socket, ref byte bytes, int length);

    public delegate int ForAddress(int socket, ref byte address, ref int length);

    public delegate int WithOption(int socket, int option, ref int value, int length);

    public delegate int WithEvents(int poll, int socket, ref int events);

    public delegate int ForEvents(int poll, ref Event events, int count, long milliseconds);

    /// <summary>A socket and what happened to it, as a poll reports them.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct Event
    {
        public int Socket;
        public int Events;
    }

    /// <summary>Null where it is not installed.</summary>
    public static SrtLibrary? Instance { get; } = Names
        .Select(name => NativeLibrary.TryLoad(name, out var handle) ? new SrtLibrary(handle) : null)
        .FirstOrDefault(found => found is not null);

    public Plain Startup { get; } = Bind<Plain>(library, "srt_startup");

    public Plain Cleanup { get; } = Bind<Plain>(library, "srt_cleanup");

    public WithNumber SetLogLevel { get; } = Bind<WithNumber>(library, "srt_setloglevel");

    public Plain CreateSocket { get; } = Bind<Plain>(library, "srt_create_socket");

    public WithBytes BindAddress { get; } = Bind<WithBytes>(library, "srt_bind");

    public ForAddress GetAddress { get; } = Bind<ForAddress>(library, "srt_getsockname");

    public WithOption SetOption { get; } = Bind<WithOption>(library, "srt_setsockflag");

    public WithNumbers Listen { get; } = Bind<WithNumbers>(library, "srt_listen");

    public ForAddress Accept { get; } = Bind<ForAddress>(library, "srt_accept");

    public WithBytes Send { get; } = Bind<WithBytes>(library, "srt_send");

    public WithNumber Close { get; } = Bind<WithNumber>(library, "srt_close");

    public Plain CreatePoll { get; } = Bind<Plain>(library, "srt_epoll_create");

    public WithEvents Watch { get; } = Bind<WithEvents>(library, "srt_epoll_add_usock");

    public ForEvents Wait { get; } = Bind<ForEvents>(library, "srt_epoll_uwait");

    public WithNumber ReleasePoll { get; } = Bind<WithNumber>(library, "srt_epoll_release");

    static T Bind<T>(nint library, string name) where T : Delegate =>
        Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(library, name));
}
