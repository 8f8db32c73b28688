/*
 * Adds copies of the model at x = 2, one unit apart along z from 8: ten run down to z = -1, fifty
 * run up to z = 57.
 */
namespace Corvane.Client.Spaces;

/// <summary>A developer's load test: it lines up copies of a model.</summary>
public sealed class AddModels(Template model) : Component
{
    public void AddModels10() => LineUp(10, y: 0.2f, step: -1);

    public void AddModels50() => LineUp(50, y: 0, step: 1);

    void LineUp(int count, float y, float step)
    {
        Log.Info($"{Time.Now}");
        for (var i = 0; i < count; i++)
        {
            var copy = Owner.Add(model()).Transform;
            (copy.Position, copy.Rotation) = (new Vector3(2, y, 8 + (i * step)), Rotations.FromEuler(0, -106, 0));
        }
    }
}
