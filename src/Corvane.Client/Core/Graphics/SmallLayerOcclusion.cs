/*
 * Hands the main camera an array of per-layer distances in which only layers 15 and 16 get a
 * value, at start and whenever UpdateOcclusion is called. The setters just store a number, so a
 * changed distance reaches the camera with the next UpdateOcclusion(true).
 */
namespace Corvane.Client.Core;

/// <summary>Keeps the main camera from drawing small objects that are far away.</summary>
public sealed class SmallLayerOcclusion : Component
{
    public const int NearLayer = 15;
    public const int FarLayer = 16;

    public float smallObj = 20;
    public float smallObjFar = 50;

    static readonly WeakInstance<SmallLayerOcclusion> Latest = new();

    public static SmallLayerOcclusion? Instance { get => Latest.Value; private set => Latest.Value = value; }

    public void UpdateOcclusion(bool isOn)
    {
        // A new array is all zeros, so with isOn false the camera gets 32 zeros in place of the 20
        // and 50 set before.
        var distances = new float[32];
        if (isOn)
        {
            (distances[NearLayer], distances[FarLayer]) = (smallObj, smallObjFar);
        }

        Camera.Main?.LayerDistances = distances;
    }

    public void SetNearly(float distance) => smallObj = distance;

    public void SetFar(float distance) => smallObjFar = distance;

    public float GetNearly() => smallObj;

    public float GetFar() => smallObjFar;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => UpdateOcclusion(true);
}
