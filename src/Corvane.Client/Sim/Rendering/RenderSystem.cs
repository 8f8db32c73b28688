using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Engine.Animation;

namespace Corvane.Client.Sim;

/// <summary>
/// Moves the avatars toward their simulated poses, on the main thread. This is all display: no pose of the
/// simulation depends on it.
/// </summary>
public sealed partial class RenderSystem : SystemBase<RenderSystem>
{
    public const string playerTag = "Player";

    public bool isShowOtherPlayers = true;

    /// <summary>The walking speed, in world units a second.</summary>
    public float ratio;

    // The share of the remaining turn that an avatar makes in a second.
    const float TurnRate = 5;

    RenderSystem()
    {
    }

    /// <summary>The anchor of each visitor's speech bubble, by id.</summary>
    public Dictionary<string, Transform> TotalPlayers { get; } = [];

    static AppManager Hub => AppManager.Instance!;

    static ILockstepClient Client => ECSManager.Instance.Client;

    public void SetRatio(float ratio) => this.ratio = ratio;

    public override void Init()
    {
        TotalPlayers.Clear();
        isShowOtherPlayers = true;
        Hub.OnApplicationUpdateEvent += Update;
    }

    public override void Update()
    {
        foreach (var record in ECSManager.Instance.GetTotalVisibleNetEntity(isShowOtherPlayers))
        {
            if (!int.TryParse(record.entity.ID, out var userId) || !Global.dicUserInfoHall.ContainsKey(userId))
            {
                continue;
            }

            HandleGameObjectEntity(record);
            var pace = ControlFlags.IsFast(record.entity.ControlFlag) ? MoveSystem.runRatio.FloatValue : 1;
            TakeControl(record, Time.Delta * ratio * pace, out var position, out var rotation);
            record.Avatar!.Transform.Position = position;
            record.Avatar.Transform.Rotation = rotation;
            if (IsOwn(record.entity))
            {
                MapCast.instance?.UpdateLocPos(position, record.Avatar.Transform.Euler.Y);
            }
        }
    }

    public void Dispose()
    {
        AppManager.Instance?.OnApplicationUpdateEvent -= Update;
        AudioMgr.Instance?.StopJiaobu();
        TotalPlayers.Clear();
        isPosture = false;
    }

    /// <summary>Creates the visitor's avatar, if it has none yet. Their profile must be known.</summary>
    public void HandleGameObjectEntity(GameObjectEntity gameObjectEntity)
    {
        if (gameObjectEntity.Avatar is not null)
        {
            return;
        }

        var entity = gameObjectEntity.entity;
        var avatar = ScreenFader.Instance!.playerModel();
        avatar.Name = entity.ID;
        avatar.GetBelow<FollowObj>()!.id = entity.ID;
        entity.Transform.Pose.ApplyTo(avatar.Transform);
        gameObjectEntity.Avatar = Scene.Add(avatar);
        if (IsOwn(entity))
        {
            Adopt(avatar);
        }

        InitRenderEntity(entity, avatar);
        var userId = int.Parse(entity.ID);
        var profile = Global.dicUserInfoHall[userId];
        var figure = ChangeCloth.Instance!.InitCharacterHall(userId, profile);
        figure.Name = entity.ID;
        ChangeCloth.PutUnder(avatar, figure);
        PlayEffect(avatar, ArrivalEffect);

        var anchor = avatar.GetBelow<ChatBubbleFollow>()!.Transform;
        anchor.LocalPosition = new Vector3(0, profile.height / 100f * 0.4f + 1, 0);
        TotalPlayers[entity.ID] = anchor;
    }

    /// <summary>Lets the scripts on an avatar hear of its visitor's contacts in the simulation.</summary>
    public static void InitRenderEntity(EntityBase entity, SceneObject renderObj)
    {
        if (entity.SubEntities is [var child, ..] && child.GetComponentNet<Collision2DComponent>() is { } box)
        {
            var collider = renderObj.GetBelow<CustomCollider2D>() ?? renderObj.Add(new CustomCollider2D());
            collider.CopyFrom(box);
            collider.AttachHandlersTo(box);
        }
    }

    /// <summary>Animates an avatar and works out its pose for this frame.</summary>
    /// <param name="detalDistance">The furthest that it may move.</param>
    public void TakeControl(
        GameObjectEntity gameObjectEntity, float detalDistance, out Vector3 targetPos, out Quaternion quaternion)
    {
        var (entity, avatar) = (gameObjectEntity.entity, gameObjectEntity.Avatar!);
        var (flag, animator) = (entity.ControlFlag, gameObjectEntity.Animator);

        // The flag is taken before the pose, or a jump arriving in between would snap to the old place.
        var snap = entity.IsTransit;
        if (snap)
        {
            entity.IsTransit = false;
        }

        var pose = entity.Transform.Pose;
        var (from, to) = (avatar.Transform.Position, pose.Position.ToVector3());
        if (snap)
        {
            (targetPos, quaternion) = (to, Quaternion.Normalize(pose.Rotation.ToQuaternion()));
            OnSnapped(entity, avatar, animator, quaternion);
        }
        else
        {
            var turn = Math.Clamp(Time.Delta * TurnRate, 0, 1);
            targetPos = Motion.Toward(from, to, detalDistance);
            quaternion = Quaternion.Lerp(avatar.Transform.Rotation, pose.Rotation.ToQuaternion(), turn);
        }

        entity.TryGetFlag(out var action);
        if (animator is not null)
        {
            PlayAction(entity, avatar, animator, action);
            if (IsOwn(entity) && flag == 0 && from.X == to.X && from.Z == to.Z)
            {
                ReleaseIfIdle(animator);
            }

            SetLocomotion(entity, animator, flag, action);
        }

        if (IsOwn(entity))
        {
            PlaySteps(flag);
        }
    }

    static bool IsOwn(EntityBase entity) => entity.ID == Client.OwnId;

    static void Adopt(SceneObject avatar)
    {
        LoadScenePanel.Instance?.SetProgress(0.7f);
        avatar.Tag = playerTag;
        if (Hub.cameraInfo is { IsSetDone: false } camera)
        {
            camera.SetCameraInfo(avatar);
            Hub.currentPlayer = avatar;
            Client.OnOwnAvatarReady();
            LoadScenePanel.Instance?.SetProgress(0.8f);
        }
    }
}
