using Corvane.Client.Core;
using Corvane.Client.Net;
using Corvane.Engine.UI;

namespace Corvane.Client.Avatar;

/// <summary>
/// What every wardrobe panel has: two pages, the nickname, sex, outfit, hair, height, weight and colours. Each choice
/// goes straight to the scene's <see cref="ChangeCloth"/>.
/// </summary>
public abstract partial class Wardrobe : Component
{
    protected const int Man = 1;
    protected const int Woman = 2;

    /// <summary>The women's outfits and hair styles follow the men's three.</summary>
    protected const int StylesPerSex = 3;

    public SceneObject panPage1 = null!;
    public SceneObject panPage2 = null!;
    public SceneObject panManBody = null!;
    public SceneObject panWomanBody = null!;
    public SceneObject panManHair = null!;
    public SceneObject panWomanHair = null!;

    public SceneObject toggleGroupSex = null!;
    public SceneObject toggleGroupManBody = null!;
    public SceneObject toggleGroupWomanBody = null!;
    public SceneObject toggleGroupManHair = null!;
    public SceneObject toggleGroupWomanHair = null!;

    public Toggle[] toggleSex = [];
    public Toggle[] toggleManBody = [];
    public Toggle[] toggleWomanBody = [];
    public Toggle[] toggleManHair = [];
    public Toggle[] toggleWomanHair = [];

    public Slider sliderManH = null!;
    public Slider sliderManW = null!;
    public Slider sliderWomanH = null!;
    public Slider sliderWomanW = null!;

    /// <summary>The sex whose choices are on show. It follows the sex toggles, so it is always 1 or 2.</summary>
    public int sex = Man;

    protected static ChangeCloth Manager => ChangeCloth.Instance!;

    protected Toggle[] BodyToggles => sex == Woman ? toggleWomanBody : toggleManBody;

    protected Toggle[] HairToggles => sex == Woman ? toggleWomanHair : toggleManHair;

    /// <summary>The id of the shown sex's first outfit and first hair style.</summary>
    protected int FirstStyle => sex == Woman ? StylesPerSex : 0;

    public void ToggleOnValueChangeMan(bool b) => ChangeSexIf(b, Man);

    public void ToggleOnValueChangeWoman(bool b) => ChangeSexIf(b, Woman);

    public void SliderOnValueChangeMHeight(float value) => Slide(Man, sliderWomanH, value, Manager.ChooseHeight);

    public void SliderOnValueChangeMWeight(float value) => Slide(Man, sliderWomanW, value, Manager.ChooseWeight);

    public void SliderOnValueChangeWHeight(float value) => Slide(Woman, sliderManH, value, Manager.ChooseHeight);

    public void SliderOnValueChangeWWeight(float value) => Slide(Woman, sliderManW, value, Manager.ChooseWeight);

    /// <summary>Sends the figure. The panel does not wait for the answer.</summary>
    public void BtnClickSave()
    {
        switch (Scene.Name)
        {
            case Global.sceneHall:
                Manager.SaveCharacterInfoToPhp();
                NetSystem.Instance.MinusControlAble();
                break;
            case Global.sceneFigure when infName.Text.Length == 0:
                Complain(EmptyName);
                BtnClickPrevious();
                break;
            case Global.sceneFigure:
                Manager.SaveCharacterInfoToPhpFigure();
                break;
        }
    }

    protected override void OnCreate()
    {
        toggleSex = [.. toggleGroupSex.Children.Select(child => child.Require<Toggle>())];
        toggleManBody = TogglesOf(toggleGroupManBody);
        toggleWomanBody = TogglesOf(toggleGroupWomanBody);
        toggleManHair = TogglesOf(toggleGroupManHair);
        toggleWomanHair = TogglesOf(toggleGroupWomanHair);
        toggleTopColor = TogglesOf(toggleGroupTopColor);
        toggleDownColor = TogglesOf(toggleGroupDownColor);
    }

    /// <summary>Each child of a group is a cell, whose first child is the toggle.</summary>
    protected static Toggle[] TogglesOf(SceneObject group) =>
        [.. group.Children.Select(cell => cell.Children[0].Require<Toggle>())];

    /// <summary>What the sex toggles do.</summary>
    protected abstract void ChangeSex(int value);

    /// <summary>Turns on the toggles of the saved figure, whose sex is on show by now.</summary>
    protected abstract void FillToggles();

    /// <summary>
    /// Turns on the toggle of a saved choice. A choice that the panel does not offer, such as the ready-made outfit
    /// of a figure that signing out has reset, leaves the toggles as they are.
    /// </summary>
    protected static void TurnOn(Toggle[] toggles, int position)
    {
        if (position >= 0 && position < toggles.Length)
        {
            toggles[position].IsOn = true;
        }
    }

    /// <summary>Sets the controls from the saved figure, once the preview has had time to appear.</summary>
    protected IEnumerable<Wait> Fill()
    {
        yield return Wait.Seconds(0.15f);
        (infName.Text, errorTxt.Text) = (Global.nickname, "");
        AllowNext(infName.Text.Length > 0);
        if (infName.Text.Length > 0 && Global.sex is Man or Woman)
        {
            Guarded(FillFigure);
        }
    }

    protected virtual void ShowPanelsOfSex()
    {
        panManBody.Active = panManHair.Active = sex == Man;
        panWomanBody.Active = panWomanHair.Active = sex == Woman;
    }

    /// <summary>Dresses the figure in a sex's first outfit and hair, at the height and weight that it has.</summary>
    /// <returns>Whether the panel has choices for that sex.</returns>
    protected bool StartOverAs(int value)
    {
        sex = value;
        Manager.ChooseSex(value);
        if (value is not (Man or Woman))
        {
            return false;
        }
        ShowPanelsOfSex();
        BodyToggles[0].IsOn = HairToggles[0].IsOn = true;

        // The two sliders of a kind are always equal.
        Manager.ChooseHeight(sliderManH.Value);
        Manager.ChooseWeight(sliderManW.Value);
        return true;
    }

    protected void ChooseOutfitAt(int position) => IfOn(BodyToggles, position, _ =>
    {
        Manager.ChooseBody(FirstStyle + position);
        ShowSwatchesOf(FirstStyle + position);
    });

    /// <summary>A toggle reports being turned off as well; only the one that is on makes a choice.</summary>
    protected void IfOn(Toggle[] toggles, int position, Action<int> choose) => Guarded(() =>
    {
        if (toggles[position].IsOn)
        {
            choose(position);
        }
    });

    /// <summary>A choice that fails is logged, and leaves the panel usable.</summary>
    protected void Guarded(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Log.Error(error, this);
        }
    }

    void FillFigure()
    {
        toggleSex[Global.sex - 1].IsOn = true;
        FillToggles();
        ShowSwatchesOf(Global.topID);
        (sex == Man ? sliderManH : sliderWomanH).Value = Global.height;
        (sex == Man ? sliderManW : sliderWomanW).Value = Global.body_shape;
        ShowPanelsOfSex();
    }

    void ChangeSexIf(bool isOn, int value)
    {
        if (isOn)
        {
            ChangeSex(value);
        }
    }

    void Slide(int owner, Slider twin, float value, Action<float> choose)
    {
        if (sex == owner)
        {
            twin.Value = value;
            choose(value);
        }
    }
}
