namespace Corvane.Engine.UI;

public partial class Widget
{
    static readonly List<Widget> Found = [];

    Vector2 corner;
    Vector2 measured;
    float measuredWithin = float.NaN;
    bool isArranged;

    /// <summary>Null leaves it to the layout: the content's width, or the room that the parent gives.</summary>
    public float? Width { get; set => Reshape(ref field, value); }

    public float? Height { get; set => Reshape(ref field, value); }

    public Vector2 MinSize { get; set => Reshape(ref field, value); }

    public Vector2 MaxSize { get; set => Reshape(ref field, value); } = Vector2.PositiveInfinity;

    public Insets Padding { get; set => Reshape(ref field, value); }

    /// <summary>Room kept free of the anchor's span.</summary>
    public Insets Margin { get; set => Reshape(ref field, value); }

    /// <summary>
    /// With an anchor, a widget floats: its parent's stack, grid, padding and size take no notice of it.
    /// </summary>
    public Anchor? Anchor { get; set => Reshape(ref field, value); }

    /// <summary>The point that lies on the anchor, and about which the widget scales and turns.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = new(0.5f);

    /// <summary>The widget's share of a stack's spare room, unless its length along the stack is set.</summary>
    public float Flex { get; set => Reshape(ref field, value); }

    /// <summary>As last laid out; <see cref="Ui.UpdateLayout"/> brings it up to date within a frame.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The children that are shown, back to front.</summary>
    internal List<Widget> Parts { get; } = [];

    /// <summary>The size that the widget asks for when it may be this wide.</summary>
    internal Vector2 Measure(float room)
    {
        room = Width ?? Math.Min(room, MaxSize.X);
        if (room != measuredWithin)
        {
            var content = MeasureContent(Math.Max(0, room - Padding.Total.X)) + Padding.Total;
            content = Vector2.Min(Vector2.Max(content, MinSize), MaxSize);
            measured = new Vector2(Width ?? content.X, Height ?? content.Y);
            measuredWithin = room;
        }

        return measured;
    }

    internal void Place(Rect slot)
    {
        corner = slot.Min;
        var size = Vector2.Max(slot.Size, Vector2.Zero);
        if (isArranged && Vector2.DistanceSquared(size, Size) < 1e-5f)
        {
            return;
        }

        Size = size;
        isArranged = true;
        Arrange(Area.Inside(Padding));
        foreach (var part in Parts)
        {
            if (part.Anchor is { } anchor)
            {
                part.PlaceWithin(Area, anchor);
            }
        }
    }

    /// <summary>Brings <see cref="Parts"/> into line with the scene graph, all the way down.</summary>
    internal void Gather()
    {
        Found.Clear();
        FindParts(Owner);
        var isSame = Found.Count == Parts.Count;
        for (var i = 0; isSame && i < Found.Count; i++)
        {
            isSame = Found[i] == Parts[i];
        }

        if (!isSame)
        {
            Parts.Clear();
            Parts.AddRange(Found);
            Relayout();
        }

        foreach (var part in Parts)
        {
            part.Gather();
        }
    }

    protected virtual Vector2 MeasureContent(float room)
    {
        var size = Vector2.Zero;
        foreach (var part in Parts)
        {
            size = part.Anchor is null ? Vector2.Max(size, part.Measure(room)) : size;
        }

        return size;
    }

    /// <summary>Places the children that have no anchor.</summary>
    protected virtual void Arrange(Rect inner)
    {
        foreach (var part in Parts)
        {
            if (part.Anchor is null)
            {
                part.PlaceWithin(inner, UI.Anchor.Fill);
            }
        }
    }

    /// <summary>Sets a property that changes the layout, and tells whether the value was new.</summary>
    protected bool Reshape<T>(ref T stored, T value)
    {
        var isNew = Restyle(ref stored, value);
        if (isNew)
        {
            Relayout();
        }

        return isNew;
    }

    protected void Relayout()
    {
        for (var widget = this; widget is not null; widget = widget.Parent)
        {
            widget.measuredWithin = float.NaN;
            widget.isArranged = false;
        }

        Repaint();
    }

    static void FindParts(SceneObject node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.IsShown)
            {
                continue;
            }

            if (child.Get<Widget>() is not { } widget)
            {
                FindParts(child);
            }
            else if (widget is not Canvas)
            {
                Found.Add(widget);
            }
        }
    }

    void PlaceWithin(Rect area, Anchor anchor)
    {
        var span = new Rect(area.Min + (anchor.Min * area.Size), area.Min + (anchor.Max * area.Size)).Inside(Margin);
        var stretch = Vector2.Min(span.Size, MaxSize);
        var width = Width ?? (anchor.Min.X < anchor.Max.X ? stretch.X : Measure(Ui.CanvasSize.X).X);
        var height = Height ?? (anchor.Min.Y < anchor.Max.Y ? stretch.Y : Measure(width).Y);
        var size = new Vector2(width, height);
        Place(Rect.At(span.Min + ((span.Size - size) * Pivot), size));
    }
}
