namespace Corvane.Engine;

/// <summary>Steps toward a target that never overshoot it.</summary>
public static class Motion
{
    public static float Toward(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 Toward(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + ((to - from) * (maxStep / distance));
    }

    /// <summary>
    /// The share of the remaining way to cover this frame, so that easing looks alike at any frame rate.
    /// </summary>
    public static float Damping(float ratePerSecond) => 1 - MathF.Exp(-ratePerSecond * Time.Delta);
}
