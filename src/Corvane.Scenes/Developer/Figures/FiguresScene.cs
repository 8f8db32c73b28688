/*
 * Builds three stands of figures and a camera that serves them all. Build fills the cloth tables,
 * then makes each stand from a lazy source in the other half of the class, through Shelves or
 * Choir, which both place their rows with Line. The local function Page hides a stand and ties it
 * to a tab; choosing the tab shows the stand and aims the camera at it. The tabs share one group,
 * and the first is switched on only when everything is in place.
 */
using Corvane.Client.Avatar;
using Corvane.Engine.Modelling;
using Corvane.Engine.UI;
using Corvane.Scenes.Figures;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Developer;

/// <summary>
/// A developer's scene that lines the catalogue up, shows the faces closely and plays each animation.
/// </summary>
public static partial class FiguresScene
{
    const float CameraDistance = 30;

    public static IEnumerable<Wait> Build(SceneLoad load)
    {
        var cloth = FigureCatalogue.Fill(new ChangeCloth());
        cloth.LoadCharacterInfo();
        // With the camera 30 away, these planes leave about 20 in front of the figures and 30
        // behind them.
        var camera = new Camera { Background = Color.Hex(0xC9D6EA), Near = 10, Far = 60 };
        load.Root.With(
            new SceneObject("Cloth") { Tag = "ClothMain" }.With(cloth),
            new SceneObject("Camera").With(camera),
            new SceneObject("Light").With(new Atmosphere { HazeStart = 100, HazeEnd = 400 }));

        var group = new ToggleGroup();
        var everyone = Shelves(Catalogue(cloth), 18, 0.86f, 2.6f);
        var catalogue = Page("全部", "Catalogue", everyone, middle: -1.1f, height: 9.2f);
        // The catalogue is complete by now, since Shelves runs through its source; the pause lets
        // loading report progress before the other two stands.
        yield return load.Reached(0.5f);
        var faces = Page("面容", "Faces", Choir(Faces(cloth), 7), middle: 1.2f, height: 2.7f);
        var poses = Page("动作", "Motions", Shelves(Poses(), 9, 1.38f, 3.15f), middle: 0.15f, height: 7.3f);
        load.Root.Add(Layer("Figures", order: 10, Pill(Tabs(catalogue, faces, poses)).Anchored(Anchor.Top, 0, -12)));
        // Every stand starts hidden, so this shows the first page and sets the camera through the
        // tab's Changed handler, which Page has already assigned.
        catalogue.IsOn = true;

        Toggle Page(string text, string gloss, SceneObject stand, float middle, float height)
        {
            load.Root.Add(stand.Hidden());
            var tab = Tab(text, group, gloss).Sized(240).Named($"Show{gloss}");
            tab.Changed = isOn =>
            {
                stand.Active = isOn;
                if (isOn)
                {
                    camera.Transform.Position = new Vector3(0, middle + 2, -CameraDistance);
                    camera.Transform.LookAt(new Vector3(0, middle, 0));
                    // Height over distance is the angle in radians, near enough for so narrow a
                    // view: 9.2 / 30 is 0.307, or about 17.6 degrees.
                    camera.FieldOfView = float.RadiansToDegrees(height / CameraDistance);
                }
            };
            return tab;
        }
    }

    static SceneObject Shelves(IEnumerable<SceneObject> figures, int columns, float pitch, float rise)
    {
        var (stand, boards, y) = (new SceneObject("Shelves"), new MeshBuilder(), 0f);
        foreach (var row in figures.Chunk(columns))
        {
            // The board's width follows the column count and not the row's length, so a short last
            // row still stands on a full board: 18 columns at 0.86 give 15.68.
            boards.Paint(Color.Hex(0xF4F1EA)).Block(0, y - 0.1f, 0, (columns * pitch) + 0.2f, 0.1f, 1.6f, bevel: 0.02f);
            Line(stand, row, pitch, new Vector3(0, y, 0));
            y -= rise;
        }

        return stand.With(new MeshRenderer(boards.ToMesh(), new Material()));
    }

    /// <summary>Each row stands before and below the last, so that only heads and shoulders show.</summary>
    static SceneObject Choir(IEnumerable<SceneObject> figures, int columns)
    {
        var (stand, place) = (new SceneObject("Choir"), Vector3.Zero);
        foreach (var row in figures.Chunk(columns))
        {
            Line(stand, row, 0.66f, place);
            // The camera looks from negative Z, so each step brings the next row 0.8 nearer to it.
            place -= new Vector3(0, 0.7f, 0.8f);
        }

        return stand;
    }

    static void Line(SceneObject stand, SceneObject[] row, float pitch, Vector3 middle)
    {
        for (var i = 0; i < row.Length; i++)
        {
            // Centres the row on X = 0: 18 figures at 0.86 run from -7.31 to 7.31, and a single
            // one stands at 0.
            var x = (i - ((row.Length - 1) / 2f)) * pitch;
            // The figure's own yaw is kept and turned by 172, so a pose set to -55 ends at 117.
            stand.Add(row[i].At(middle with { X = x }, yaw: row[i].Transform.LocalEuler.Y + 172));
        }
    }
}
