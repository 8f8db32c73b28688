using Corvane.Client.Avatar;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Figure;

/// <summary>The new visitor's wardrobe: three outfits and three hair styles for each sex, and five skins.</summary>
sealed class FirstWardrobePanel() : WardrobePanel<ChangeClothUI_55>(new ChangeClothUI_55())
{
    const float TileHeight = 148;

    protected override Stack OutfitChoices(string name, bool isWoman) => Choices(
        name,
        Enumerable.Range(isWoman ? 3 : 0, 3).Select(outfit => Photo(Portraits.OfOutfit(isWoman, outfit))),
        OnChange(Ui.BtnClickBody));

    protected override Stack HairChoices(string name, bool isWoman) =>
        Choices(name, HairPhotos(isWoman), OnChange(Ui.BtnClickHair));

    protected override Stack ColourChoices()
    {
        var skins = Character.SkinTints.Select((_, skin) => Photo(Portraits.OfSkin(isWoman: false, skin), 108));
        return Column(Line("肤色", "Skin", Ui.toggleGroupSkin = Choices("Skin", skins, OnChange(Ui.BtnClickSkin))))
            .Holding(Variants(TileHeight, OnChange(Ui.ToggleClickTopColor), OnChange(Ui.ToggleClickDownColor)))
            .Spaced(Spacing.Large).Padded((0, Spacing.Small));
    }

    protected override Button SaveButton() =>
        Button("保存并进入", Emphasis.Primary, "Save and enter").OnClick(Ui.BtnClickSave);
}
