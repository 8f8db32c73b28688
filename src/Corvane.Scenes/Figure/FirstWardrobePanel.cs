/*
 * Supplies what the shared wardrobe layout leaves open for a first visit: outfits, hair, skins and
 * the save button, wired to handlers of Ui. The base class calls these overrides while it builds
 * its two pages. The sexes share one row of skins, so a component on that row watches ui.sex and
 * swaps the textures.
 */
using Corvane.Client.Avatar;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Figure;

/// <summary>The new visitor's wardrobe: three outfits and three hair styles for each sex, and five skins.</summary>
sealed class FirstWardrobePanel() : WardrobePanel<ChangeClothUI_55>(new ChangeClothUI_55())
{
    const float TileHeight = 148;

    /// <summary>
    /// Pictures come from outfits 0 to 2 or 3 to 5, but the handler hears the position in the row,
    /// so a woman's outfit 4 arrives as 1.
    /// </summary>
    protected override Stack OutfitChoices(string name, bool isWoman) => Choices(
        name,
        Enumerable.Range(isWoman ? 3 : 0, 3).Select(outfit => Photo(Portraits.OfOutfit(isWoman, outfit))),
        OnChange(Ui.BtnClickBody));

    protected override Stack HairChoices(string name, bool isWoman) =>
        Choices(name, HairPhotos(isWoman), OnChange(Ui.BtnClickHair));

    protected override Stack ColourChoices()
    {
        var (men, women) = (Faces(isWoman: false), Faces(isWoman: true));
        Image[] skins = [.. men.Select(face => Photo(face, 108))];
        Ui.toggleGroupSkin = Choices("Skin", skins, OnChange(Ui.BtnClickSkin)).With(new SexOfFaces(Ui, skins, women));
        return Column(Line("肤色", "Skin", Ui.toggleGroupSkin))
            .Holding(Variants(TileHeight, OnChange(Ui.ToggleClickTopColor), OnChange(Ui.ToggleClickDownColor)))
            .Spaced(Spacing.Large).Padded((0, Spacing.Small));

        Texture[] Faces(bool isWoman) =>
            [.. Character.SkinTints.Select((_, skin) => Portraits.OfSkin(isWoman, skin))];
    }

    protected override Button SaveButton() =>
        Button("保存并进入", Emphasis.Primary, "Save and enter").OnClick(Ui.BtnClickSave);

    /// <summary>One row of skins serves both sexes, so its faces are those of the sex on show.</summary>
    sealed class SexOfFaces(Wardrobe ui, Image[] photos, Texture[] women) : Component
    {
        /// <summary>
        /// Read from the photos at construction, so they must still hold the men's faces then.
        /// </summary>
        readonly Texture?[] men = Array.ConvertAll(photos, photo => photo.Texture);
        bool showsWoman;

        protected override void OnFrame()
        {
            var isWoman = ui.sex == 2;
            // Textures are touched only on a change. The field starts as false, which agrees with
            // the men's faces the row begins with.
            if (isWoman == showsWoman)
            {
                return;
            }

            showsWoman = isWoman;
            for (var i = 0; i < photos.Length; i++)
            {
                photos[i].Texture = showsWoman ? women[i] : men[i];
            }
        }
    }
}
