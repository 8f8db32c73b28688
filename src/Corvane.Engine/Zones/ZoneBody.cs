namespace Corvane.Engine;

/// <summary>A sphere that zones notice. Its measures are world units, whatever the object's scale.</summary>
public sealed class ZoneBody : Component
{
    internal static readonly List<ZoneBody> Running = [];

    public Vector3 Offset { get; set; } = new(0, 0.4f, 0);

    public float Radius { get; set; } = 0.2f;

    protected override void OnShow() => Running.Add(this);

    protected override void OnHide() => Running.Remove(this);
}
