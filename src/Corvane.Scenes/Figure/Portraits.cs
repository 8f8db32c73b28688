/*
 * Each request for a portrait pairs a framing with a way to dress a figure. Take turns the pair
 * into a booth under Root, with a seat and a camera, and returns the still empty texture at once.
 * The booth dresses its seat later, in OnStart, and the picture fills over the next frames.
 * DrawsLeft links the two: the booth goes when it finds it at 0.
 */
using Corvane.Client.Avatar;
using Corvane.Engine.Animation;
using Corvane.Scenes.Figures;

namespace Corvane.Scenes.Figure;

/// <summary>
/// Photographs the catalogue for a wardrobe's choices, in booths that no other camera sees. Nobody is built until
/// <see cref="Root"/> is shown, and each booth goes once its picture is taken.
/// </summary>
sealed class Portraits
{
    const int Layer = 30;
    const float FieldOfView = 14;

    /// <summary>A new figure needs a few frames to take its pose and to have its textures uploaded.</summary>
    const int SettlingFrames = 4;

    public static Color Backdrop => Color.Hex(0xDDE6F5);

    public SceneObject Root { get; } = new SceneObject("Portraits").At(new Vector3(0, -200, 0));

    /// <summary>Scales an object so that the figure below it has that scale, whichever build made it.</summary>
    public static void Resize(SceneObject holder, float scale)
    {
        // The scale is read from the Animator below, so a figure at 0.8 that is wanted at 1
        // multiplies the holder by 1.25. Without an Animator nothing changes.
        if (holder.GetBelow<Animator>()?.Transform.Scale.Y is { } current && Math.Abs(current - scale) > 0.001f)
        {
            holder.Transform.LocalScale *= scale / current;
        }
    }

    /// <summary>
    /// Below 6 the index alone settles the figure and also picks the hair; from 6 on, isWoman sets
    /// the sexIndex.
    /// </summary>
    public Texture OfOutfit(bool isWoman, int outfit) => Take(middle: 1.08f, span: 2.4f, yaw: -14, outfit < 6
        ? Modular(outfit, hair: outfit)
        : Built(new CharacterInfo { sexIndex = isWoman ? 2 : 1, bodyIndex = outfit }, isReadyMade: true));

    /// <summary>
    /// Integer division finds the first outfit of the hair's own sex: hair 5 gives 5 / 3 * 3 = 3.
    /// </summary>
    public Texture OfHair(int hair) =>
        Take(middle: hair < 3 ? 1.86f : 1.76f, span: 0.85f, yaw: -28, Modular(outfit: hair / 3 * 3, hair));

    public Texture OfSkin(bool isWoman, int skin) =>
        CloseUp(isWoman, Modular(FirstStyle(isWoman), FirstStyle(isWoman), skin));

    public Texture OfFace(bool isWoman, int face, int glasses)
    {
        var (sex, style) = (isWoman ? 2 : 1, FirstStyle(isWoman));
        var info = new CharacterInfo
        {
            sexIndex = sex,
            bodyIndex = style,
            hairIndex = style,
            faceIndex = face,
            glassesIndex = glasses,
        };
        return CloseUp(isWoman, Built(info, isReadyMade: false));
    }

    static int FirstStyle(bool isWoman) => isWoman ? 3 : 0;

    static Action<SceneObject> Modular(int outfit, int hair, int skin = 0) =>
        seat => seat.Add(FigureCatalogue.Dressed(outfit, hair, skin));

    static Action<SceneObject> Built(CharacterInfo info, bool isReadyMade) => seat =>
    {
        var builder = seat.With(info).Add(new Character());
        if (isReadyMade)
        {
            builder.GenerateGLBCharacter(info);
        }
        else
        {
            builder.GenerateCharacter(info);
            builder.ChangePart(Part.face, info);
        }
    };

    RenderTexture CloseUp(bool isWoman, Action<SceneObject> dress) =>
        Take(middle: isWoman ? 1.78f : 1.88f, span: 0.76f, yaw: 0, dress);

    RenderTexture Take(float middle, float span, float yaw, Action<SceneObject> dress)
    {
        var picture = new RenderTexture(256, 256) { DrawsLeft = SettlingFrames };
        // Half the span over the tangent of half the angle makes the span fill the picture: 0.85
        // gives 0.425 / tan 7° ≈ 3.46. The near and far planes then lie one unit either side of
        // the seat.
        var distance = span / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var camera = new Camera
        {
            Target = picture,
            FieldOfView = FieldOfView,
            Near = distance - 1,
            Far = distance + 1,
            Layers = 1u << Layer,
            Background = Backdrop,
        };
        var seat = new SceneObject("Sitter").At(Vector3.Zero, yaw);
        // With two booths already under Root the next stands at x = 10. The camera is turned by
        // 180 to look back at a figure that faces +z.
        Root.Add(new SceneObject("Booth").At(new Vector3(Root.Children.Count * 5, 0, 0))
            .With(seat, new SceneObject("Camera").At(new Vector3(0, middle, distance), 180).With(camera))
            .With(new Booth(seat, dress, picture)));
        return picture;
    }

    sealed class Booth(SceneObject seat, Action<SceneObject> dress, RenderTexture picture) : Component
    {
        protected override void OnStart()
        {
            dress(seat);
            Resize(seat, 1);
            // This has to follow the dressing: a node added later would miss the layer, and the
            // booth's camera draws no other.
            seat.Subtree(includeHidden: true).ForEach(node => node.Layer = Layer);
            seat.GetBelow<Blinker>()?.Enabled = false;
            // Starts the count afresh, now that there is a figure to draw.
            picture.DrawsLeft = SettlingFrames;
        }

        protected override void OnFrame()
        {
            if (picture.DrawsLeft == 0)
            {
                Owner.Destroy();
            }
        }
    }
}
