namespace Corvane.Engine.UI;

/// <summary>The UI as a whole: it reads the input at a frame's start, and lays out and paints at its end.</summary>
public static class Ui
{
    static readonly List<Canvas> Shown = [];
    static readonly Painter Painter = new();
    static int gatheredAt = -1;
    static Vector2 paintedSize;

    static Ui()
    {
        Runtime.FrameStarting += ReadInput;
        Runtime.FrameReady += Present;
        Runtime.Stopped += Reset;
    }

    public static float PixelsPerUnit => Math.Max(0.01f, Math.Min(Screen.Size.X / 1920, Screen.Size.Y / 1080));

    public static Vector2 CanvasSize => Screen.Size / PixelsPerUnit;

    public static bool IsPointerOverUi => Raycast(Input.MousePosition) is not null;

    internal static bool NeedsPaint { get; set; }

    internal static IReadOnlyList<Canvas> Canvases => Shown;

    /// <summary>The topmost widget that catches the pointer at a screen point.</summary>
    public static Widget? Raycast(Vector2 screenPoint)
    {
        UpdateLayout();
        for (var i = Shown.Count - 1; i >= 0; i--)
        {
            if (Shown[i].Hit(screenPoint) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Lays out what has changed, so that sizes can be read in the same frame.</summary>
    public static void UpdateLayout()
    {
        var isTreeStale = gatheredAt != Scene.Revision;
        gatheredAt = Scene.Revision;
        for (var i = 0; i < Shown.Count; i++)
        {
            var canvas = Shown[i];
            if (isTreeStale)
            {
                canvas.Gather();
            }

            canvas.FitScreen();

            // An insertion sort: it keeps equals in the order in which they appeared.
            for (var j = i; j > 0 && Shown[j - 1].SortOrder > canvas.SortOrder; j--)
            {
                (Shown[j - 1], Shown[j]) = (canvas, Shown[j - 1]);
            }
        }
    }

    internal static void Add(Canvas canvas)
    {
        Shown.Add(canvas);
        gatheredAt = -1;
        NeedsPaint = true;
    }

    internal static void Remove(Canvas canvas) => NeedsPaint |= Shown.Remove(canvas);

    static void ReadInput()
    {
        foreach (ref readonly var happened in Input.Events)
        {
            Pointers.Handle(happened);
            Focus.Handle(happened);
        }

        Pointers.Refresh();
        Focus.Refresh();
    }

    static void Present()
    {
        UpdateLayout();
        if (!NeedsPaint && paintedSize == Screen.Size)
        {
            return;
        }

        NeedsPaint = false;
        paintedSize = Screen.Size;
        Painter.Begin();
        foreach (var canvas in Shown)
        {
            Overlay.CoversScreen |= canvas is { IsOpaque: true, Alpha: >= 1 };
            canvas.Render(Painter);
        }
    }

    static void Reset()
    {
        Pointers.Reset();
        Focus.Reset();
        Overlay.Clear();
    }
}
