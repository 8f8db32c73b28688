using Corvane.Engine.Cameras;

namespace Corvane.Client.Core;

#pragma warning disable CS8981 // The name is all lower case.
/// <summary>A developer's test of the camera rig: a fixed shot, and a free look that starts from behind.</summary>
public sealed class testjingtou : Component
{
    public VirtualCamera tp1 = null!;
    public FreeLookCamera tp2 = null!;

    protected override void OnStart() => tp2.X.Value = 180;
}
