using Corvane.Client.Sim;

namespace Corvane.Client.Spaces;

#pragma warning disable CS8981 // The name is all lower case.
/// <summary>A link billboard: it shows the link panel while the visitor stands before it.</summary>
public sealed class trig : Component
{
    public SceneObject canvas = null!;

    protected override void OnZoneEnter(SceneObject body) => ShowFor(body, true);

    protected override void OnZoneExit(SceneObject body) => ShowFor(body, false);

    void ShowFor(SceneObject body, bool isShown)
    {
        if (body.Tag == RenderSystem.playerTag)
        {
            canvas.Active = isShown;
        }
    }
}
