using System.Diagnostics.CodeAnalysis;

namespace Corvane.Engine.UI;

/// <summary>One line of text to edit. While it has the focus it takes all the keys.</summary>
public partial class TextField : Control, IPointerDrag
{
    const float BlinkSeconds = 0.53f;
    const float DoubleClickSeconds = 0.35f;

    readonly Viewport viewport;
    string text = "";
    string composition = "";
    int compositionCaret;
    float lastActivity;
    float lastPress = float.NegativeInfinity;
    bool showsCaret;
    Vector2 announcedCaret;

    public TextField()
    {
        viewport = new Viewport(this) { Clips = true, Flex = 1 }.Holding(Placeholder, Label);
        this.Holding(viewport);
    }

    /// <summary>Shows the text; set its size and colour here.</summary>
    public Label Label { get; } = new() { Wraps = false };

    public Label Placeholder { get; } = new() { MaxLines = 1 };

    /// <summary>Called for every change, by the user or by code.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Enter was pressed. The field keeps the focus.</summary>
    public Action<string>? Submitted { get; set; }

    /// <summary>The field has the focus, and the device delivers text from now on.</summary>
    public Action? EditBegan { get; set; }

    /// <summary>The field has lost the focus.</summary>
    public Action<string>? EditEnded { get; set; }

    /// <summary>In UTF-16 units; a character that would not fit whole is left out.</summary>
    public int CharacterLimit { get; set; } = 2000;

    /// <summary>The text can still be selected and copied.</summary>
    public bool IsReadOnly { get; set; }

    public Color CaretColor { get; set; } = Color.White;

    public Align Alignment { get => Label.Alignment; set => Label.Alignment = Placeholder.Alignment = value; }

    [AllowNull]
    public string Text
    {
        get => text;
        set
        {
            if (text != (value ?? ""))
            {
                composition = "";
                Replace(0, text.Length, value ?? "");
            }
        }
    }

    public bool IsComposing => composition.Length > 0;

    protected override bool IsSelected => IsFocused;

    float CaretX => Label.CaretX(Caret + compositionCaret);

    public void BeginEditing() => Focus.MoveTo(this);

    public void EndEditing()
    {
        if (IsFocused)
        {
            Focus.MoveTo(null);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var index = IndexUnder(pointer);
        if (Time.Now - lastPress < DoubleClickSeconds && index == Caret)
        {
            SelectAll();
        }
        else
        {
            MoveCaret(index, Focus.IsShiftHeld);
        }

        lastPress = Time.Now;
    }

    public void OnPointerDrag(PointerEvent pointer) => MoveCaret(IndexUnder(pointer), selecting: true);

    internal override void OnFocusChanged(bool isFocused)
    {
        (composition, announcedCaret) = ("", Vector2.NaN);
        MoveCaret(text.Length, selecting: false);
        if (isFocused)
        {
            AnnounceCaret();
            EditBegan?.Invoke();
            return;
        }

        Runtime.Device.StopTextInput();
        if (IsAlive)
        {
            EditEnded?.Invoke(text);
        }
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Restyle(ref showsCaret, IsFocused && !IsReadOnly && (int)((Time.Now - lastActivity) / BlinkSeconds) % 2 == 0);
        if (!IsFocused)
        {
            Label.Position = Vector2.Zero;
            return;
        }

        // The text slides just enough to keep the caret in view.
        Ui.UpdateLayout();
        var room = Math.Max(0, viewport.Size.X - 3);
        var shift = Math.Clamp(Label.Position.X, -CaretX, room - CaretX);
        Label.Position = new Vector2(Math.Clamp(shift, Math.Min(0, room - Label.CaretX(int.MaxValue)), 0), 0);
        AnnounceCaret();
    }

    // The selected skin marks the focus, so the field draws no ring.
    protected override void Paint(Painter painter) { }

    void AnnounceCaret()
    {
        var caret = Label.ToScreen(new Vector2(CaretX, 0));
        if (caret != announcedCaret)
        {
            announcedCaret = caret;
            Runtime.Device.StartTextInput(caret, Label.Size.Y * Ui.PixelsPerUnit);
        }
    }

    int IndexUnder(PointerEvent pointer) => IsComposing ? Caret : Label.IndexAt(Label.ToLocal(pointer.Position).X);

    void Show()
    {
        compositionCaret = Math.Clamp(compositionCaret, 0, composition.Length);
        Label.Text = text.Insert(Caret, composition);
        Placeholder.Alpha = Label.Text.Length == 0 ? 1 : 0;
        lastActivity = Time.Now;
        Repaint();
    }

    sealed class Viewport(TextField owner) : Widget
    {
        protected override Vector2 MeasureContent(float room) => base.MeasureContent(room) with { X = 0 };

        protected override void Paint(Painter painter)
        {
            if (!owner.IsFocused)
            {
                return;
            }

            var (start, length) = owner.Selection;
            painter.Box(Between(start, start + length, Size.Y), new Surface(owner.CaretColor.WithAlpha(0.3f), 4));
            painter.Box(Between(owner.Caret, owner.Caret + owner.composition.Length, 2), new Surface(owner.CaretColor));
            if (owner.showsCaret)
            {
                var foot = new Vector2(owner.CaretX + owner.Label.Position.X, 2);
                painter.Box(Rect.At(foot, new Vector2(2.5f, Size.Y - 4)), new Surface(owner.CaretColor));
            }
        }

        Rect Between(int start, int end, float height) => new(
            new Vector2(owner.Label.CaretX(start) + owner.Label.Position.X, 0),
            new Vector2(owner.Label.CaretX(end) + owner.Label.Position.X, height));
    }
}
