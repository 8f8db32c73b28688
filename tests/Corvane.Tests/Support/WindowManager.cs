using System.Runtime.InteropServices;

namespace Corvane.Tests.Support;

/// <summary>
/// What a window manager does when the user clicks a window's close button: it asks the program, with the
/// WM_DELETE_WINDOW message, and the program decides how to end.
/// </summary>
static partial class WindowManager
{
    const int ClientMessage = 33;

    // An XEvent is a union of 24 longs; these are the offsets of a client message's fields in it.
    const int EventSize = 192;
    const int WindowOffset = 32;
    const int MessageTypeOffset = 40;
    const int FormatOffset = 48;
    const int DataOffset = 56;

    public static void Close(string display, ulong window)
    {
        var connection = OpenDisplay(display);
        Assert.True(connection != 0, $"The display {display} cannot be reached.");
        try
        {
            Span<byte> message = stackalloc byte[EventSize];
            message.Clear();
            BitConverter.TryWriteBytes(message, ClientMessage);
            BitConverter.TryWriteBytes(message[WindowOffset..], window);
            BitConverter.TryWriteBytes(message[MessageTypeOffset..], InternAtom(connection, "WM_PROTOCOLS", 0));
            BitConverter.TryWriteBytes(message[FormatOffset..], 32);
            BitConverter.TryWriteBytes(message[DataOffset..], InternAtom(connection, "WM_DELETE_WINDOW", 0));
            Assert.NotEqual(0, SendEvent(connection, window, 0, 0, message));
            _ = Flush(connection);
        }
        finally
        {
            _ = CloseDisplay(connection);
        }
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenDisplay(string name);

    [LibraryImport("libX11.so.6", EntryPoint = "XInternAtom", StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong InternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6", EntryPoint = "XSendEvent")]
    private static partial int SendEvent(nint display, ulong window, int propagate, long mask, ReadOnlySpan<byte> e);

    [LibraryImport("libX11.so.6", EntryPoint = "XFlush")]
    private static partial int Flush(nint display);

    [LibraryImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);
}
