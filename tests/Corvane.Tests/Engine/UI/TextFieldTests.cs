/*
 * Drives text fields with simulated keys, mouse and composition events, then checks their text,
 * the focus and the keys left over for the rest of the program. The constructor shows a card with
 * its controls and clicks the first field, so a test starts with that field focused and empty.
 */
using Corvane.Engine.UI;
using Corvane.Tests.Support;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Tests.Engine;

public sealed class TextFieldTests : UiTest
{
    /// <summary>
    /// The limit counts UTF-16 units: after eleven digits a two-unit emoji would make 13, so it is
    /// left out whole, while the one-unit bar still fits as the twelfth.
    /// </summary>
    readonly TextField field = Field(limit: 12);
    readonly TextField next = Field();
    readonly Button button = Button("好");
    readonly List<string> submitted = [];

    public TextFieldTests()
    {
        // The disabled field stands between the button and the last field, so Tab has to pass over
        // it.
        Show(Card(width: 500, field, button, Field().Disabled(), next));
        field.Submitted = submitted.Add;
        Click(field);
    }

    [Theory]
    [InlineData("你好👩‍💻", "Backspace", "你好|")]
    [InlineData("a😀b", "Left Left", "a|😀b")]
    [InlineData("a😀b", "Home Right Delete", "a|b")]
    [InlineData("abc", "LeftShift+Left LeftShift+Left", "a|")]
    [InlineData("abc", "LeftShift+Home Right", "abc|")]
    [InlineData("one two", "LeftControl+Backspace", "one |")]
    [InlineData("ab", "LeftControl+A LeftControl+X LeftControl+V LeftControl+V", "abab|")]
    [InlineData("ab", "Home Backspace End Delete", "ab|")]
    [InlineData("a\r\nb\0", "End", "a b|")]
    [InlineData("12345678901😀", "Home", "|12345678901")]
    public void KeysEditWholeCharacters(string typed, string chords, string expected)
    {
        Type(typed);
        foreach (var chord in chords.Split(' '))
        {
            Press([.. chord.Split('+').Select(Enum.Parse<Key>)]);
        }

        // The bar lands at the caret and replaces a selection, which makes both visible in the
        // text: with "bc" selected in "abc", the result is "a|".
        Type("|");
        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void ACompositionIsShownButIsNoTextUntilConfirmed()
    {
        Send(new InputEvent(InputEventKind.Composition) { Text = "ni hao", Caret = 6 });
        Press(Key.Enter);
        Assert.Equal(("", "ni hao"), (field.Text, field.Label.Text));

        // The Enter pressed during the composition must submit nothing, or the list would hold two
        // entries below.
        Type("你好");
        Press(Key.Enter);
        Assert.Equal(["你好"], submitted);
    }

    [Fact]
    public void TheMouseSelectsAndALockedFieldOnlyCopies()
    {
        (field.Text, field.IsReadOnly) = ("一二三四五", true);
        var em = field.Label.FontSize;
        // A full-width character is one em wide, so dragging from 1 em to 3 em selects the second
        // and third.
        Drag(field.Label.ToScreen(new Vector2(em, 10)), new Vector2(2 * em, 0));
        Press(Key.LeftControl, Key.X);
        Type("x");
        Assert.Equal(("二三", "一二三四五"), (Device.Clipboard, field.Text));
    }

    [Fact]
    public void AFieldTakesTheKeysUntilEscapeWhichDoesNothingElse()
    {
        Press(Key.W);
        Assert.True(Device.IsTakingText && !Input.WasPressed(Key.W));
        Press(Key.Escape);
        Assert.False(Device.IsTakingText || Input.WasPressed(Key.Escape));
        Press(Key.W);
        Assert.True(Input.WasPressed(Key.W));

        Click(field);
        field.Owner.Destroy();
        Frame();
        Assert.False(Input.KeysCaptured);
    }

    [Fact]
    public void TabVisitsTheFieldsAndThenTheOtherControls()
    {
        var clicks = 0;
        button.OnClick(() => clicks++);
        Press(Key.Tab);
        Assert.Same(next, Focus.Current);
        Press(Key.Tab);
        Press(Key.Enter);
        Assert.Equal(1, clicks);
        Press(Key.LeftShift, Key.Tab);
        Assert.Same(next, Focus.Current);
    }

    [Fact]
    public void LongTextSlidesToKeepTheCaretInView()
    {
        Click(next);
        Type(new string('字', 100));
        // A hundred characters are wider than the card, so the caret after the last is inside the
        // field just when the label has slid.
        Assert.True(next.ScreenRect.Contains(next.Label.ToScreen(new Vector2(next.Label.CaretX(100), 5))));
    }
}
