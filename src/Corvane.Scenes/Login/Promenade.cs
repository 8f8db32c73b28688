using Corvane.Engine.Animation;
using Corvane.Engine.Modelling;

namespace Corvane.Scenes.Login;

/// <summary>Walks a figure round the fountain. A negative speed, in units a second, goes the other way.</summary>
sealed class Promenade(float radius, float heading, float speed) : Component
{
    protected override void OnStart() => Owner.GetBelow<Animator>()!.SetBool("walk", true);

    protected override void OnFrame()
    {
        heading = (heading + float.RadiansToDegrees(speed * Time.Delta / radius)) % 360;
        Owner.At(MeshBuilder.Polar(heading, radius), heading + (MathF.Sign(speed) * 90));
    }
}
