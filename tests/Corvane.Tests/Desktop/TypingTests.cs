using System.Runtime.InteropServices;
using Corvane.Desktop;
using Corvane.Engine.UI;
using Corvane.Tests.Support;
using SDL;
using static Corvane.Scenes.Theme.Widgets;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Corvane.Tests.Desktop;

/// <summary>The window's own events, as SDL queues them, read by the window.</summary>
public sealed unsafe class TypingTests : UiTest
{
    // It opens first: the window's events come to it.
    readonly DesktopHost host = Screenshots.Host;
    readonly TextField field = Field();
    readonly Button opener = Button("聊天");

    public TypingTests()
    {
        opener.OnClick(field.BeginEditing);
        Show(Card(width: 500, field, opener));

        // The offscreen window's own news, such as its size, is no part of this.
        SDL_PumpEvents();
        SDL_FlushEvents(SDL_EVENT_FIRST, SDL_EVENT_LAST);
    }

    [Fact]
    public void KeysReadWithTheClickOnAFieldTypeIntoItAndKeysThatGaveTextTypeOnce()
    {
        // During a slow frame the click and the keys after it wait together, read before the field has the focus.
        var at = field.ScreenRect.Center;
        Queue(Pointer(SDL_EVENT_MOUSE_BUTTON_DOWN, at), Pointer(SDL_EVENT_MOUSE_BUTTON_UP, at));
        Queue(Key(SDL_SCANCODE_LSHIFT, SDL_Keymod.SDL_KMOD_LSHIFT));
        Queue(Key(SDL_SCANCODE_H, SDL_Keymod.SDL_KMOD_LSHIFT));
        Queue(Key(SDL_SCANCODE_LSHIFT, SDL_Keymod.SDL_KMOD_NONE, down: false));
        Queue(Key(SDL_SCANCODE_I), Key(SDL_SCANCODE_SPACE));
        Queue(Key(SDL_SCANCODE_A, SDL_Keymod.SDL_KMOD_LCTRL));
        host.ReadEvents();
        Frame();
        Assert.Equal("Hi ", field.Text);

        // Once the field takes text, SDL gives each key's text itself.
        host.StartTextInput(at, 20);
        var typed = Marshal.StringToCoTaskMemUTF8("o");
        try
        {
            Queue(Key(SDL_SCANCODE_O), Text((byte*)typed));
            host.ReadEvents();
            Frame();
            Assert.Equal("Hi o", field.Text);
        }
        finally
        {
            host.StopTextInput();
            Marshal.FreeCoTaskMem(typed);
        }
    }

    [Fact]
    public void AKeyThatGivesAFieldTheFocusTypesNothingThereButTheKeysAfterItDo()
    {
        Focus.MoveTo(opener);
        Queue(Key(SDL_SCANCODE_SPACE), Key(SDL_SCANCODE_SPACE, down: false), Key(SDL_SCANCODE_MINUS));
        Queue(Key(SDL_SCANCODE_K));
        host.ReadEvents();
        Frame();
        Assert.Equal((true, "-k"), (field.IsFocused, field.Text));
    }

    static void Queue(params SDL_Event[] events)
    {
        foreach (var e in events)
        {
            var copy = e;
            Assert.True(SDL_PushEvent(&copy), SDL_GetError());
        }
    }

    static SDL_Event Pointer(SDL_EventType type, Vector2 at)
    {
        var e = default(SDL_Event);
        e.button.type = type;
        (e.button.button, e.button.down) = ((byte)SDLButton.SDL_BUTTON_LEFT, type == SDL_EVENT_MOUSE_BUTTON_DOWN);
        (e.button.x, e.button.y) = (at.X, Screen.Height - at.Y);
        return e;
    }

    static SDL_Event Key(SDL_Scancode code, SDL_Keymod held = SDL_Keymod.SDL_KMOD_NONE, bool down = true)
    {
        var e = default(SDL_Event);
        e.key.type = down ? SDL_EVENT_KEY_DOWN : SDL_EVENT_KEY_UP;
        (e.key.scancode, e.key.mod, e.key.down) = (code, held, down);
        e.key.key = SDL_GetKeyFromScancode(code, held, true);
        return e;
    }

    static SDL_Event Text(byte* typed)
    {
        var e = default(SDL_Event);
        e.text.type = SDL_EVENT_TEXT_INPUT;
        e.text.text = typed;
        return e;
    }
}
