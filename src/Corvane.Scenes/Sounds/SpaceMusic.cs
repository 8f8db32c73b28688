namespace Corvane.Scenes.Sounds;

/// <summary>Plays the music while its scene runs. The source outlives the scene, and so keeps its volume.</summary>
public sealed class SpaceMusic : Component
{
    static SceneObject? Source => Scene.Persistent.GetBelow<AmbientMusic>(includeHidden: true)?.Owner;

    protected override void OnShow() => Source?.Active = true;

    protected override void OnHide() => Source?.Active = false;
}
