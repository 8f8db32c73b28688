using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Avatar;

/// <summary>
/// The hall's wardrobe, which adds ready-made outfits, glasses and faces. A man's outfit or hair toggle sits at the
/// position of its id, a woman's at her id less 3.
/// </summary>
public sealed class ChangeClothUI : Wardrobe
{
    public SceneObject panManGlasses = null!, panWomanGlasses = null!;
    public SceneObject panManSkin = null!, panWomanSkin = null!;
    public SceneObject panManFace = null!, panWomanFace = null!;
    public SceneObject toggleGroupSkinMan = null!, toggleGroupSkinWoman = null!;
    public SceneObject toggleGroupGlassesMan = null!, toggleGroupGlassesWoman = null!;
    public SceneObject toggleGroupFaceMan = null!, toggleGroupFaceWoman = null!;
    public Toggle[] toggleSkinMan = [], toggleSkinWoman = [];
    public Toggle[] toggleGlassesMan = [], toggleGlassesWoman = [];
    public Toggle[] toggleFaceMan = [], toggleFaceWoman = [];

    static readonly WeakInstance<ChangeClothUI> Latest = new();

    public static ChangeClothUI? Instance { get => Latest.Value; private set => Latest.Value = value; }

    public void InitUIValue()
    {
        if (Scene.Name != Global.sceneFigure)
        {
            Run(Fill());
        }
    }

    /// <summary>Changes the sex, and keeps the swatches in step.</summary>
    public void BtnClickSex_55(int value)
    {
        if (StartOverAs(value))
        {
            ShowSwatchesOf(FirstStyle);
        }
    }

    /// <summary>Changes the sex, in a layout whose skin and face panels stand apart from the others.</summary>
    public void BtnClickSex(int value)
    {
        if (StartOverAs(value))
        {
            panManSkin.Active = panManFace.Active = sex == Man;
            panWomanSkin.Active = panWomanFace.Active = sex == Woman;
        }
    }

    /// <summary>Chooses an outfit by its id.</summary>
    public void BtnClickBody(int value) => Guarded(() => Manager.ChooseBody(value));

    /// <summary>Chooses an outfit by its toggle's position, and shows its swatches.</summary>
    public void BtnClickBody_55(int value) => ChooseOutfitAt(value);

    public void BtnClickHair(int value) => Guarded(() => Manager.ChooseHair(value));

    public void BtnClickSkin(int value) => Guarded(() => Manager.ChooseSkin(value));

    public void BtnClickGlasses(int value) => Guarded(() => Manager.ChooseGlasses(value));

    public void BtnClickFace(int value) => Guarded(() => Manager.ChooseFace(value));

    public void ToggleClickTopColor(int value) => Guarded(() => Manager.ChooseShirts_colour(value));

    public void ToggleClickDownColor(int value) => Guarded(() => Manager.ChoosePants_colour(value));

    protected override void OnCreate()
    {
        Instance = this;
        base.OnCreate();
        (toggleSkinMan, toggleSkinWoman) = (TogglesOf(toggleGroupSkinMan), TogglesOf(toggleGroupSkinWoman));
        (toggleGlassesMan, toggleGlassesWoman) = (TogglesOf(toggleGroupGlassesMan), TogglesOf(toggleGroupGlassesWoman));
        (toggleFaceMan, toggleFaceWoman) = (TogglesOf(toggleGroupFaceMan), TogglesOf(toggleGroupFaceWoman));
    }

    protected override void OnShow() => BtnClickPrevious();

    protected override void ChangeSex(int value) => BtnClickSex_55(value);

    protected override void ShowPanelsOfSex()
    {
        base.ShowPanelsOfSex();
        panManGlasses.Active = sex == Man;
        panWomanGlasses.Active = sex == Woman;
    }

    protected override void FillToggles()
    {
        TurnOn(HairToggles, Global.hairID - FirstStyle);
        TurnOn(sex == Man ? toggleGlassesMan : toggleGlassesWoman, Global.glassesID);
        TurnOn(BodyToggles, Global.topID - FirstStyle);
    }
}
