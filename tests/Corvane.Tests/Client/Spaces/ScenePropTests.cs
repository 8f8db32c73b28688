/*
 * Checks the moving and decorative parts of a scene by their numbers: the letters of a light
 * strip, the strip's return to its start, the marker on a map and the rotation of particle
 * effects. Each test builds its own small piece, lets time pass where needed and reads positions
 * or states.
 */
using Corvane.Client.Spaces;
using Corvane.Engine.UI;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client;

public sealed class ScenePropTests : UiTest
{
    /// <summary>
    /// The character at index length / 2 sits at zero, and the others follow outwards, left before
    /// right. For "AB" that index is 1, so B is placed first and A goes to its left, 3 lower.
    /// Chinese characters are set wider apart than Latin ones, and an emoji made of two UTF-16
    /// units stays one label.
    /// </summary>
    [Theory]
    [InlineData("A", "A0,0")]
    [InlineData("AB", "B0,0 A-37,-3")]
    [InlineData("云上会", "上0,0 云-60,-3 会60,3")]
    [InlineData("WWW", "W0,0 W-37,-3 W37,3")]
    [InlineData("云WWW", "W0,0 W-50,-3 W50,3 云-105,-6")]
    [InlineData("🎉", "🎉0,0")]
    public void ATitleIsLaidOutFromItsMiddle(string title, string expected)
    {
        var strip = Show(new Widget());
        new LightStripMgr { textPrefab = () => new Label() }.SetMoveTxt2(strip.Transform, title);
        var characters = strip.Owner.AllBelow<Label>().Select(c => $"{c.Text}{c.Position.X},{c.Position.Y}");
        Assert.Equal(expected, string.Join(' ', characters));
    }

    [Fact]
    public void AStripThatReachesTheEndRestartsAtTheFarSide()
    {
        var strip = new Widget().With(new LightStripMove { initPos = new Vector2(1150, 470) });
        Show(strip);
        Pass(0.6);
        // A range is checked because the strip keeps moving after its restart.
        Assert.InRange(strip.Position.X, -1605, -1560);
    }

    [Fact]
    public void TheMarkerFollowsTheTurnedAndScaledMap()
    {
        var cast = new MapCast { map = new Widget { Width = 2 * 297.61f }, loc = new Widget() };
        Show(cast.map.With(cast));
        cast.UpdateLocPos(new Vector3(10, 4, 0), 15);
        Assert.Equal(0, Vector2.Distance(new Vector2(13.168f, -97.145f), cast.loc.Position), 0.01f);
        Assert.Equal(-90, cast.loc.Rotation);
    }

    /// <summary>
    /// With two effects no group of three exists, so none plays; with seven, the three may stand
    /// anywhere but must be neighbours.
    /// </summary>
    [Theory]
    [InlineData(2, "^00$")]
    [InlineData(3, "^111$")]
    [InlineData(7, "^0*1110*$")]
    public void ThreeNeighbouringEffectsPlayAtATime(int count, string pattern)
    {
        // An endless duration means that an effect falls silent only when the script stops it.
        var style = new ParticleStyle { Rate = 5, Duration = float.PositiveInfinity };
        var group = new SceneObject("Effects").With(new ParticleManageScript());
        var effects = Enumerable.Range(0, count)
            .Select(i => group.Add(new SceneObject($"eff_{i}")).Add(new ParticleEmitter(style))).ToList();
        Scene.Add(group);
        Pass(12);
        Assert.DoesNotContain(effects, effect => effect.IsPlaying);
        for (var change = 0; change < 3; change++)
        {
            Pass(15);
            Assert.Matches(pattern, string.Concat(effects.Select(effect => effect.IsPlaying ? 1 : 0)));
        }
    }
}
