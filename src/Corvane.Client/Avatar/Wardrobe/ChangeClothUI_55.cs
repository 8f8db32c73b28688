/*
 * Turns the toggles of the figure scene into choices on the shared ChangeCloth, and sets them from
 * the saved figure at the start. OnStart shows the first page and runs Fill, which waits briefly,
 * then turns on the saved sex's toggle before it calls FillToggles. That order matters, because
 * FirstStyle, HairToggles and BodyToggles all follow the sex on show.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Avatar;

/// <summary>
/// The wardrobe in which a visitor makes their first figure: three outfits and three hair styles for each sex, and
/// five skins. Every toggle passes its own position in its group.
/// </summary>
public sealed class ChangeClothUI_55 : Wardrobe
{
    public SceneObject toggleGroupSkin = null!;
    public Toggle[] toggleSkin = [];

    static readonly WeakInstance<ChangeClothUI_55> Latest = new();

    public static ChangeClothUI_55? Instance { get => Latest.Value; private set => Latest.Value = value; }

    public void InitUIValue()
    {
        BtnClickPrevious();
        Run(Fill());
    }

    public void BtnClickSex(int value)
    {
        // StartOverAs returns false for a value other than 1 or 2, and the swatches then stay as
        // they are.
        if (StartOverAs(value))
        {
            ShowSwatchesOf(FirstStyle);
        }
    }

    public void BtnClickBody(int value) => ChooseOutfitAt(value);

    /// <summary>
    /// A woman's FirstStyle is 3, so her position 1 chooses hair 4; FillToggles subtracts it again.
    /// </summary>
    public void BtnClickHair(int value) =>
        IfOn(HairToggles, value, position => Manager.ChooseHair(FirstStyle + position));

    public void BtnClickSkin(int value) => IfOn(toggleSkin, value, Manager.ChooseSkin);

    public void ToggleClickTopColor(int value) => IfOn(toggleTopColor, value, Manager.ChooseShirts_colour);

    public void ToggleClickDownColor(int value) => IfOn(toggleDownColor, value, Manager.ChoosePants_colour);

    protected override void OnCreate()
    {
        Instance = this;
        base.OnCreate();
        toggleSkin = TogglesOf(toggleGroupSkin);
    }

    protected override void OnStart()
    {
        if (Scene.Name == Global.sceneFigure)
        {
            InitUIValue();
        }
    }

    protected override void ChangeSex(int value) => BtnClickSex(value);

    protected override void FillToggles()
    {
        TurnOn(HairToggles, Global.hairID - FirstStyle);
        // Both sexes share this group, so the saved skin is the position itself.
        TurnOn(toggleSkin, Global.skin_colour);
        TurnOn(BodyToggles, Global.topID - FirstStyle);
    }
}
