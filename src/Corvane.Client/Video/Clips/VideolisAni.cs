using Corvane.Engine.Animation;

namespace Corvane.Client.Video;

/// <summary>Slides the shop-video list in and out. The hub's sit button sends it "BtnOn" by name.</summary>
public sealed class VideolisAni : Component
{
    public const string State = "VideolisOnOff";

    public Animator aniOnOff = null!;

    public void BtnOn() => aniOnOff.PlayAtSpeed(State, 1);

    /// <summary>The same animation, backwards from its end.</summary>
    public void BtnOff() => aniOnOff.PlayAtSpeed(State, -1);
}
