namespace Corvane.Engine.Cameras;

/// <summary>One of the two ways in which a <see cref="FreeLookCamera"/> orbits.</summary>
public sealed class CameraAxis(string inputName, float speed)
{
    float? given;

    static CameraAxis() => Runtime.Stopped += () => InputProvider = null;

    /// <summary>Answers, by the input's name, for every axis that was given no <see cref="Input"/>.</summary>
    public static Func<string, float>? InputProvider { get; set; }

    public float Value { get; set; }

    /// <summary>The movement for one frame, which uses it up. Giving 0 holds the axis still.</summary>
    public float Input
    {
        get => given ?? 0;
        set => given = value;
    }

    /// <summary>What one unit of input adds to the value.</summary>
    public float Speed { get; set; } = speed;

    internal float TakeStep()
    {
        var input = given ?? InputProvider?.Invoke(inputName) ?? 0;
        given = null;
        return input * Speed;
    }
}
