/*
 * Passes the engine's clipboard, screen-saver, text-input and browser requests to SDL, for the
 * host's one window.
 */
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

public sealed unsafe partial class DesktopHost
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void StartTextInput(Vector2 caretBottom, float lineHeight)
    {
        var density = SDL_GetWindowPixelDensity(window);
        // Turns pixels counted up from the bottom into window units counted down from the top, the
        // reverse of ToScreen. At density 2, height 1000, caret bottom 100 and line height 40, y
        // is (1000 - 100 - 40) / 2 = 430.
        var line = new SDL_Rect
        {
            x = (int)(caretBottom.X / density),
            y = (int)((Screen.Height - caretBottom.Y - lineHeight) / density),
            w = 1,
            h = (int)(lineHeight / density),
        };
        SDL_SetTextInputArea(window, &line, 0);
        // While input is already active, a call only moves the area.
        if (!SDL_TextInputActive(window))
        {
            SDL_StartTextInput(window);
        }
    }

    public void StopTextInput() => SDL_StopTextInput(window);

    public void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"No browser opened the link: {SDL_GetError()}");
        }
    }
}
