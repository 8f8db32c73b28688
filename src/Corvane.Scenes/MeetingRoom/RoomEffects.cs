/*
 * Builds one particle emitter above each chair, as two separate groups: one for claps and one for
 * thumbs-up. Stars and Thumbs each choose a style, and Over walks the seat plan to place and name
 * the emitters.
 */
using Corvane.Client.Spaces;
using static Corvane.Scenes.MeetingRoom.RoomLayout;

namespace Corvane.Scenes.MeetingRoom;

/// <summary>The stars of a clap and the hearts of a thumb-up over every seat, named as the chairs are.</summary>
static class RoomEffects
{
    /// <summary>
    /// Added to the chair's point, which is at the sitter's hips. The negative z moves the burst
    /// forward, as chairs face -z.
    /// </summary>
    static readonly Vector3 OverHead = new(0, 0.9f, -0.3f);

    public static SceneObject Stars() => Over("ParticlesStar", new ParticleStyle
    {
        Sprite = ParticleSprites.Star,
        Colors = [Color.Hex(0xFFE08A), Color.Hex(0xBEFDFF), Color.White],
        Burst = 14,
        Size = 0.07f,
        Lifetime = 1.1f,
        Area = new Vector3(0.3f, 0.1f, 0.3f),
        Velocity = new Vector3(0, 0.55f, 0),
        Scatter = 0.3f,
        Spin = 160,
    });

    public static SceneObject Thumbs() => Over("ParticlesThumb", new ParticleStyle
    {
        Sprite = ParticleSprites.Sparkle,
        Colors = [Color.Hex(0xFF9BC8), Color.Hex(0xFFD27A), Color.Hex(0x7FEBB8)],
        Burst = 12,
        Size = 0.08f,
        Lifetime = 1.2f,
        Area = new Vector3(0.25f, 0.1f, 0.25f),
        Velocity = new Vector3(0, 0.45f, 0),
        Scatter = 0.25f,
        Spin = 90,
    });

    static SceneObject Over(string name, ParticleStyle style)
    {
        var effects = new SceneObject(name);
        // Rows and columns count from 1, because Chair reads its tables at row - 1 and takes col -
        // 1 as the seat's index.
        for (var row = 1; row <= SeatPlan.Rows; row++)
        {
            for (var col = 1; col <= SeatPlan.SeatsIn(row); col++)
            {
                var seat = $"{SeatPlan.Prefix}{SeatPlan.Number(row, col)}";
                var place = Chair(row, col).Point + OverHead;
                // The emitters of one group are all given the same style object.
                effects.Add(new SceneObject(seat).At(place).With(new ParticleEmitter(style)));
            }
        }

        return effects;
    }
}
