/*
 * Builds two sets, each with a backdrop, texts and a camera, and puts each camera's picture on one
 * of the desk's screens. Set makes the stage and wires the picture to the screen, then Text places
 * the texts on it at positions taken from ScreenArt, so that they land on the cards drawn there.
 * The hall manager keeps the cameras and the components that hold the texts.
 */
using Corvane.Client.Spaces;
using Corvane.Engine.Modelling;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;

namespace Corvane.Scenes.Hall;

/// <summary>
/// The two screens at the front desk. Each is a set far below the floor, 16 by 9 units, which a camera draws into the
/// screen's picture when its texts have changed.
/// </summary>
static class RoomScreens
{
    const int SetLayer = 27;
    const float Distance = 20;

    public static SceneObject Build(HallMgr hall, MeshRenderer meetings, MeshRenderer headCounts)
    {
        // Both sets use the same layer, so only distance keeps them apart: a view is 9 units high
        // at the backdrop, and the other set is 100 units away.
        var programme = Set("Meetings", -1000, ScreenArt.Programme(), meetings, out hall._camera2);
        // The first card starts on room 1 and the second on room 2.
        hall.LED2 = [.. ScreenArt.MeetingCards.Select((card, i) => Meeting(programme, card, firstRoom: i + 1))];

        var occupancy = Set("HeadCounts", -1100, ScreenArt.Occupancy(), headCounts, out hall._camera3);
        hall.LED3 = occupancy.Add(new ScreenLED3
        {
            txtRoomCount = [.. ScreenArt.RoomTiles.Select(tile => Text(occupancy, tile + new Vector2(0, -0.3f), 1.3f))],
        });
        return new SceneObject("RoomScreens").With(programme, occupancy);
    }

    static SceneObject Set(string name, float y, Texture backdrop, MeshRenderer screen, out Camera? camera)
    {
        // One draw is granted at the start, so that the backdrop can appear before any text has
        // changed.
        var picture = new RenderTexture(1024, 576) { DrawsLeft = 1 };
        screen.Material.BaseMap = picture;
        // The view fits the backdrop's height: atan(4.5 / 20) is about 12.7 degrees, doubled to
        // 25.4. The picture is 16 by 9 as well, so the width fits too.
        camera = new Camera
        {
            Target = picture,
            Layers = 1u << SetLayer,
            Background = Color.Black,
            FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(4.5f / Distance)),
            Near = 1,
        };
        var panel = new MeshRenderer(
            new MeshBuilder().Panel(Vector3.Zero, 16, 9).ToMesh(),
            new Material { Shading = Shading.Unlit, BaseMap = backdrop });
        return new SceneObject(name) { Layer = SetLayer }.At(new Vector3(0, y, 0)).With(panel)
            .With(new SceneObject("Camera").At(new Vector3(0, 0, -Distance)).With(camera));
    }

    static ScreenLED2 Meeting(SceneObject set, Vector2 card, int firstRoom)
    {
        var screen = new ScreenLED2
        {
            curRoomId = firstRoom,
            txtRoomId = Text(set, card + new Vector2(-5.8f, 0.35f), 1.6f),
            txtTitle = Text(set, card + new Vector2(1.5f, 0.5f), 0.85f, Color.White),
            txtDate = Text(set, card + new Vector2(-0.4f, -0.7f), 0.62f),
            txtTime = Text(set, card + new Vector2(3.4f, -0.7f), 0.62f),
        };
        return set.Add(screen);
    }

    static TextMesh Text(SceneObject set, Vector2 center, float size, Color? ink = null)
    {
        // The picture has 1024 / 16 = 64 pixels to a unit, so glyphs are made at about the size
        // they are drawn: 0.62 gives 39, cut down from 39.68.
        var text = new TextMesh
        {
            CharacterSize = size,
            Color = ink ?? Hues.Cyan,
            IsBold = true,
            MaxWidth = 11,
            MaxLines = 1,
            Resolution = (int)(size * 64),
        };
        // The camera looks along +z, so a small negative z puts the text before the backdrop. The
        // text needs the set's layer, the only one the camera draws.
        set.Add(new SceneObject("Text") { Layer = SetLayer }.At(new Vector3(center, -0.02f)).With(text));
        return text;
    }
}
