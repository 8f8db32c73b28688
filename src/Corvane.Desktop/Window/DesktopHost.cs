using Corvane.Desktop.Audio;
using Corvane.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>
/// The engine's window: its OpenGL context, its input, its sound and its frame loop. A process has one.
/// </summary>
public sealed unsafe partial class DesktopHost : IDevice, IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly FramePacer pacer = new();
    readonly Action present;
    SdlAudio? audio;
    int swapInterval = -1;

    DesktopHost(string title, int width, int height)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(title, width, height, Flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            throw new DesktopException(
                $"OpenGL 3.3 is not available ({SDL_GetError()}). "
                + "Install a graphics driver; on Debian: libgl1, libegl1 and libgl1-mesa-dri.");
        }

        Renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        present = Present;
    }

    public Renderer Renderer { get; }

    /// <summary>The quick first part of <see cref="Open"/>, for a program that has more to start beside it.</summary>
    /// <exception cref="DesktopException">There is no display, or a library is missing.</exception>
    public static void FindDisplay() => Drivers.StartVideo(offscreen: false);

    /// <summary>Opens a window of that size, which a display's own scale enlarges.</summary>
    /// <exception cref="DesktopException">There is no display, no OpenGL, or a library is missing.</exception>
    public static DesktopHost Open(string title, int width, int height)
    {
        FindDisplay();
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (scale > 1 && SDL_GetDisplayUsableBounds(display, &room))
        {
            scale = Math.Clamp(Math.Min(room.w / (float)width, room.h / (float)height), 1, scale);
        }

        var host = new DesktopHost(title, (int)(width * scale), (int)(height * scale));
        SDL_SetWindowMinimumSize(host.window, Math.Min(width, 640), Math.Min(height, 360));
        WindowIcon.Set(host.window);
        host.MeasureScreen();
        host.audio = new SdlAudio();
        return host;
    }

    /// <summary>A host that needs no display, for <see cref="Capture"/> and <see cref="DrawOffscreen"/>.</summary>
    /// <exception cref="DesktopException">There is no OpenGL, or a library is missing.</exception>
    public static DesktopHost OpenOffscreen()
    {
        Drivers.StartVideo(offscreen: true);
        var host = new DesktopHost("", 16, 16);
        SDL_GL_MakeCurrent(host.window, null);
        return host;
    }

    /// <summary>Runs frames at <see cref="Runtime.TargetFrameRate"/> until the engine quits.</summary>
    public void Run() => RunUntil(static () => false);

    /// <summary>Runs frames until the engine quits or the condition holds; the condition is checked first.</summary>
    public void RunUntil(Func<bool> isDone)
    {
        while (!Runtime.IsQuitting && !isDone())
        {
            RunFrame();
            pacer.WaitForNextFrame();
        }
    }

    /// <summary>Reads the input, steps the engine and shows the picture.</summary>
    public void RunFrame()
    {
        ReadEvents();
        Runtime.Step(present);
    }

    /// <summary>Draws the engine as it stands, at <see cref="Screen.Size"/>, and returns the picture.</summary>
    /// <param name="asFrame">
    /// With the sun's shadows that the last frame drew, as a frame on the screen has them, rather than those of now.
    /// </param>
    public Texture Capture(bool asFrame = false)
    {
        using var loan = new ContextLoan(window, context);
        return Renderer.Capture(asFrame);
    }

    /// <summary>Draws a frame that nobody sees, and waits until it is rasterised.</summary>
    /// <param name="asOnScreen">
    /// As a frame on the screen is drawn: a picture whose pixels are not ready shows a placeholder, and uploads are
    /// spread over frames. Otherwise every picture is waited for, as a still needs.
    /// </param>
    public FrameCost DrawOffscreen(bool asOnScreen = false)
    {
        using var loan = new ContextLoan(window, context);
        return Renderer.DrawOffscreen(mayDeferUploads: asOnScreen);
    }

    /// <summary>
    /// The processor's part of the main camera's picture: culling, sorting, bones and every call to OpenGL. The
    /// graphics card's part, which a software driver would do within those calls, is left out: each call draws one
    /// unseen triangle.
    /// </summary>
    public FrameCost SubmitOnly()
    {
        using var loan = new ContextLoan(window, context);
        return Renderer.SubmitOnly();
    }

    /// <summary>
    /// Keeps the OpenGL context on the calling thread until the loan is returned, as the window's own frames keep it,
    /// so that the frames drawn meanwhile don't each borrow it and give it back.
    /// </summary>
    public ContextLoan HoldContext() => new(window, context);

    public void Dispose()
    {
        audio?.Dispose();
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    void MeasureScreen()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Screen.Size = new Vector2(Math.Max(1, width), Math.Max(1, height));
    }

    void Present()
    {
        if ((SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
        {
            return;
        }

        if (swapInterval != Quality.VerticalSync)
        {
            SDL_GL_SetSwapInterval(swapInterval = Quality.VerticalSync);
        }

        Renderer.DrawToWindow();
        SDL_GL_SwapWindow(window);
    }
}
