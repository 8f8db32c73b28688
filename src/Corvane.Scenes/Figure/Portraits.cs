using Corvane.Scenes.Figures;

namespace Corvane.Scenes.Figure;

/// <summary>Photographs the catalogue for a wardrobe's choices, in booths that no other camera sees.</summary>
public sealed class Portraits
{
    const int Layer = 30;
    const float FieldOfView = 14;

    /// <summary>A new figure needs a few frames to take its pose and to have its textures uploaded.</summary>
    const int SettlingFrames = 4;

    public SceneObject Root { get; } = new SceneObject("Portraits").At(new Vector3(0, -200, 0));

    public Texture OfOutfit(int outfit) => Take(outfit, hair: outfit, middle: 0.95f, span: 1.75f, yaw: -14);

    public Texture OfHair(int hair) => Take(outfit: hair / 3 * 3, hair, middle: 1.9f, span: 0.85f, yaw: -28);

    public Texture OfSkin(int skin) => Take(outfit: 0, hair: 0, middle: 1.88f, span: 0.72f, yaw: 0, skin);

    RenderTexture Take(int outfit, int hair, float middle, float span, float yaw, int skin = 0)
    {
        var sitter = FigureCatalogue.Dressed(outfit, hair, skin, 0, 0).At(Vector3.Zero, yaw);
        sitter.Subtree(includeHidden: true).ForEach(node => node.Layer = Layer);
        var picture = new RenderTexture(256, 256) { DrawsLeft = SettlingFrames };
        var distance = span / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var camera = new Camera
        {
            Target = picture,
            FieldOfView = FieldOfView,
            Near = distance - 1,
            Far = distance + 1,
            Layers = 1u << Layer,
            Background = Color.Hex(0xDDE6F5),
        };
        Root.Add(new SceneObject("Booth").At(new Vector3(Root.Children.Count * 5, 0, 0))
            .With(sitter, new SceneObject("Camera").At(new Vector3(0, middle, distance), 180).With(camera)));
        return picture;
    }
}
