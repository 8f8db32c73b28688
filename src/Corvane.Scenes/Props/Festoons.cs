using Corvane.Engine.Modelling;

namespace Corvane.Scenes.Props;

/// <summary>
/// Strings of lights that sag between two points. The bulbs are drawn unlit, so they glow without a bake, and nothing
/// here has a collider, so a client may show them or not without changing anyone's walk.
/// </summary>
public sealed class Festoons
{
    const float CordRadius = 0.016f;

    // Warm white mostly, with the hall's cyan and a blush of coral between.
    static readonly Color[] Tints =
    [
        Color.Hex(0xFFF1CF), Color.Hex(0xFFE2A8), Color.Hex(0xFFF1CF), Color.Hex(0xA6F6FF), Color.Hex(0xFFF1CF),
        Color.Hex(0xFFC4B0),
    ];

    static readonly Material Glowing = new() { Shading = Shading.Unlit };
    static readonly Material Cord = new();

    MeshBuilder bulbs = new();
    MeshBuilder cords = new();
    int bulbCount;

    /// <param name="sag">How far the middle hangs below the line between the ends.</param>
    /// <param name="spacing">Roughly, the distance from one bulb to the next.</param>
    /// <param name="bulb">The radius of a bulb: larger for strings that are seen from afar.</param>
    public void Hang(Vector3 from, Vector3 to, float sag, float spacing, float bulb = 0.08f)
    {
        Vector3 At(float t) => Vector3.Lerp(from, to, t) - new Vector3(0, 4 * sag * t * (1 - t), 0);

        cords.Paint(Palette.Navy).Tube(Landmarks.Curve(14, At), CordRadius, 3);
        var count = Math.Max(2, (int)MathF.Round(Vector3.Distance(from, to) / spacing));
        for (var i = 1; i < count; i++)
        {
            var hook = At(i / (float)count);
            bulbs.Paint(Palette.Glow(Tints[bulbCount++ % Tints.Length]));
            bulbs.Sphere(hook - new Vector3(0, bulb * 1.4f, 0), bulb, 4);
        }
    }

    /// <summary>What has been hung since the last call, as one object that is culled as a whole.</summary>
    public SceneObject Take(string name)
    {
        var strings = new SceneObject(name).With(
            new SceneObject("Cords").With(new MeshRenderer(cords.ToMesh(), Cord)),
            new SceneObject("Bulbs").With(new MeshRenderer(bulbs.ToMesh(), Glowing)));
        (bulbs, cords) = (new MeshBuilder(), new MeshBuilder());
        return strings;
    }
}
