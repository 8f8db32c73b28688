using Corvane.Engine.Animation;

namespace Corvane.Scenes.Figures;

/// <summary>Shuts the eyes of the face on its own object now and then. That face needs a material of its own.</summary>
sealed class Blinker : Component
{
    const float ShutSeconds = 0.11f;

    float untilNext = 1 + (4 * Random.Shared.NextSingle());
    (Material Material, FacePicture Open)? shut;

    protected override void OnLateFrame()
    {
        untilNext -= Time.Delta;
        if (untilNext > 0)
        {
            return;
        }

        if (shut is var (material, open))
        {
            // The wardrobe may have changed the face meanwhile.
            material.BaseMap = material.BaseMap == open.Blinking ? open : material.BaseMap;
            (shut, untilNext) = (null, 2 + (4 * Random.Shared.NextSingle()));
        }
        else if (Owner.Get<SkinnedRenderer>()?.Material is { BaseMap: FacePicture face } current)
        {
            (shut, untilNext, current.BaseMap) = ((current, face), ShutSeconds, face.Blinking);
        }
    }
}
