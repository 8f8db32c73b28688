using System.Diagnostics.CodeAnalysis;

namespace Corvane.Engine.UI;

/// <summary>
/// A rectangle of the UI, on an object of its own. Its local units run from its bottom left corner, y up. Every widget
/// is also a group: its alpha and its switches hold for all below it. A plain widget lays its children on each other.
/// One that is not enabled keeps its place and its children, but paints nothing itself.
/// </summary>
public partial class Widget : Component
{
    // What this widget and all below it painted, while none of it has changed since.
    PaintedCopy? painted;
    bool isPaintStale = true;
    bool hasStalePart;
    int changedIn = -2;

    public Widget() => new SceneObject(GetType().Name) { Tag = "UI" }.Add<Widget>(this);

    /// <summary>The object's own switch.</summary>
    public bool Active { get => Owner.Active; set => Owner.Active = value; }

    public Surface Surface { get; set => Restyle(ref field, value); }

    public float Alpha { get; set => Restyle(ref field, value); } = 1;

    /// <summary>Off, the controls here and below are greyed and deaf, and still stop the pointer.</summary>
    public bool Interactable { get; set => Restyle(ref field, value); } = true;

    /// <summary>Off, the pointer passes through this widget and all below it.</summary>
    public bool BlocksPointer { get; set => Restyle(ref field, value); } = true;

    /// <summary>Whether the pointer can hit this very rectangle. Controls, cards and scrims catch it.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Cuts the children off at this widget's edges.</summary>
    public bool Clips { get; set => Restyle(ref field, value); }

    /// <summary>Shifts the widget from where the layout puts it. Cheap enough to set in every frame.</summary>
    public Vector2 Position { get; set => Restyle(ref field, value); }

    public Vector2 Scale { get; set => Restyle(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Restyle(ref field, value); }

    public Widget? Parent => this is Canvas ? null : Owner.Parent?.GetAbove<Widget>();

    public bool IsUsable => Interactable && Parent is not { IsUsable: false };

    /// <summary>Where the widget is on the screen, in pixels, after any layout that was due.</summary>
    public Rect ScreenRect
    {
        get
        {
            Ui.UpdateLayout();
            return Area.Transformed(ToPixels);
        }
    }

    protected Rect Area => new(Vector2.Zero, Size);

    internal Matrix3x2 ToPixels => Parent is { } parent ? ToParent * parent.ToPixels : ToParent;

    internal Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale, Pivot * Size);
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), Pivot * Size);
            }

            matrix.Translation += corner + Position;
            return matrix;
        }
    }

    [return: NotNullIfNotNull(nameof(widget))]
    public static implicit operator SceneObject?(Widget? widget) => widget?.Owner;

    public Vector2 ToScreen(Vector2 localPoint)
    {
        Ui.UpdateLayout();
        return Vector2.Transform(localPoint, ToPixels);
    }

    public Vector2 ToLocal(Vector2 screenPoint)
    {
        Ui.UpdateLayout();
        return Matrix3x2.Invert(ToPixels, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;
    }

    /// <summary>Sets <see cref="Position"/> so that the pivot lies on a screen point.</summary>
    public void MoveToScreen(Vector2 screenPoint) =>
        Position = (Parent?.ToLocal(screenPoint) ?? screenPoint) - corner - (Pivot * Size);

    internal void Render(Painter painter) => Render(painter, isRedone: false);

    /// <param name="painter">Where it paints.</param>
    /// <param name="isRedone">Whether something above it changed itself, which all below it paint afresh for.</param>
    void Render(Painter painter, bool isRedone)
    {
        var outer = painter.State;
        var matrix = ToParent * outer.Matrix;

        // Far enough out of view that not even a shadow reaches in. A widget of no size may still hold others.
        var reach = Area.Grown(Surface.ShadowSize + 8).Transformed(matrix);
        if (Alpha <= 0 || (Size.X > 0 && Size.Y > 0 && reach.Intersect(outer.Clip).IsEmpty))
        {
            return;
        }

        // Most repaints are caused by one moving or changing widget; the rest are copied as they were painted, if
        // they are to be painted in the same place, the same size and the same way.
        var state = new PaintState(matrix, outer.Alpha * Alpha, Surface.Ink ?? outer.Ink, outer.Clip);
        var painting = (state, Size, Atlas.Generation);
        var isChanged = isRedone || isPaintStale || hasStalePart;
        if (painted is { IsKept: true } copy)
        {
            if (!isChanged && copy.Painted == painting)
            {
                copy.Copy();
                return;
            }

            isChanged = true;
        }

        // One that changed in the last repaint too, as a moving one does, changes too often to keep.
        var isChanging = isChanged && changedIn == painter.Repaints - 1;
        changedIn = isChanged ? painter.Repaints : changedIn;
        var isPartRedone = isRedone || isPaintStale;
        (isPaintStale, hasStalePart) = (false, false);
        var from = painter.Here;
        painter.State = state;
        painter.Box(Area, Enabled ? Surface : default);
        if (Clips)
        {
            painter.ClipTo(Area);
        }

        if (Enabled)
        {
            Paint(painter);
        }

        foreach (var part in Parts)
        {
            part.Render(painter, isPartRedone);
        }

        painter.State = outer;
        if (isChanging)
        {
            painted?.Forget();
        }
        else
        {
            (painted ??= new PaintedCopy()).Keep(from, painting);
        }
    }

    internal Widget? Hit(Vector2 pointInParent)
    {
        if (!BlocksPointer || !Matrix3x2.Invert(ToParent, out var inverse))
        {
            return null;
        }

        var point = Vector2.Transform(pointInParent, inverse);
        var isInside = Area.Contains(point);
        for (var i = Parts.Count - 1; i >= 0 && (isInside || !Clips); i--)
        {
            if (Parts[i].Hit(point) is { } hit)
            {
                return hit;
            }
        }

        return isInside && CatchesPointer && Enabled ? this : null;
    }

    protected override void OnShow() => Repaint();

    protected override void OnHide() => Repaint();

    /// <summary>Draws what lies between the widget's surface and its children, in local units.</summary>
    protected virtual void Paint(Painter painter) { }

    /// <summary>Sets a property that changes the picture only, and tells whether the value was new.</summary>
    protected bool Restyle<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
        {
            return false;
        }

        stored = value;
        Repaint();
        return true;
    }

    protected void Repaint()
    {
        MarkStale(this);
        Ui.NeedsPaint |= Owner.IsShown;
    }

    /// <summary>
    /// The widget at or above the object paints afresh in the next repaint, with all below it; those above it paint
    /// themselves afresh around it.
    /// </summary>
    internal static void MarkStale(SceneObject at) => MarkStale(at.GetAbove<Widget>());

    internal static void MarkStale(Widget? widget)
    {
        if (widget is null)
        {
            return;
        }

        widget.isPaintStale = true;
        for (var above = widget.Parent; above is not null; above = above.Parent)
        {
            above.hasStalePart = true;
        }
    }
}
