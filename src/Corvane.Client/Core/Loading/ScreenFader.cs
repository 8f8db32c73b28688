using Corvane.Client.Net;
using Corvane.Client.Sim;
using Corvane.Protocol.FixedPoint;

namespace Corvane.Client.Core;

/// <summary>
/// Changes scenes behind the loading screen. Since it lives for the whole run, it also holds the player model and the
/// block list, and shuts the connections down at the end.
/// </summary>
public sealed partial class ScreenFader : Component
{
    /// <summary>Makes the avatars of the hall and the street.</summary>
    public Template playerModel = null!;

    public CollisionSize collisionSize;

    static readonly WeakInstance<ScreenFader> Latest = new();

    public static ScreenFader? Instance { get => Latest.Value; private set => Latest.Value = value; }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            return;
        }

        Instance = this;
        Scene.Keep(Owner);
        Loom.Initialize();
        ECSManager.Instance.PlayerBox = collisionSize = Measure(playerModel().GetBelow<CustomCollider2D>()!);
        StartBlackList();
    }

    protected override void OnQuit()
    {
        if (Instance != this)
        {
            return;
        }

        saver?.Dispose();
        Log.Info("应用退出");
        NetSystem.Instance.Dispose(true, true);
        Global.wsmgr?.Dispose();
        SaveBlackList();
    }

    protected override void OnDestroy() => saver?.Dispose();

    internal static CollisionSize Measure(CustomCollider2D box) => new()
    {
        height = box.height,
        length = box.length,
        width = box.width,
        isKinematic = box.isKinematic,
        isTrigger = box.isTrigger,
        offset = Scaled(new BitVector3(box.Transform.LocalPosition), box.Transform.Scale),
        angel = new BitQuaternion(box.Transform.LocalRotation),
    };

    /// <summary>Each of the template's numbers enters on its own, and they meet in fixed point.</summary>
    static BitVector3 Scaled(BitVector3 offset, Vector3 scale) => new(
        offset.x * BitFloat.Create(scale.X),
        offset.y * BitFloat.Create(scale.Y),
        offset.z * BitFloat.Create(scale.Z));
}
