namespace Corvane.Client.Core;

/// <summary>Creates the one scene changer, the first time that a scene holds this component.</summary>
public sealed class ScreenFaderMgr : Component
{
    public Template screenFader = null!;

    protected override void OnCreate()
    {
        if (ScreenFader.Instance is null)
        {
            Scene.Keep(screenFader());
        }
    }
}
