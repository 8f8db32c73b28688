/*
 * Fills the hall UI manager with what shows a room's state: door animators, warning signs, and a
 * tag for each teleport tile with its two textures. Build needs the finished building and returns
 * the signs; Tag needs the teleport panel and adds to its tiles in place. They write different
 * fields of the manager, so either may run first.
 */
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Engine.Animation;
using Corvane.Engine.Modelling;
using Corvane.Engine.UI;
using Corvane.Scenes.Props;
using Corvane.Scenes.Theme;

namespace Corvane.Scenes.Hall;

/// <summary>What tells a visitor whether a room has a meeting: its door, the sign before it, and its tag.</summary>
public static class HallDoors
{
    /// <summary>
    /// The tag's image and its lettering share this ratio: at a height of 56 the image is 134.4
    /// wide. Changing it for one alone would stretch the text.
    /// </summary>
    const float TagAspect = 2.4f;
    const float TagHeight = 56;

    public static SceneObject Build(HallBuilding building, HallUIMgr hud)
    {
        hud.DoorAni = [.. building.Doors.Select(door => door.Require<Animator>())];
        hud.WarningImg = Array.ConvertAll(HallLayout.WarningSigns, Sign);
        return new SceneObject("WarningSigns").With([.. hud.WarningImg.Select(sign => sign.Owner)]);
    }

    /// <summary>Puts a tag on each room's tile of the teleport panel.</summary>
    public static void Tag(TransitionManager teleport, HallUIMgr hud)
    {
        hud.TexOpen = Signage.Lettering(TagAspect, "会议中", "In session", Hues.Success);
        hud.TexClose = Signage.Lettering(TagAspect, "无会议", "No meeting", Hues.Muted);
        // Takes at most as many tiles as there are doors, in panel order. With fewer tiles the
        // array is just shorter, and RITag follows its length and order.
        hud.BtnTransfer = [.. teleport.Owner.AllBelow<Client.Core.Transition>().Take(HallLayout.Doors.Length)
            .Select(tile => tile.Owner.Require<Button>())];
        hud.RITag = Array.ConvertAll(hud.BtnTransfer, tile =>
        {
            var tag = new Image().Sized(TagAspect * TagHeight, TagHeight);
            // Index 1 makes the tag the tile's second child, whatever else the tile holds.
            tile.Owner.Add(tag.Owner).SiblingIndex = 1;
            return tag;
        });
    }

    /// <summary>
    /// Returns the coloured sheet and not the sign's root: Build stores the sheets and reaches each
    /// sign through the sheet's owner. The words lie 0.01 off the sheet so that the two do not
    /// share a plane.
    /// </summary>
    static MeshRenderer Sign(Board board)
    {
        var face = new MeshRenderer(
            new MeshBuilder().Panel(Vector3.Zero, board.Width, board.Height).ToMesh(),
            new Material { Shading = Shading.Unlit, Blending = Blending.Alpha, BaseColor = Color.Hex(0xB8322E, 0.7f) });
        var words = new TextMesh { Text = "暂无会议", CharacterSize = 0.24f, IsBold = true, Resolution = 64 };
        words.Material.DrawOrder = 1;
        new SceneObject("WarningSign").At(board.Center.Position, board.Center.Yaw).With(face)
            .With(new SceneObject("Words").At(new Vector3(0, 0, -0.01f)).With(words));
        return face;
    }
}
