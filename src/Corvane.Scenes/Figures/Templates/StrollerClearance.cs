using Corvane.Client.Spaces;

namespace Corvane.Scenes.Figures;

/// <summary>
/// Keeps the generated strollers out of the camera: one who comes so close that its head would stand taller than a
/// fifth of the window is not drawn until it is farther off again. It only draws less: where the strollers walk,
/// which this device alone decides, stays as it is.
/// </summary>
sealed class StrollerClearance : Component
{
    /// <summary>Of the window's height. One's own head, seen from behind, takes about a tenth.</summary>
    const float LargestHead = 0.2f;

    /// <summary>Figures are about five heads tall.</summary>
    const float HeadsTall = 5;

    const int Routes = 8;

    // Whom this hid, by route, so that it shows again only those.
    readonly SceneObject?[] hidden = new SceneObject?[Routes];

    protected override void OnLateFrame()
    {
        if (Owner.Get<RandomPeople>() is not { } people || Camera.Main is not { } camera)
        {
            return;
        }

        var eye = camera.Transform.Position;
        var window = 2 * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        for (var route = 0; route < Routes; route++)
        {
            // The body's parent holds the figure and its label; the root above it is where the stroller stands.
            if (!people.randomCharacters.TryGetValue(route, out var body) || body.Parent?.Parent is not { } root)
            {
                continue;
            }

            var (figure, feet) = (body.Parent, root.Transform.Position);
            var height = Anatomy.Height * body.Transform.Scale.Y;
            var nearest = feet with { Y = Math.Clamp(eye.Y, feet.Y, feet.Y + height) };
            var isClear = Vector3.Distance(eye, nearest) >= height / HeadsTall / (LargestHead * window);
            if (!isClear && figure.Active)
            {
                (figure.Active, hidden[route]) = (false, figure);
            }
            else if (isClear && ReferenceEquals(hidden[route], figure))
            {
                (figure.Active, hidden[route]) = (true, null);
            }
        }
    }
}
