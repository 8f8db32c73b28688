/*
 * Builds the workbench's three cards and wires their controls. Tools and Tests act on the camera
 * rig, doors, figures and root that the scene hands in, while Pickers makes its own components.
 * Each method returns a card already anchored to its corner, Edge away from the screen's sides.
 * Components that need a place in the scene are attached to the card or widget they serve.
 */
using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Client.Sim;
using Corvane.Client.Spaces;
using Corvane.Engine.UI;
using Corvane.Scenes.Props;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Developer;

public static partial class Workbench
{
    const float Edge = 40;
    const float WheelSide = 260;

    static Stack Tools(testjingtou rig)
    {
        // The component owns the input field and the row below shows that same field, so what is
        // typed is what the button's handler has at hand.
        var enter = new ButtonEvent { inputField = Field("服务器地址 Server", limit: 64) };
        var back = new TmpScript();
        var player = new loads();
        var freeLook = Toggle("自由镜头 Free look").Named("FreeLook");
        // The two priorities swap between 10 and 0, so they never tie. Off gives tp1 10 and tp2 0,
        // which is also how the scene's rig starts, so the switch and the cameras agree from the
        // outset.
        freeLook.Changed = isOn => (rig.tp1.Priority, rig.tp2.Priority) = isOn ? (0, 10) : (10, 0);
        return Card(
            width: 600,
            Title("开发工具", "Developer tools", TypeScale.Heading),
            Row(enter.inputField.Flexible(), Button("进入大厅", gloss: "Hall").Named("EnterHall")
                .OnClick(enter.OnButtonDown)),
            Tiles(
                columns: 2,
                Button("上一场景", Emphasis.Quiet, "Back").Named("ReturnBack").OnClick(back.ReturnBack),
                Button("播放器", Emphasis.Quiet, "Player").Named("LoadPlayer").OnClick(player.loadscene)),
            freeLook).With(enter, back, player).Anchored(Anchor.TopLeft, Edge, -Edge);
    }

    static Stack Tests(CollisionAndView doors, AddModels models, WalkingPlayer walker, SceneObject root)
    {
        var built = Caption("尚未建树 Not built yet");
        var walk = Toggle("原地走 Walk").Named("WalkPlayer");
        // The switch starts and stops the walk through the component on the walker, which the
        // scene has already placed.
        walk.Changed = isOn =>
        {
            if (isOn)
            {
                walker.WalkPlayer();
            }
            else
            {
                walker.StopPlayer();
            }
        };
        return Card(
            width: 600,
            Title("场景测试", "Scene tests", TypeScale.Heading),
            Labelled("负载", Row(
                Button("10 人", gloss: "10").Named("AddModels10").OnClick(models.AddModels10).Flexible(),
                Button("50 人", gloss: "50").Named("AddModels50").OnClick(models.AddModels50).Flexible()),
                "Load", labelWidth: 120),
            Labelled("玻璃门", Row(Door(doors, 1), Door(doors, 2)), "Doors", labelWidth: 120),
            Labelled("行走", walk, "Walking", labelWidth: 120),
            Row(Button("建树", gloss: "Tree test").Named("TreeTest").OnClick(() =>
            {
                // The object goes in before the count is read. The caption counts the
                // CustomCollider2D components found in the scene, not a figure reported by the
                // test itself.
                root.Add(new SceneObject("TreeTest").With(new BVHTest()));
                built.Text = $"{Scene.FindAll<CustomCollider2D>().Count} 个碰撞体 colliders";
            }), built.Flexible())).Anchored(Anchor.BottomLeft, Edge, Edge);
    }

    /// <summary>
    /// The lambda captures number, so each switch drives its own door. The numbers start at 1 and
    /// go to OpenDoor and CloseDoor unchanged.
    /// </summary>
    static Toggle Door(CollisionAndView doors, int number)
    {
        var door = Toggle($"{number} 号门").Named($"Door{number}");
        door.Changed = open =>
        {
            if (open)
            {
                doors.OpenDoor(number);
            }
            else
            {
                doors.CloseDoor(number);
            }
        };
        return door.Flexible();
    }

    static Stack Pickers()
    {
        // One widget with two users: the wheel has it as its picked colour, and the card shows it
        // inside a box that keeps it square.
        var chosen = new Image { IsSolid = true }.Backed(Surfaces.Well);
        var wheel = new ColorPaletteController
        {
            picker = Icon(Icons.Down, 36, Color.White).Anchored(Anchor.Top, 0, 30),
            SaturationImg = Picture(fit: ImageFit.Stretch).Named("Strip").Sized(WheelSide, 36),
            Point_Stauration = new Widget().Sized(12, 44).Anchored(Anchor.Center)
                .Backed(new Surface(Color.Clear, 6) { Border = Color.White, BorderWidth = 3 }),
            pickedColorImage = chosen,
            controlSV = true,
        };
        var strip = new ColorPickClick();
        // Set after construction because the handler must pass the click component itself, which
        // an initializer could not refer to.
        strip.Click = () => wheel.OnStaurationClick(strip);
        wheel.SaturationImg.Holding(wheel.Point_Stauration).With(strip);
        // The wheel must exist first, since the disc takes its texture from the wheel's material
        // and also holds the wheel's picker marker. The wheel component sits on the disc, while
        // the strip's click component sits on the strip.
        var disc = new Image { Texture = wheel.colorWheelMat.Texture }.Named("Wheel").Sized(WheelSide, WheelSide)
            .Holding(wheel.picker).With(wheel);

        var sampled = new Image { IsSolid = true }.Sized(72, 72).Backed(Surfaces.Well);
        var sampler = new Sepan { target = Icon(Icons.Dot, 28, Color.White) };
        // The picture holds the sampler's target marker, so the target is made first. The sampler
        // is then attached to the very picture it keeps in GetColorImage, and SampleSwatch links
        // it to the swatch beside it.
        sampler.GetColorImage = Picture(Signage.Artwork(16 / 9f, Hues.Cyan), ImageFit.Stretch).Named("Sampler")
            .Sized(280, 158).Holding(sampler.target).With(sampler, new SampleSwatch(sampler, sampled));
        return Card(
            width: 440,
            Title("调色盘", "Colour pickers", TypeScale.Heading),
            Row(disc, Column(Caption("转动 Spin"), Squared(chosen, 104, 72))).Spaced(Spacing.Medium),
            wheel.SaturationImg,
            Caption("取色 Sample the screen"),
            Row(sampler.GetColorImage, sampled).Spaced(Spacing.Medium)).Anchored(Anchor.TopRight, -Edge, -Edge);
    }

    /// <summary>Keeps a swatch the largest square that its box holds, whatever the box's shape.</summary>
    static Widget Squared(Widget swatch, float width, float height) => new Widget().Named("SwatchBox")
        .Sized(width, height).Holding(swatch.Anchored(Anchor.Center).With(new VirtualStar()))
        .With(new VirtualStarManager { childRect = swatch });
}
