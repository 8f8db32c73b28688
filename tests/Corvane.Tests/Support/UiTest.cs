using Corvane.Engine.UI;

namespace Corvane.Tests.Support;

/// <summary>A screen on which a canvas unit is a pixel, with a mouse and a keyboard.</summary>
public abstract class UiTest : ClientTest
{
    protected UiTest() => Screen.Size = new Vector2(1920, 1080);

    protected static Rect Box(float x, float y, float width, float height) =>
        Rect.At(new Vector2(x, y), new Vector2(width, height));

    /// <summary>Puts a widget on a canvas of its own.</summary>
    protected T Show<T>(T widget, int order = 0) where T : Widget
    {
        Scene.Add(new Canvas { SortOrder = order }.Holding(widget));
        Frame();
        return widget;
    }

    protected void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var happened in events)
        {
            Input.Post(happened);
        }

        Frame();
    }

    protected void Mouse(InputEventKind kind, Vector2 at) => Send(new InputEvent(kind) { Position = at });

    protected void Click(Widget widget) => Drag(widget.ScreenRect.Center, Vector2.Zero);

    protected void Drag(Vector2 from, Vector2 by)
    {
        Mouse(InputEventKind.MouseDown, from);
        Mouse(InputEventKind.MouseMove, from + by);
        Mouse(InputEventKind.MouseUp, from + by);
    }

    /// <summary>Presses keys together, and lets them go.</summary>
    protected void Press(params Key[] keys) => Send([
        .. keys.Select(key => new InputEvent(InputEventKind.KeyDown) { Key = key }),
        .. keys.Select(key => new InputEvent(InputEventKind.KeyUp) { Key = key })]);

    protected void Type(string text) => Send(new InputEvent(InputEventKind.Text) { Text = text });
}
