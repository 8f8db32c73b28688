/*
 * Turns pointer, focus and enabled state into a look taken from the skin. The pointer handlers
 * only set flags; Dress reads them on show and in each late frame, picks the wanted surface and
 * moves the drawn one towards it. Focus is drawn apart, by Paint, as a ring around the control.
 */
namespace Corvane.Engine.UI;

/// <summary>A widget that the user works. It holds its content in a row, and eases between its skin's states.</summary>
public abstract class Control : Stack, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    const float TransitionSeconds = 0.12f;

    Surface from;
    Surface to;
    float progress = 1;
    int shownInFrame;

    protected Control() => (CatchesPointer, IsRow, Along, Across) = (true, true, Align.Center, Align.Center);

    public Skin? Skin { get; set; }

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public bool IsFocused => Focus.Current == this;

    /// <summary>Shown, and at its middle neither covered nor scrolled away.</summary>
    public bool IsReachable => IsRunning && Ui.Raycast(ScreenRect.Center)?.Owner.IsWithin(Owner) == true;

    protected virtual bool IsSelected => false;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = true;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    internal virtual void OnFocusChanged(bool isFocused) => Repaint();

    internal virtual void OnKeyboard(in InputEvent e)
    {
        // Repeats are ignored, so a held key clicks once; a control that isn't an IPointerClick
        // does nothing.
        if (e is { Kind: InputEventKind.KeyDown, Key: Key.Enter or Key.Space, IsRepeat: false })
        {
            (this as IPointerClick)?.OnPointerClick(new PointerEvent(PointerEvent.Mouse, ScreenRect.Center));
        }
    }

    protected override void OnShow()
    {
        base.OnShow();
        shownInFrame = Time.FrameCount;
        Dress();
    }

    protected override void OnHide()
    {
        base.OnHide();
        // Cleared here so that a control hidden under the pointer doesn't come back looking
        // hovered or pressed.
        IsHovered = IsPressed = false;
    }

    protected override void OnLateFrame() => Dress();

    protected override void Paint(Painter painter)
    {
        if (IsFocused && Skin is { } skin)
        {
            // Radius and box both grow by 5, which keeps the ring's corners parallel to the
            // control's.
            var ring = new Surface(Color.Clear, Surface.Radius + 5) { Border = skin.FocusRing, BorderWidth = 2.5f };
            painter.Box(Area.Grown(5), ring);
        }
    }

    void Dress()
    {
        if ((IsSelected ? Skin?.Selected ?? Skin : Skin) is not { } skin)
        {
            return;
        }

        // The first match wins: disabled beats pressed, and pressed beats hover.
        var wanted = !IsUsable ? skin.Disabled : IsPressed ? skin.Pressed : IsHovered ? skin.Hover : skin.Normal;
        // A new target starts from the surface as now drawn, so a change reversed halfway doesn't
        // jump.
        if (wanted != to)
        {
            (from, to, progress) = (Surface, wanted, 0);
        }

        if (progress < 1)
        {
            // In the frame of showing, the look is set at once. Otherwise a frame of 1/60 s adds
            // about 0.14, so a change takes eight frames.
            progress = Time.FrameCount == shownInFrame ? 1 : progress + (Time.Delta / TransitionSeconds);
            Surface = Surface.Lerp(from, to, progress);
        }
    }
}
