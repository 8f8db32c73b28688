/*
 * Supplies the hall's own rows of choices to the shared wardrobe panel. The overrides build rows
 * of photo toggles and store them on the UI object, whose click methods carry out each choice.
 * Colours and skins pass through Walking, faces and glasses through ShowSeated, so that the
 * preview has the right build. WornMarks sets the toggles when the second page appears and calls
 * ShowWalking on the way back to the first.
 */
using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Engine.UI;
using Corvane.Scenes.Figure;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Hall;

/// <summary>
/// The hall's wardrobe. Only the seated build has glasses and faces, and only the walking one has colours, so each
/// choice first turns the preview into the build that shows it.
/// </summary>
sealed class HallWardrobePanel(ChangeCloth cloth, CameraToChangeCloth opener)
    : WardrobePanel<ChangeClothUI>(new ChangeClothUI())
{
    const float TileHeight = 74;

    /// <summary>
    /// Read anew at each use, so a click handler sees what is worn at that moment and not what was
    /// worn when the panel was built.
    /// </summary>
    CharacterInfo Worn => cloth.m_characterInfo;

    // The outfits 3 to 5 are the women's, so the men's row leaves those places empty. Each sex has three outfits of
    // its own and three ready-made ones: a woman's ready-made outfit 9 is the body of her outfit 3.
    protected override Stack OutfitChoices(string name, bool isWoman) => Choices(
        name,
        (isWoman ? Enumerable.Range(3, 6) : Enumerable.Range(0, 9)).Select(
            outfit => isWoman || outfit is < 3 or > 5 ? Photo(Portraits.OfOutfit(isWoman, outfit)) : null),
        (toggle, position) => OnChange(Ui.BtnClickBody_55)(toggle.OnClick(WarnOfReadyMade), position));

    protected override Stack HairChoices(string name, bool isWoman) => Choices(
        name,
        HairPhotos(isWoman),
        (toggle, position) => toggle.Changed = isOn =>
        {
            // A toggle also reports being switched off, as when another one in its group is
            // chosen. Without this test the old choice would be applied as well.
            if (isOn)
            {
                // The women's hair follows the men's three in one numbering: a woman's second tile
                // has position 1 and gives hair 4.
                Ui.BtnClickHair(position + (isWoman ? 3 : 0));
            }
        });

    /// <summary>
    /// The men's and women's blocks are both built here, with only the women's hidden at first. The
    /// caption tells the visitor why a chosen face may not be visible on the walking preview.
    /// </summary>
    protected override Stack ColourChoices()
    {
        Ui.panManGlasses = Column(
            Ui.panManSkin = Line("肤色", "Skin", Ui.toggleGroupSkinMan = Skins("ManSkin", isWoman: false)),
            Ui.panManFace = Line("脸型", "Face", Ui.toggleGroupFaceMan = Faces("ManFace", isWoman: false)),
            Line("眼镜", "Glasses", Ui.toggleGroupGlassesMan = Glasses("ManGlasses", isWoman: false)))
            .Spaced(Spacing.Small);
        Ui.panWomanGlasses = Column(
            Ui.panWomanSkin = Line("肤色", "Skin", Ui.toggleGroupSkinWoman = Skins("WomanSkin", isWoman: true)),
            Ui.panWomanFace = Line("脸型", "Face", Ui.toggleGroupFaceWoman = Faces("WomanFace", isWoman: true)),
            Line("眼镜", "Glasses", Ui.toggleGroupGlassesWoman = Glasses("WomanGlasses", isWoman: true)))
            .Spaced(Spacing.Small).Hidden();
        return Column(Variants(TileHeight, Walking(Ui.ToggleClickTopColor), Walking(Ui.ToggleClickDownColor)))
            .Holding(Ui.panManGlasses, Ui.panWomanGlasses)
            .Holding(Caption("脸型和眼镜在入座后显示  Faces and glasses show when seated").Centered())
            .Spaced(Spacing.Small).With(new WornMarks(Ui, cloth, ShowWalking));
    }

    /// <summary>
    /// Saves before closing, unlike the leave button, which goes through the opener alone.
    /// </summary>
    protected override Button SaveButton() => Button("保存", Emphasis.Primary, "Save").OnClick(() =>
    {
        Ui.BtnClickSave();
        opener.Close();
    });

    /// <summary>
    /// A tile's place serves both as the portrait's index and as the number given to the click
    /// handler, so the photos must stay in the order of the choices.
    /// </summary>
    static Stack Photos(string name, int count, Func<int, Texture> portrait, Action<Toggle, int> bind) => Choices(
        name, Enumerable.Range(0, count).Select(place => Photo(portrait(place), TileHeight, ImageFit.Contain)), bind);

    Stack Skins(string name, bool isWoman) =>
        Photos(name, 3, skin => Portraits.OfSkin(isWoman, skin), Walking(Ui.BtnClickSkin));

    /// <summary>
    /// Pairs the clicked face with the glasses worn at that moment: face 2 with glasses 4 worn
    /// calls ShowSeated(2, 4).
    /// </summary>
    Stack Faces(string name, bool isWoman) => Photos(
        name,
        3,
        face => Portraits.OfFace(isWoman, face, glasses: 0),
        (toggle, face) => toggle.OnClick(() => ShowSeated(face, Worn.glassesIndex)));

    /// <summary>
    /// The photos show each pair of glasses on face 0, but a click keeps the face that is worn.
    /// </summary>
    Stack Glasses(string name, bool isWoman) => Photos(
        name,
        5,
        glasses => Portraits.OfFace(isWoman, face: 0, glasses),
        (toggle, glasses) => toggle.OnClick(() => ShowSeated(Worn.faceIndex, glasses)));

    /// <summary>
    /// Wraps a choice so that the preview turns to the walking build before the choice is applied
    /// to it.
    /// </summary>
    Action<Toggle, int> Walking(Action<int> choose) => (toggle, position) => toggle.OnClick(() =>
    {
        ShowWalking();
        choose(position);
    });

    // The spaces show the first outfit in place of these.
    void WarnOfReadyMade()
    {
        // Outfits 0 to 5 pass without a word, and 6 is the first to raise the notice.
        if (Worn.bodyIndex > 5)
        {
            Notice.Instance?.ShowNotice("这套服装仅供试穿  This outfit shows in the fitting room only");
        }
    }

    /// <summary>
    /// Both values arrive as arguments, read before either call, so applying the glasses cannot
    /// change which face is set next.
    /// </summary>
    void ShowSeated(int face, int glasses)
    {
        Ui.BtnClickGlasses(glasses);
        Ui.BtnClickFace(face);
    }

    void ShowWalking()
    {
        // A character with mHair set is taken for the seated build, and only then is the preview
        // changed. Without this test a second colour click would switch the build again. With no
        // preview there is nothing to do.
        if (cloth.CCplayer is not null && cloth.m_character.mHair is not null)
        {
            cloth.ChangeCCPlayer();
        }
    }

    /// <summary>
    /// Marks what the figure already wears when the second page opens, and tells of a return to the first.
    /// </summary>
    sealed class WornMarks(ChangeClothUI ui, ChangeCloth cloth, Action leaving) : Component
    {
        /// <summary>
        /// Marks the men's and the women's toggles alike, so the marks are right whichever block is
        /// visible.
        /// </summary>
        protected override void OnShow()
        {
            var worn = cloth.m_characterInfo;
            Mark(worn.skinIndex, ui.toggleSkinMan, ui.toggleSkinWoman);
            Mark(worn.faceIndex, ui.toggleFaceMan, ui.toggleFaceWoman);
            Mark(worn.glassesIndex, ui.toggleGlassesMan, ui.toggleGlassesWoman);
            ui.SetTopColorToggle(worn.shirts_color);
            ui.SetDownColorToggle(worn.pants_color);
        }

        protected override void OnHide()
        {
            // Hiding also happens when the whole wardrobe goes away; the first page being shown
            // tells a return to it from that.
            if (ui.panPage1.IsShown)
            {
                leaving();
            }
        }

        static void Mark(int position, params Toggle[][] groups)
        {
            foreach (var group in groups)
            {
                // Clears the old mark first, so a position outside the group, such as -1, leaves
                // nothing marked. Each group needs at least one toggle, because the first one
                // leads to the group.
                group[0].Group!.SwitchOffAll();
                group.ElementAtOrDefault(position)?.IsOn = true;
            }
        }
    }
}
