/*
 * Reuses the garden court as the setting for a wall of downloads. Build waits for the court, moves
 * its camera, and lets Wall model the wall while filling a COSMgrTest with frames, captions and a
 * video surface. The wall is baked separately and joins the scene only then, together with the
 * player and the test. Controls adds buttons that call the test directly, and its results appear
 * on the objects that Wall registered.
 */
using Corvane.Client.Backend;
using Corvane.Engine.Media;
using Corvane.Engine.Modelling;
using Corvane.Engine.UI;
using Corvane.Scenes.Props;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Props.Palette;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Developer;

/// <summary>
/// The scene "Downloads": a wall in the garden court with eight picture frames, a caption under each and a screen,
/// which the cloud-storage test fills with what it fetches.
/// </summary>
public static class StorageTest
{
    /// <summary>
    /// The wall's front face; things that hang on it sit at this depth or slightly less, towards
    /// the camera.
    /// </summary>
    const float WallZ = -3.4f;
    const float FrameWidth = 1.28f;
    const float FrameHeight = 0.72f;

    // The two rows of frames, and the columns of frames on either side of the screen.
    static readonly float[] RowHeights = [2.52f, 1.32f];
    /// <summary>
    /// Centres are 1.4 apart, which leaves 0.12 between frames 1.28 wide. The inner frames end at
    /// 1.7 and the screen at 1.28, so 0.42 stays free on either side of it.
    /// </summary>
    static readonly float[] Columns = [-3.74f, -2.34f, 2.34f, 3.74f];

    static readonly Sprite Download = new("M7 18.5h10.5a4 4 0 0 0 .4-8 6 6 0 0 0-11.6 1.6A3.4 3.4 0 0 0 7 18.5z"
        + "M12 10.5v5.5M9.6 13.6l2.4 2.4 2.4-2.4");

    public static IEnumerable<Wait> Build(SceneLoad load)
    {
        yield return GalleryCorner.Build(load.Root);
        var camera = load.Root.GetBelow<Camera>(includeHidden: true)!.Transform;
        // The court's own camera is moved rather than a second one added, so this has to follow
        // the court's building.
        camera.Position = new Vector3(0, 1.9f, -12.8f);
        camera.LookAt(new Vector3(0, 1.7f, WallZ));

        var site = new Site("StorageWall");
        var test = new COSMgrTest { _videoPlayer = new ClipPlayer { Loop = true, Volume = 0.5f } };
        Wall(site, test);
        // The wall is baked under the atmosphere that the court has already added to the root, so
        // both are lit alike.
        yield return site.Bake(load.Root.GetBelow<Atmosphere>()!);
        load.Root.Add(site.Root.With(test._videoPlayer, test));
        load.Root.Add(Layer("Downloads", order: 10, Controls(test)));
    }

    static void Wall(Site site, COSMgrTest test)
    {
        // The centre lies half the depth behind WallZ and half the height above the floor, which
        // puts the front at WallZ and the foot at 0.
        site.Paint(Plaster).Box(new Vector3(0, 1.75f, WallZ + 0.12f), new Vector3(9.4f, 3.5f, 0.24f), 0.03f);
        site.Paint(Navy).Box(new Vector3(0, 0.09f, WallZ + 0.1f), new Vector3(9.5f, 0.18f, 0.32f), 0.02f);
        site.Paint(Cyan).Box(new Vector3(0, 3.42f, WallZ - 0.005f), new Vector3(9.4f, 0.025f, 0.02f));
        var title = new Vector3(0, 3.17f, WallZ - 0.01f);
        site.Sign(title, 2.8f, 0.3f, "云存储下载测试", "Cloud storage download test", Navy.Color);

        var blank = Placeholder(Teal.Color, "视频", "Video");
        var screen = site.Screen("Screen", new Vector3(0, 1.92f, WallZ), 2.56f, 1.44f, blank);
        // The player draws on the material of the screen, in place of the blank picture.
        test._videoPlayer.Surfaces.Add(new MaterialSurface(screen));

        List<SceneObject> frames = [];
        List<TextMesh> captions = [];
        foreach (var (row, height) in RowHeights.Index())
        {
            foreach (var (column, x) in Columns.Index())
            {
                // Numbers run along the upper row and then the lower, from 1 to 8: row 1, column 2
                // gives 4 + 2 + 1 = 7.
                var number = (row * Columns.Length) + column + 1;
                var face = site.Screen(
                    $"Frame{number}",
                    new Vector3(x, height, WallZ),
                    FrameWidth,
                    FrameHeight,
                    Placeholder(Coral.Color, $"图片 {number}", "Picture"));
                frames.Add(face.Owner);
                // Frames and captions are added in the same pass, so equal indexes in Img and text
                // belong together. The frame ends 0.36 below its centre, so a caption at 0.52
                // clears it.
                captions.Add(Label(site, new Vector3(x, height - 0.52f, WallZ - 0.02f)));
            }
        }

        (test.Img, test.text) = ([.. frames], [.. captions]);
        foreach (var side in (float[])[-1, 1])
        {
            // The wall ends at 4.7 on each side, so the troughs stand just beyond it. Each origin
            // is released with its pass and doesn't shift the bench below.
            using var trough = site.At(side * 5.3f, 0, WallZ - 0.1f);
            site.Planter(1.2f);
        }

        using var bench = site.At(0, 0, WallZ - 2.2f);
        site.Bench(2.4f);
    }

    static Texture Placeholder(Color accent, string text, string gloss) =>
        Signage.Artwork(16 / 9f, accent, text, gloss);

    /// <summary>
    /// The caption starts without text. Its width is the frame's and its lines are limited to
    /// three, which keeps a long message away from its neighbours.
    /// </summary>
    static TextMesh Label(Site site, Vector3 at)
    {
        var caption = new TextMesh
        {
            CharacterSize = 0.05f,
            MaxWidth = FrameWidth,
            MaxLines = 3,
            Color = Ink.Color,
        };
        site.Place(new SceneObject("Caption").With(caption), at);
        return caption;
    }

    /// <summary>
    /// The handlers are bound to the test's methods at once, so the test must exist before this is
    /// called; its frames are filled by then too.
    /// </summary>
    static Stack Controls(COSMgrTest test) => Pill(
        Icon(Download, 36, Hues.Cyan),
        Caption("云存储 Storage"),
        Button("文本", gloss: "Text").Named("GetText").OnClick(test.GetTextClick),
        Button("图片", Emphasis.Primary, "Pictures").Named("GetImages").OnClick(test.GetImgClick),
        Button("视频", gloss: "Video").Named("GetVideo").OnClick(test.GetVideoClick),
        Button("清除", Emphasis.Quiet, "Clear video").Named("ClearVideo").OnClick(test.ClearVideo))
        .Spaced(Spacing.Small).Anchored(Anchor.Bottom, 0, 40);
}
