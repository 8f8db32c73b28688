namespace Corvane.Engine.Audio;

/// <summary>
/// The ears. While a scene has listeners and all are switched off, nothing is heard; a scene that has none hears from
/// its main camera.
/// </summary>
public sealed class AudioListener : Component
{
    static readonly List<AudioListener> Shown = [];
    static int created;

    public static bool IsHearing => created == 0 || Shown.Count > 0;

    /// <summary>The share of a sound that arrives from a point: 1 beside it, 0 from its range on.</summary>
    /// <param name="point">Where the sound is made.</param>
    /// <param name="range">0 for a sound that is equally loud everywhere.</param>
    public static float Loudness(Vector3 point, float range)
    {
        var ears = Shown.Count > 0 ? Shown[^1].Transform : Camera.Main?.Transform;
        if (range <= 0 || ears is null)
        {
            return 1;
        }

        var nearness = MathF.Max(0, 1 - (Vector3.Distance(ears.Position, point) / range));
        return nearness * nearness;
    }

    protected override void OnCreate() => created++;

    protected override void OnShow() => Shown.Add(this);

    protected override void OnHide() => Shown.Remove(this);

    protected override void OnDestroy() => created--;
}
