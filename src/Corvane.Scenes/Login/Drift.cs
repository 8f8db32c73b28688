namespace Corvane.Scenes.Login;

/// <summary>Sways the camera slowly from side to side, its eye on one point.</summary>
sealed class Drift(Vector3 home, Vector3 focus) : Component
{
    float age;

    protected override void OnCreate() => OnFrame();

    protected override void OnFrame()
    {
        age += Time.Delta;
        Transform.Position = home + new Vector3(MathF.Sin(age * 0.12f) * 1.4f, MathF.Sin(age * 0.17f) * 0.15f, 0);
        Transform.LookAt(focus);
    }
}
