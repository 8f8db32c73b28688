namespace Corvane.Client.Core;

#pragma warning disable CS8981 // The name is all lower case.
/// <summary>A developer's button into the stream player's test scene.</summary>
public sealed class loads : Component
{
    public const string PlayerTestScene = "VPDemo";

    public void loadscene() => Scene.Load(PlayerTestScene);
}
