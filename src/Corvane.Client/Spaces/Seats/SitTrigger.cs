/*
 * Serves two kinds of seat, told apart by isFake. A real one reports avatars entering and leaving
 * its zone to MoveSystem, offers its pose and reach through Seat, and switches the sit button for
 * the visitor's own avatar. A decorative one has no Seat; StartCreate gives it a random figure,
 * kept in modelObj, and StartDestroy removes it.
 */
using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Client.Sim;
using Corvane.Engine.Animation;
using Corvane.Engine.UI;
using Corvane.Protocol.FixedPoint;

namespace Corvane.Client.Spaces;

/// <summary>
/// A seat: while an avatar stands in its zone, the sit action puts that avatar onto it on every client. A decorative
/// one holds a generated visitor while the visitor is in the pavilion, and ignores avatars.
/// </summary>
public sealed class SitTrigger : Component, ISeatZone
{
    public Transform target = null!;
    public bool isFake;
    public BitVector3 bitPosition;
    public BitQuaternion bitRotation;
    public ChangeCloth? changeCloth;
    public SceneObject? modelObj;

    /// <summary>The pose that the scene laid out in fixed point; the target's float pose stands in for none.</summary>
    public BitPose? fixedPose;

    /// <summary>
    /// Worked out anew on each read, unlike bitPosition and bitRotation, which keep the pose found
    /// in OnCreate.
    /// </summary>
    public Seat? Seat => isFake ? null : Reach(Owner.Require<Zone>());

    /// <summary>
    /// Must hold at least one name, as one is picked by index.
    /// </summary>
    public string[] nameLibrary => RandomPeople.Instance?.nameLibrary ?? ["访客"];

    public void StartCreate()
    {
        // A filled seat is left alone, so repeated calls do not stack figures.
        if (isFake && modelObj is null)
        {
            GenerateRandomCharacter();
        }
    }

    public SceneObject? GenerateRandomCharacter()
    {
        if (changeCloth is null)
        {
            // modelObj stays null here, so a later StartCreate tries again.
            return null;
        }

        var chance = Random.Shared;
        var seat = BitPose.Of(target);
        modelObj = changeCloth.peoplePrefab();
        modelObj.Name = "SeatedVisitor";
        Scene.Add(modelObj.At(seat.Position.ToVector3(), 0));
        modelObj.Transform.Rotation = seat.Rotation.ToQuaternion();

        var builder = changeCloth.NewFigure("SeatedCharacter", isModular: true);
        var (figure, looks) = (builder.Owner, builder.characterInfo);
        figure.SetParent(modelObj);
        // Set after SetParent, so that the figure takes exactly the pose of the model, which
        // already stands at the seat.
        figure.Transform.LocalPosition = Vector3.Zero;
        figure.Transform.LocalRotation = Quaternion.Identity;
        looks.sexIndex = chance.Next(1, 3);
        // The upper bound of Next is exclusive, so sexIndex is 1 or 2. Hair and body then come
        // from 0 to 2 for 1, and from 3 to 5 for 2.
        var firstOfSex = (looks.sexIndex - 1) * 3;
        (looks.hairIndex, looks.bodyIndex) = (firstOfSex + chance.Next(3), firstOfSex + chance.Next(3));
        (looks.height, looks.weight, looks.skinIndex) = (chance.Next(50, 100), chance.Next(50, 100), chance.Next(3));
        // The looks must be complete before this call, which is handed them to set up the figure.
        builder.InitialCharacter(looks);
        builder.mBody = figure.Children[0];
        figure.Transform.LocalScale = Scene.Name switch
        {
            Global.sceneHall => new Vector3(0.5f),
            Global.sceneStreet => new Vector3(0.62f),
            _ => figure.Transform.LocalScale,
        };

        if (figure.GetBelow<TextMesh>(includeHidden: true)?.Owner is { } label)
        {
            ChangeCloth.WriteName(label, nameLibrary[chance.Next(nameLibrary.Length)], looks.height);
            // The counter rises first, so from 4 the label is stored under 5. Without a
            // RandomPeople the whole statement is skipped and the counter stays.
            RandomPeople.Instance?.randomCharactersName[++Global.fangyingtingJiarenIndex] = label;
        }

        modelObj.AllBelow<Animator>().LastOrDefault()?.SetBool("sit", true);
        return modelObj;
    }

    public void StartDestroy()
    {
        // The model may already be gone with its scene; clearing the field afterwards lets
        // StartCreate fill the seat again.
        modelObj?.IfAlive()?.Destroy();
        modelObj = null;
    }

    /// <summary>
    /// A laid-out pose takes its zone's centre and size in fixed point too; otherwise the float
    /// target supplies the pose.
    /// </summary>
    Seat Reach(Zone zone) => fixedPose is { } pose
        ? Seat.Of(pose, new BitVector3(zone.Center), new BitVector3(zone.Size))
        : Seat.Of(target, zone);

    protected override void OnCreate()
    {
        var pose = fixedPose ?? BitPose.Of(target);
        (bitPosition, bitRotation) = (pose.Position, pose.Rotation);
        changeCloth = ChangeCloth.Instance;
    }

    protected override void OnZoneStay(SceneObject body)
    {
        if (isFake || body.GetBelow<FollowObj>() is not { } follow)
        {
            return;
        }

        // Done for other visitors' avatars as well; only the button below is limited to the
        // visitor's own.
        MoveSystem.Instance.EnterSeatZone(follow.id, this);
        if (body.Tag == RenderSystem.playerTag)
        {
            AppManager.Instance?.sitButton?.Active = true;
        }
    }

    protected override void OnZoneExit(SceneObject body)
    {
        if (isFake || body.GetBelow<FollowObj>() is not { } follow)
        {
            return;
        }

        // Only the avatar's id is passed, not the seat that it leaves.
        MoveSystem.Instance.LeaveSeatZone(follow.id);
        if (body.Tag == RenderSystem.playerTag)
        {
            AppManager.Instance?.sitButton?.Active = false;
        }
    }
}
