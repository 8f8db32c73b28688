namespace Corvane.Client.Spaces;

/// <summary>Turns the things in the sky about the vertical, once a minute.</summary>
public sealed class KestraneRot : Component
{
    const float DegreesPerSecond = -6;

    protected override void OnFixedStep() => Transform.Euler += Vector3.UnitY * (DegreesPerSecond * Time.FixedStep);
}
