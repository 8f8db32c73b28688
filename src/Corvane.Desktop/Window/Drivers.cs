using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>Chooses and starts SDL's drivers. SDL's own environment variables override the choice.</summary>
static class Drivers
{
    /// <exception cref="DesktopException">There is no display, or SDL did not load.</exception>
    public static void StartVideo(bool offscreen)
    {
        NativeHeap.KeepFreedMemory();
        try
        {
            SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        }
        catch (Exception error) when (error is DllNotFoundException or TypeInitializationException)
        {
            throw new DesktopException("The SDL3 library did not load. Build the program again on this machine.");
        }

        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (offscreen)
        {
            // Signals belong to the process that borrows the renderer: it never reads SDL's quit event.
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        }
        else if (OperatingSystem.IsLinux())
        {
            NarrowLinuxDrivers();
        }

        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) == 0 && !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new DesktopException(
                "No display was found. Start Corvane from a desktop, or set DISPLAY and install the X11 libraries.");
        }
    }

    // Left alone, SDL falls back to a driver that shows nothing, and the libraries that it tries on the way fill the
    // terminal with complaints about devices that are plainly not there.
    static void NarrowLinuxDrivers()
    {
        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "x11,wayland" : "x11");
        if (!Directory.Exists("/dev/snd"))
        {
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }
    }
}
