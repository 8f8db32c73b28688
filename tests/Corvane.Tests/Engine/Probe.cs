/*
 * Records the life of a component as lines of owner name and event in a list that several probes
 * can share, so that a test can check the order across objects.
 */
namespace Corvane.Tests.Engine;

/// <summary>Writes down each callback that it receives.</summary>
sealed class Probe(List<string> heard) : Component
{
    public Action? Created { get; init; }

    public Action? Framed { get; init; }

    public void Ring() => Note("ring");

    protected override void OnCreate()
    {
        // Noted before the hook runs, so whatever the hook sets off comes later in the list.
        Note("create");
        Created?.Invoke();
    }

    protected override void OnShow() => Note("show");

    protected override void OnStart() => Note("start");

    /// <summary>
    /// Frames are not noted, or they would swamp the list; a test that counts them sets Framed.
    /// </summary>
    protected override void OnFrame() => Framed?.Invoke();

    protected override void OnHide() => Note("hide");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnZoneEnter(SceneObject body) => Note($"enter {body.Name}");

    protected override void OnZoneExit(SceneObject body) => Note($"exit {body.Name}");

    void Note(string what) => heard.Add($"{Owner.Name} {what}");
}
