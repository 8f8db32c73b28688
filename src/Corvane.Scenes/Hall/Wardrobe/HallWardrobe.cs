using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Engine.UI;
using Corvane.Scenes.Figure;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Hall;

/// <summary>The offer at the boutique's door, and the fitting room that it leads to.</summary>
static class HallWardrobe
{
    /// <param name="stage">A finished stage, which is moved to where the preview stands.</param>
    /// <param name="hud">Gives way to the wardrobe while that is open.</param>
    public static SceneObject Build(DressingStage stage, ChangeCloth cloth, SceneObject hud)
    {
        var opener = new CameraToChangeCloth { changeCloth = cloth, hallCanvas = hud };
        var panel = new HallWardrobePanel(cloth, opener);
        var canvas = panel.Build("ChangeClothCanvas", order: 10, "更换形象", "Change your look");
        var leave = HudButton(Icons.Back, "返回", "Leave").OnClick(opener.LeaveWithoutSaving);
        opener.cCCanvas = canvas.Holding(leave.Anchored(Anchor.TopLeft, Spacing.Large, -Spacing.Large)).Hidden();
        opener.cCcamera = new SceneObject("FittingRoom")
            .With(stage.Root.At(ChangeCloth.PreviewPosition), panel.Portraits.Root)
            .With(new Fitter(cloth, panel.Turner)).Hidden();

        var offer = new NearbyAppear();
        offer.UI = Card(
            620,
            Title("试衣间", "Fitting room"),
            Text("换一身装扮，再去逛展。"),
            Row(
                Button("以后再说", Emphasis.Quiet, "Later").OnClick(offer.CloseUIforEsc),
                Button("去换装", Emphasis.Primary, "Dress up").OnClick(opener.ToChangeCloth).Flexible()))
            .Padded(Spacing.Large).Anchored(Anchor.Right, -Spacing.Large).With(new Entrance());
        offer.changeClothTransCanvas = hud.Add(Layer("ChangeClothTransCanvas ", 15, offer.UI).Hidden().Owner);
        var door = new SceneObject("DressingZone").At(HallLayout.DressingZone.Position, HallLayout.DressingZone.Yaw)
            .With(new Zone { Center = Vector3.UnitY, Size = new Vector3(4, 2, 3) }, offer);

        return new SceneObject("Wardrobe").With(door, opener.cCcamera, opener.cCCanvas).With(opener);
    }

    /// <summary>The builds differ in size and in name; this keeps the preview in frame, and turnable.</summary>
    sealed class Fitter(ChangeCloth cloth, RoundClickEvent turner) : Component
    {
        protected override void OnLateFrame()
        {
            if (cloth.CCplayer is { } preview)
            {
                Portraits.Resize(preview, 0.5f);
                turner.objName = preview.Name;
            }
        }
    }
}
