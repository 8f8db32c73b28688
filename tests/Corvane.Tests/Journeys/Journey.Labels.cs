using Corvane.Engine.Animation;
using Corvane.Engine.UI;
using Corvane.Scenes.Figures;

namespace Corvane.Tests.Journeys;

public abstract partial class Journey
{
    // A seated figure's head is this much lower, in the figure's own units.
    const float SeatedDrop = 0.39f;

    /// <summary>
    /// Every shown label of a figure near the camera stands clear of its head but close over it, and its characters
    /// take a readable share of the screen's height without covering what lies behind.
    /// </summary>
    protected static void LabelsAreReadableOverTheirHeads(IEnumerable<SceneObject> labels)
    {
        var eye = Camera.Main!;
        var seen = 0;
        foreach (var label in labels.Where(label => label.IsShown))
        {
            var figure = label.Parent!.Parent!;
            var depth = Vector3.Dot(label.Transform.Position - eye.Transform.Position, eye.Transform.Forward);
            if (depth is < 1 or > 15)
            {
                continue;
            }

            seen++;
            var scale = figure.Transform.Scale.Y;
            var drop = figure.Require<Animator>().GetBool("sit") ? SeatedDrop : 0;
            var head = figure.Transform.Position.Y + ((Anatomy.Height - drop) * scale);
            var text = label.Require<TextMesh>();
            var character = text.CharacterSize * label.Transform.Scale.Y;
            var clearance = (label.Transform.Position.Y - (0.825f * character) - head) / (Anatomy.Height * scale);
            Assert.InRange(clearance, 0, 0.25f);
            var share = character / (2 * depth * MathF.Tan(float.DegreesToRadians(eye.FieldOfView) / 2));
            Assert.InRange(share, 0.0159f, 0.0241f);
        }

        Assert.True(seen > 0, "a label is in view");
    }
}
