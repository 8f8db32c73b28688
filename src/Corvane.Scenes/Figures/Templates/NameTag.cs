using Corvane.Engine.Animation;
using Corvane.Engine.UI;

namespace Corvane.Scenes.Figures;

/// <summary>
/// Holds a figure's name label and turns it to the viewer. The label's own position is the client's to set, for a
/// standing figure; over a seated one the holder moves, so that the label ends up just above the head. Its size on
/// screen stays readable: one far off grows, and one close by, as over the row in front of a seat, shrinks, with its
/// lower edge where it was.
/// </summary>
sealed class NameTag(Animator animator, SceneObject label, TextMesh text) : Component
{
    // Shares of the screen's height that a character takes.
    const float SmallestShare = 0.016f;
    const float LargestShare = 0.024f;

    // A label far off grows no more than this, so that it never outgrows its figure by much.
    const float MostGrowth = 3;

    // From the middle of a one-line label to its lower edge, in characters.
    const float HalfHeight = 0.825f;

    // The least gap between the top of a standing figure's head and its label's lower edge, in the figure's units.
    const float HeadRoom = 0.03f;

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
        return new SceneObject("NameTag").With(label).With(new NameTag(animator, label, text));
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
        var lowest = Anatomy.Height + (HalfHeight * text.CharacterSize) + HeadRoom;
        var standing = place with { Y = Math.Clamp(place.Y, lowest, 2.8f) + leap, Z = 0 };
        var target = (animator.GetBool("sit") ? OverSeatedHead : standing) - place;
        if (Camera.Main is not { } camera)
        {
            Transform.LocalPosition = target;
            return;
        }

        label.Transform.Rotation = camera.Transform.Rotation;
        var growth = Growth(camera);
        label.Transform.LocalScale = new Vector3(growth);
        Transform.LocalPosition = target + new Vector3(0, (growth - 1) * HalfHeight * text.CharacterSize, 0);
    }

    float Growth(Camera camera)
    {
        var eye = camera.Transform;
        var depth = Vector3.Dot(label.Transform.Position - eye.Position, eye.Forward);
        if (depth <= camera.Near)
        {
            return 1;
        }

        var height = 2 * depth * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        var share = text.CharacterSize * Transform.Scale.Y / height;
        return share < SmallestShare ? MathF.Min(SmallestShare / share, MostGrowth)
            : share > LargestShare ? LargestShare / share
            : 1;
    }
}
