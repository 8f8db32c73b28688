/*
 * Drives one staff figure's animator and checks the result, first as state names and then as foot
 * movement. The state test feeds a script word by word and notes each change of state in the
 * frames that follow. The gait test moves the figure forward itself while the walk or run plays,
 * and measures how far the low ankle drifts along z.
 */
using Corvane.Engine.Animation;
using Corvane.Scenes.Figures;
using Corvane.Tests.Support;

namespace Corvane.Tests.Scenes;

public sealed class FigureMotionTests : ClientTest
{
    readonly SceneObject figure = Scene.Add(FigureCatalogue.Staff(1));

    Animator Animator => figure.Require<Animator>();

    /// <summary>
    /// In a script, +flag and -flag set a bool, !name a trigger, and any other word plays that state.
    /// </summary>
    [Theory]
    [InlineData("+walk +run -run -walk", "Walk Run Walk Idle")]
    [InlineData("Bow Wave ThumbUp", "Bow Idle Wave Idle ThumbUp Idle")]
    [InlineData("+run !jump", "Run Jump Idle Run")]
    [InlineData("+sit +lean -lean Clap -sit", "Sit SitIdle Lean SitIdle Clap SitIdle StandUp Idle")]
    [InlineData("!SitClap +sit !SitThumbUp", "StandClap Idle Sit SitIdle SitThumbUp SitIdle")]
    [InlineData("+sit !jump -sit", "Sit SitIdle StandUp Idle")]
    public void TheStatesFollowTheParameters(string script, string expected)
    {
        // Starting from Idle, the list grows on a change of state alone, and Skip(1) drops that
        // first entry again. In "+run !jump" the first word adds Run, and the second adds Jump,
        // Idle and Run within its 160 frames.
        List<string> seen = ["Idle"];
        foreach (var word in script.Split(' '))
        {
            Action step = word[0] switch
            {
                '+' or '-' => () => Animator.SetBool(word[1..], word[0] == '+'),
                '!' => () => Animator.SetTrigger(word[1..]),
                _ => () => Animator.Play(word),
            };
            step();
            for (var frame = 0; frame < 160; frame++)
            {
                Frame();
                if (seen[^1] != Animator.CurrentState)
                {
                    seen.Add(Animator.CurrentState);
                }
            }
        }

        Assert.Equal(expected, string.Join(' ', seen.Skip(1)));
    }

    [Theory]
    [InlineData("walk", 1.5f, 0.5f)]
    [InlineData("walk", 1, 0.8f)]
    [InlineData("run", 3, 0.5f)]
    public void APlantedFootDoesNotSkate(string gait, float speed, float scale)
    {
        const float step = 0.005f;
        figure.Transform.LocalScale = new Vector3(scale);
        Animator.SetBool(gait, true);
        List<Vector3> ankles = [];
        for (var frame = 0; frame < 600; frame++)
        {
            figure.Transform.Position += Vector3.UnitZ * speed * step;
            Frame(step);
            ankles.Add(figure.GetBelow<Rig>()!.Joint((int)Bone.Foot));
        }

        // The first 300 pairs, 1.5 seconds at this step, are left out so that the gait can settle.
        // Drift divided by the step is in units per second: at speed 1.5 the average may reach
        // 0.15.
        var slips = ankles.Zip(ankles.Skip(1)).Skip(300).Where(pair => pair.Second.Y < 0.1105f * scale)
            .Select(pair => Math.Abs(pair.Second.Z - pair.First.Z) / step).ToList();
        Assert.NotEmpty(slips);
        Assert.InRange(slips.Average(), 0, speed * 0.1f);
    }
}
