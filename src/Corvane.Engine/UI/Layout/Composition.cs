namespace Corvane.Engine.UI;

/// <summary>Calls that set a widget up and return it, so that a screen can be one nested expression.</summary>
public static class Composition
{
    public static T Named<T>(this T widget, string name) where T : Widget
    {
        widget.Owner.Name = name;
        return widget;
    }

    public static T Sized<T>(this T widget, float? width = null, float? height = null) where T : Widget
    {
        widget.Width = width ?? widget.Width;
        widget.Height = height ?? widget.Height;
        return widget;
    }

    /// <summary>Ties the widget's own matching point to the anchor, and shifts it by (x, y), y up.</summary>
    public static T Anchored<T>(this T widget, Anchor anchor, float x = 0, float y = 0) where T : Widget
    {
        widget.Anchor = anchor;
        widget.Pivot = (anchor.Min + anchor.Max) / 2;
        widget.Position = new Vector2(x, y);
        return widget;
    }

    /// <summary>Floats over the whole of the parent, short of a margin.</summary>
    public static T Filling<T>(this T widget, Insets margin = default) where T : Widget
    {
        widget.Margin = margin;
        return widget.Anchored(Anchor.Fill);
    }

    public static T Padded<T>(this T widget, Insets padding) where T : Widget
    {
        widget.Padding = padding;
        return widget;
    }

    public static T Flexible<T>(this T widget, float share = 1) where T : Widget
    {
        widget.Flex = share;
        return widget;
    }

    public static T Backed<T>(this T widget, Surface surface) where T : Widget
    {
        widget.Surface = surface;
        return widget;
    }

    public static T Hidden<T>(this T widget) where T : Widget
    {
        widget.Active = false;
        return widget;
    }

    public static T Disabled<T>(this T widget) where T : Widget
    {
        widget.Interactable = false;
        return widget;
    }

    /// <summary>Adds children.</summary>
    public static T Holding<T>(this T widget, params ReadOnlySpan<SceneObject> children) where T : Widget
    {
        widget.Owner.With(children);
        return widget;
    }

    /// <summary>Attaches behaviour. A widget whose behaviour listens to the pointer begins to catch it.</summary>
    public static T With<T>(this T widget, params ReadOnlySpan<Component> components) where T : Widget
    {
        widget.Owner.With(components);
        foreach (var component in components)
        {
            widget.CatchesPointer |= component is IPointerListener;
        }

        return widget;
    }

    public static T Spaced<T>(this T stack, float gap) where T : Stack
    {
        stack.Gap = gap;
        return stack;
    }

    public static T Aligned<T>(this T stack, Align? along = null, Align? across = null) where T : Stack
    {
        stack.Along = along ?? stack.Along;
        stack.Across = across ?? stack.Across;
        return stack;
    }

    public static T OnClick<T>(this T button, Action action) where T : Button
    {
        button.Clicked += action;
        return button;
    }

    public static Label Centered(this Label label)
    {
        label.Alignment = Align.Center;
        return label;
    }

    public static Label Colored(this Label label, Color color)
    {
        label.Color = color;
        return label;
    }

    /// <summary>Ends the text with an ellipsis where it would need more lines.</summary>
    public static Label Lines(this Label label, int most)
    {
        label.MaxLines = most;
        return label;
    }
}
