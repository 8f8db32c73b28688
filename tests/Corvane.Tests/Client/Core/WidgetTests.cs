/*
 * Covers small widgets and text effects, each on its own. The timed ones, such as the cooldown,
 * gestures and the tip, are shown on screen and moved along with Pass, so their results depend on
 * simulated seconds. The text effects are called directly on glyph quads and change the array they
 * are given, and the child lists are compared as joined names.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;
using Corvane.Tests.Support;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Tests.Client;

public sealed class WidgetTests : UiTest
{
    [Fact]
    public void AButtonCoolsDownForThreeSeconds()
    {
        var clicks = 0;
        var button = Show(Button("鞠躬").Sized(200).With(new UICD()));
        // One handler starts the cooldown and the other counts, so the count shows whether the
        // button let the click through.
        button.OnClick(() => UICD.Instance!.Btn_AniClickCD(button)).OnClick(() => clicks++);
        Click(button);
        Pass(2.8);
        // Falls inside the three seconds and must not count; 0.2 s later the button works again.
        Click(button);
        Assert.Equal(1, clicks);
        Pass(0.2);
        Click(button);
        Assert.Equal(2, clicks);
    }

    /// <summary>
    /// Three quick presses give one double and no click. With the limit at 1.01 s, a hold of 1.05 s
    /// reports press three times, once for each step past the limit, unless responseOnceByPress
    /// stops it after the first. A hold never ends in a click.
    /// </summary>
    [Theory]
    [InlineData(1, 0.1, false, "begin click")]
    [InlineData(3, 0.1, false, "begin begin begin double")]
    [InlineData(1, 1.5, true, "begin press")]
    [InlineData(1, 1.05, false, "begin press press press")]
    public void GesturesAreToldApart(int presses, double held, bool once, string expected)
    {
        var heard = new List<string>();
        Show(Group().With(new ButtonExtension
        {
            responseOnceByPress = once,
            pressDurationTime = 1.01f,
            onBegin = () => heard.Add("begin"),
            onPress = () => heard.Add("press"),
            onClick = () => heard.Add("click"),
            onDoubleClick = () => heard.Add("double"),
        }));
        for (var i = 0; i < presses; i++)
        {
            Mouse(InputEventKind.MouseDown, new Vector2(50));
            Pass(held);
            Mouse(InputEventKind.MouseUp, new Vector2(50));
        }

        // Leaves time for a click held back until a second press can be ruled out.
        Pass(1);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void ATipFadesHidesAndStartsAgain()
    {
        var tip = Show(Text("提示").With(new TipControl()));
        Pass(0.48);
        // About half faded after half a second; the tolerance allows for whole frames.
        Assert.Equal(0.5f, tip.Alpha, 0.03f);
        Pass(0.6);
        Assert.False(tip.Active);
        tip.Active = true;
        Assert.Equal(1, tip.Alpha);
    }

    [Fact]
    public void ThePadTurnsTheModelAgainstTheDragInAnyWindow()
    {
        // In a window of half the size, a 20 pixel drag counts double: the model turns from 90 to
        // 50, 40 degrees against the drag.
        Screen.Size /= 2;
        var turner = new RoundClickEvent();
        Show(Group().With(turner, turner.NewPad()));
        Drag(new Vector2(100), new Vector2(20, 0));
        Assert.Equal(["roundclick drag obj is null"], TakeErrors());

        // Added after the first drag failed, so the pad has to look for the model again and not
        // remember that it was missing.
        var model = Scene.Add(new SceneObject("huanzhuangPlayer").At(Vector3.Zero, yaw: 90));
        Drag(new Vector2(100), new Vector2(20, 0));
        Assert.Equal(50, model.Transform.Euler.Y, 0.01f);
    }

    [Fact]
    public void SpacingCountsColumnsAndLines()
    {
        // The fourth quad jumps back to x = 2 and starts a new line. The column count restarts
        // there, so it keeps its x and drops by 8, and the next one moves from 22 to 27.
        GlyphQuad[] quads = [Quad(0, 0), Quad(20, 0), Quad(40, 0), Quad(2, -30), Quad(22, -30)];
        new TextSpacing { spacing_x = 5, spacing_y = 8 }.ModifyMesh(quads);
        Assert.Equal(
            [new(0, 0, 0), new(25, 0, 0), new(50, 0, 0), new(2, -38, 0), new Vector3(27, -38, 0)],
            quads.Select(quad => quad[3]));
    }

    [Fact]
    public void CurvingMovesAllButTheMiddleOutAndBack()
    {
        GlyphQuad[] quads = [Quad(0, 0), Quad(20, 0), Quad(40, 0)];
        new CurvedText().ModifyMesh(quads);
        // The outer quads move 20 outwards while the middle one stays. Depth grows towards the
        // ends: the outer edges lie at 20 and the inner ones at 10.
        Assert.Equal([new(-20, 0, 20), new(20, 0, 0), new Vector3(60, 0, 10)], quads.Select(quad => quad[3]));
        Assert.Equal([10, 0, 20], quads.Select(quad => quad[2].Z));
    }

    [Fact]
    public void ChildListsLeaveOutWhatIsSwitchedOff()
    {
        var root = new SceneObject("Root").With(
            new SceneObject("A").With(new SceneObject("B").With(new SceneObject("bC"))),
            new SceneObject("Off").With(new SceneObject("B below")).Hidden());
        Assert.Equal("A B bC", string.Join(' ', GetChildrenHelper.GetAllChildrenInAllGrade(root)));
        // This list leaves out A and names bC twice, so callers must expect duplicates.
        Assert.Equal("B bC bC", string.Join(' ', GetChildrenHelper.GetAllChildrenInTwoGrade(root)));
        // The match minds case, so bC is left out, and "B below" is missing because its parent is
        // off.
        Assert.Equal("B", string.Join(' ', GetChildrenHelper.GetNamedChildrenInAllGrade(root, "B")));
    }

    /// <summary>
    /// Corner 3 sits at the given x and y, which is why the tests read that one.
    /// </summary>
    static GlyphQuad Quad(float x, float y) => new(Box(x, y, 18, 18));
}
