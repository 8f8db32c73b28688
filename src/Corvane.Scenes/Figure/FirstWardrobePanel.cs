using Corvane.Client.Avatar;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Figure;

/// <summary>Lays the first wardrobe out: the name and the shape on one page, the colours on the next.</summary>
sealed partial class FirstWardrobePanel(Portraits portraits)
{
    public const float Width = 760;
    const float LabelWidth = 130;
    const float Gap = 16;

    readonly ChangeClothUI_55 ui = new();

    public Widget Build()
    {
        var card = Card(Width, Group(ui.panPage1 = ShapePage(), ui.panPage2 = ColourPage().Hidden()).Flexible())
            .Sized(Width, 984).Padded(40).Anchored(Anchor.Right, -Spacing.Huge);
        return Group(card, ui.panSePan = ColourPanel.Build(ui).Hidden()).Named("Wardrobe").With(ui);
    }

    static Stack Line(string text, string gloss, SceneObject control) => Labelled(text, control, gloss, LabelWidth);

    static Stack PageTitle(string text, string gloss, int page) => Title(text, gloss).Holding(Caption($"{page} / 2"));

    /// <summary>
    /// A row of toggles, the first one on. Each sits in a cell, and tells its position when it changes.
    /// </summary>
    static Stack Choices(string name, Action<int> changed, IEnumerable<Image> pictures)
    {
        var group = new ToggleGroup();
        var row = Row().Named(name).Spaced(Spacing.Small).Flexible();
        foreach (var (position, picture) in pictures.Index())
        {
            var toggle = Choice(group, picture.Flexible()).Named($"{name}{position}");
            toggle.Mark = Icon(Icons.Check, 30).Padded(5).Anchored(Anchor.TopRight, -14, -14)
                .Backed(new Surface(Hues.Navy, Surface.Round) { Ink = Hues.Cyan });
            toggle.Holding(toggle.Mark).IsOn = position == 0;
            toggle.Changed = _ => changed(position);
            row.Holding(Group(toggle).Flexible());
        }
        return row;
    }

    static Stack Gallery(string name, Action<int> changed, int firstId, Func<int, Texture> portrait) => Choices(
        name,
        changed,
        Enumerable.Range(firstId, 3).Select(id => Picture(portrait(id), ImageFit.Cover).Sized(height: 164)));

    static Slider Measure(string name, Action<float> changed)
    {
        var slider = Slider(50, 0, 100, wholeNumbers: true).Named(name);
        slider.Changed = changed;
        return slider;
    }

    Stack ShapePage()
    {
        ui.infName = Field("1–10 个字  1–10 characters", limit: 40, Icons.User).Named("Nickname");
        ui.infName.EditEnded = ui.EndEditName;
        ui.infName.Submitted = _ => ui.infName.EndEditing();
        ui.errorTxt = Tip().Sized(height: 32).Padded(new Insets(LabelWidth + Spacing.Medium, 0, 0, 0));

        var sexes = new ToggleGroup();
        var man = Tab("男", sexes, "Man", isOn: true);
        var woman = Tab("女", sexes, "Woman");
        (man.Changed, woman.Changed) = (ui.ToggleOnValueChangeMan, ui.ToggleOnValueChangeWoman);

        ui.panManBody = Outfits(ui.toggleGroupManBody = Gallery("ManOutfit", ui.BtnClickBody, 0, portraits.OfOutfit));
        ui.panWomanBody =
            Outfits(ui.toggleGroupWomanBody = Gallery("WomanOutfit", ui.BtnClickBody, 3, portraits.OfOutfit));
        ui.panManHair = HairAndBuild(
            ui.toggleGroupManHair = Gallery("ManHair", ui.BtnClickHair, 0, portraits.OfHair),
            ui.sliderManH = Measure("ManHeight", ui.SliderOnValueChangeMHeight),
            ui.sliderManW = Measure("ManWeight", ui.SliderOnValueChangeMWeight),
            ui.btnNextNan = Next());
        ui.panWomanHair = HairAndBuild(
            ui.toggleGroupWomanHair = Gallery("WomanHair", ui.BtnClickHair, 3, portraits.OfHair),
            ui.sliderWomanH = Measure("WomanHeight", ui.SliderOnValueChangeWHeight),
            ui.sliderWomanW = Measure("WomanWeight", ui.SliderOnValueChangeWWeight),
            ui.btnNextNv = Next());

        return Column(
            PageTitle("创建形象", "Create your figure", 1),
            Column(
                Line("昵称", "Nickname", ui.infName),
                ui.errorTxt,
                Line("性别", "Sex", ui.toggleGroupSex = Tabs(man, woman).Flexible())).Spaced(0),
            ui.panManBody,
            ui.panWomanBody.Hidden(),
            ui.panManHair,
            ui.panWomanHair.Hidden()).Spaced(Gap).With(new Entrance());

        static Stack Outfits(SceneObject choices) => Line("服装", "Outfit", choices);

        static Stack HairAndBuild(SceneObject hair, Slider height, Slider weight, Button next) => Column(
            Line("发型", "Hair", hair),
            Line("身高", "Height", height),
            Line("体型", "Build", weight),
            Spacer(),
            next).Spaced(Gap).Flexible();
    }

    Button Next() => Button("下一步", Emphasis.Primary, "Next").OnClick(ui.BtnClickNext);
}
