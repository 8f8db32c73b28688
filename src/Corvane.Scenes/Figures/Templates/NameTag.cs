using Corvane.Engine.Animation;
using Corvane.Engine.UI;

namespace Corvane.Scenes.Figures;

/// <summary>
/// Holds a figure's name label and turns it to the viewer. The label's own position is the client's to set, for a
/// standing figure; over a seated one the holder moves, so that the label ends up just above the head.
/// </summary>
sealed class NameTag(Animator animator, SceneObject label) : Component
{
    static readonly Vector3 OverSeatedHead = Gestures.SeatShift + new Vector3(0, Anatomy.Height + 0.28f, 0);

    public static SceneObject Build(Animator animator)
    {
        var text = new TextMesh
        {
            CharacterSize = 0.13f,
            MaxWidth = 1.6f,
            MaxLines = 1,
            IsBold = true,
            PlateColor = Color.Bytes(26, 32, 74, 0.62f),
        };
        var label = new SceneObject("Name").At(new Vector3(0, 2.45f, 0)).With(text);
        return new SceneObject("NameTag").With(label).With(new NameTag(animator, label));
    }

    protected override void OnLateFrame()
    {
        if (!label.IsShown)
        {
            return;
        }

        var place = label.Transform.LocalPosition;
        var hips = Anatomy.Joint(Bone.Hips);
        var leap = Math.Max(0, Vector3.Transform(hips, animator.Rig!.Bones[(int)Bone.Hips]).Y - hips.Y);
        var standing = place with { Y = Math.Clamp(place.Y, 2.22f, 2.8f) + leap, Z = 0 };
        Transform.LocalPosition = (animator.GetBool("sit") ? OverSeatedHead : standing) - place;
        if (Camera.Main is { } camera)
        {
            label.Transform.Rotation = camera.Transform.Rotation;
        }
    }
}
