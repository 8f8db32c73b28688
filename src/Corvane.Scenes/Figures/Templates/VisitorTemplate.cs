using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Client.Sim;

namespace Corvane.Scenes.Figures;

/// <summary>The object that carries a visitor's figure about.</summary>
public static class VisitorTemplate
{
    const float BoxSide = 0.4f;

    // The box's first corner, half a side behind and to the left of the feet. It is written out, as the simulation
    // takes it.
    const float BoxCorner = -0.2f;

    static readonly Color[] Cool = [Color.Hex(0xBEFDFF), Color.Hex(0x4FD3E8), Color.White];
    static readonly Color[] Warm = [Color.Hex(0xFFD35C), Color.Hex(0xFFB03B), Color.Hex(0xFFF1B8)];
    static readonly Color[] Rosy = [Color.Hex(0xFFB3C7), Color.Hex(0xFF8FAB), Color.Hex(0xFFE3EA)];

    /// <summary>A visitor in the shared simulation.</summary>
    public static SceneObject Player()
    {
        var box = new CustomCollider2D { length = BoxSide, width = BoxSide, height = 1.1f, isKinematic = false };
        return Simulated().With(new ZoneBody()).With(
            new SceneObject("Box").At(new Vector3(BoxCorner, 0, BoxCorner)).With(box),
            new SceneObject("Head").At(new Vector3(0, 0.9f, 0)).With(new SceneObject("Follow").With(new FollowObj())),
            new SceneObject("Bubble").With(new ChatBubbleFollow()));
    }

    /// <summary>
    /// A visitor who exists on this device only. The client plays its emitters by their order: the first on arriving,
    /// the fourth with a thumbs-up and the seventh with a bow. Each brings its accompaniment with it.
    /// </summary>
    public static SceneObject Simulated() => new SceneObject("Visitor").With(
        Effect("Arrival", 0.2f, Cool, ParticleSprites.Sparkle, rise: 0.9f, ParticleSprites.Dot, ParticleSprites.Star),
        Effect("Praise", 0.95f, Warm, ParticleSprites.Star, rise: 0.45f, ParticleSprites.Sparkle, ParticleSprites.Dot),
        Effect("Courtesy", 1.3f, Rosy, ParticleSprites.Sparkle, rise: -0.35f));

    static SceneObject Effect(string name, float y, Color[] colors, Texture lead, float rise, params Texture[] others)
    {
        var style = new ParticleStyle
        {
            Sprite = lead,
            Colors = colors,
            Size = 0.1f,
            Area = new Vector3(0.55f, 0.25f, 0.55f),
            Velocity = new Vector3(0, rise, 0),
            Scatter = 0.25f,
            Spin = 140,
        };
        var effect = new SceneObject(name).At(new Vector3(0, y, 0)).With(new ParticleEmitter(style));
        foreach (var sprite in others)
        {
            var accompaniment = style with { Sprite = sprite, Size = 0.05f, Burst = 8, Scatter = 0.45f };
            effect.Add(new SceneObject(name).With(new ParticleEmitter(accompaniment)));
        }

        return effect;
    }
}
