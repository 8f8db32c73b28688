namespace Corvane.Client.Spaces;

/// <summary>A link billboard: it shows the link panel while the visitor stands before it.</summary>
public sealed class trig : Component
{
    public SceneObject canvas = null!;

    protected override void OnZoneEnter(SceneObject other) => ShowFor(other, true);

    protected override void OnZoneExit(SceneObject other) => ShowFor(other, false);

    void ShowFor(SceneObject body, bool isShown)
    {
        if (body.Tag == "Player")
        {
            canvas.Active = isShown;
        }
    }
}
