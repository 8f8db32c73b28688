using System.Globalization;

namespace Corvane.Engine.UI;

public partial class TextField
{
    int selectionAnchor;

    /// <summary>In UTF-16 units, and never inside a character.</summary>
    public int Caret { get; private set; }

    public string SelectedText => text.Substring(Selection.Start, Selection.Length);

    (int Start, int Length) Selection => (Math.Min(Caret, selectionAnchor), Math.Abs(Caret - selectionAnchor));

    public void SelectAll()
    {
        selectionAnchor = 0;
        MoveCaret(text.Length, selecting: true);
    }

    /// <summary>Puts text in place of the selection, as if it were typed.</summary>
    public void Insert(string typed)
    {
        if (!IsReadOnly)
        {
            Replace(Selection.Start, Selection.Length, typed);
        }
    }

    internal override void OnKeyboard(in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.Text:
                composition = "";
                Insert(e.Text);
                break;
            case InputEventKind.Composition when !IsReadOnly:
                if (e.Text.Length > 0)
                {
                    Insert("");
                }

                (composition, compositionCaret) = (e.Text, e.Caret);
                Show();
                break;

            // During a composition the keys are the input method's: Enter picks a candidate and sends nothing.
            case InputEventKind.KeyDown when !IsComposing:
                Press(e.Key, e.IsRepeat);
                break;
        }
    }

    void Press(Key key, bool isRepeat)
    {
        var (selecting, shortcut) = (Focus.IsShiftHeld, Focus.IsShortcutHeld);
        var (start, length) = Selection;
        switch (key)
        {
            case Key.Left:
                MoveCaret(length > 0 && !selecting ? start : Step(-1, shortcut), selecting);
                break;
            case Key.Right:
                MoveCaret(length > 0 && !selecting ? start + length : Step(1, shortcut), selecting);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length, selecting);
                break;
            case Key.Backspace or Key.Delete when !IsReadOnly:
                Caret = length > 0 ? Caret : Step(key == Key.Delete ? 1 : -1, shortcut);
                Insert("");
                break;
            case Key.A when shortcut:
                SelectAll();
                break;
            case Key.C when shortcut && length > 0:
                Runtime.Device.Clipboard = SelectedText;
                break;
            case Key.X when shortcut && length > 0:
                Runtime.Device.Clipboard = SelectedText;
                Insert("");
                break;
            case Key.V when shortcut:
                Insert(Runtime.Device.Clipboard);
                break;
            case Key.Enter when !isRepeat:
                Submitted?.Invoke(text);
                break;
            case Key.Escape:
                EndEditing();
                break;
        }
    }

    /// <summary>The caret's place one character, or one word, further in a direction.</summary>
    int Step(int direction, bool byWord)
    {
        var before = 0;
        for (var index = 0; index < text.Length; index += StringInfo.GetNextTextElementLength(text, index))
        {
            if (index > 0 && byWord && !(text[index - 1] == ' ' && text[index] != ' '))
            {
                continue;
            }

            if (index > Caret && direction > 0)
            {
                return index;
            }

            before = index < Caret ? index : before;
        }

        return direction > 0 ? text.Length : before;
    }

    void MoveCaret(int index, bool selecting)
    {
        Caret = Math.Min(index, text.Length);
        selectionAnchor = selecting ? selectionAnchor : Caret;
        Show();
    }

    void Replace(int start, int length, string inserted)
    {
        var room = CharacterLimit - (text.Length - length);
        var fitting = 0;
        while (fitting < inserted.Length
            && fitting + StringInfo.GetNextTextElementLength(inserted, fitting) is var end && end <= room)
        {
            fitting = end;
        }

        var clean = string.Concat(inserted[..fitting].ReplaceLineEndings(" ").Replace('\t', ' ')
            .EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)));
        var previous = text;
        text = text.Remove(start, length).Insert(start, clean);
        MoveCaret(start + clean.Length, selecting: false);
        if (text != previous)
        {
            Changed?.Invoke(text);
        }
    }
}
