using System.Text;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Corvane.Desktop;

public sealed unsafe partial class DesktopHost
{
    internal void ReadEvents()
    {
        // SDL gives text only for keys that it read while a field was taking text. Keys typed straight after a click on
        // a field, and read with that click before the engine has seen it, would give none: they give their own here.
        var isTakingText = SDL_TextInputActive(window);
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (AsInput(happened) is { } input)
            {
                Input.Post(input);
            }
            else
            {
                HandleWindowEvent(happened.Type);
            }

            if (!isTakingText && TypedBy(happened) is { } typed)
            {
                Input.Post(new InputEvent(InputEventKind.Text) { Text = typed, IsKeysOwn = true });
            }
        }
    }

    /// <summary>The character that a key pressed without a chord types in the keyboard's layout, if any.</summary>
    static string? TypedBy(in SDL_Event e)
    {
        const SDL_Keymod Chords = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_ALT | SDL_Keymod.SDL_KMOD_GUI;
        if (e.Type != SDL_EVENT_KEY_DOWN || (e.key.mod & Chords) != 0)
        {
            return null;
        }

        // A key that the layout gives a character of its own has no scancode, and its key code is that character.
        var code = (uint)(e.key.scancode == SDL_Scancode.SDL_SCANCODE_UNKNOWN
            ? e.key.key
            : SDL_GetKeyFromScancode(e.key.scancode, e.key.mod, false));
        return code is >= ' ' and not 0x7F and < SDLK_SCANCODE_MASK && Rune.IsValid(code)
            ? char.ConvertFromUtf32((int)code)
            : null;
    }

    void HandleWindowEvent(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT:
                Runtime.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                MeasureScreen();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Runtime.SetFocused(type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;

            // A desktop build runs on while it is minimised; a phone's is suspended.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED when Runtime.Platform != Platform.Windows:
                Runtime.SetPaused(type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
        }
    }

    InputEvent? AsInput(SDL_Event e) => e.Type switch
    {
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when Keyboard.KeyAt(e.key.scancode) is not Key.None and var key =>
            new(e.key.down ? InputEventKind.KeyDown : InputEventKind.KeyUp) { Key = key, IsRepeat = e.key.repeat },
        SDL_EVENT_TEXT_INPUT => new(InputEventKind.Text) { Text = e.text.GetText() ?? "" },
        SDL_EVENT_TEXT_EDITING => Composition(e.edit.GetText() ?? "", e.edit.start),
        SDL_EVENT_MOUSE_MOTION => new(InputEventKind.MouseMove) { Position = ToScreen(e.motion.x, e.motion.y) },
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button.Button) is { } button =>
            new(e.button.down ? InputEventKind.MouseDown : InputEventKind.MouseUp)
            {
                Button = button,
                Position = ToScreen(e.button.x, e.button.y),
            },
        SDL_EVENT_MOUSE_WHEEL =>
            new(InputEventKind.Wheel) { Wheel = e.wheel.y, Position = ToScreen(e.wheel.mouse_x, e.wheel.mouse_y) },
        SDL_EVENT_FINGER_DOWN => Finger(InputEventKind.FingerDown, e.tfinger),
        SDL_EVENT_FINGER_MOTION => Finger(InputEventKind.FingerMove, e.tfinger),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Finger(InputEventKind.FingerUp, e.tfinger),
        _ => null,
    };

    Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        return new Vector2(x * density, Screen.Height - (y * density));
    }

    // SDL counts the caret in code points, and gives -1 for an input method that has none.
    static InputEvent Composition(string text, int caret) => new(InputEventKind.Composition)
    {
        Text = text,
        Caret = caret < 0 ? text.Length : text.EnumerateRunes().Take(caret).Sum(rune => rune.Utf16SequenceLength),
    };

    static InputEvent Finger(InputEventKind kind, SDL_TouchFingerEvent touch) => new(kind)
    {
        Finger = (int)((ulong)touch.fingerID & int.MaxValue),
        Position = new Vector2(touch.x, 1 - touch.y) * Screen.Size,
    };

    static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        SDLButton.SDL_BUTTON_X1 => MouseButton.Back,
        _ => null,
    };
}
