/*
 * Assembles a wardrobe screen round a Wardrobe component: a card with two pages, a pad that turns
 * the figure and a hidden colour panel. Build is the entry; it makes both pages at once, asks the
 * subclass for its rows on the way, and attaches Ui to the finished layer. Widgets go into Ui's
 * fields and their events into Ui's methods, so the layout itself keeps no record of what is
 * chosen.
 */
using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Figure;

/// <summary>Lays a wardrobe out: the name and the shape on one page, the colours on the next.</summary>
abstract partial class WardrobePanel<T>(T ui) where T : Wardrobe
{
    const float Width = 760;
    const float LabelWidth = 130;
    const float Gap = 16;

    public T Ui { get; } = ui;

    /// <summary>
    /// Build leaves its Root out of the canvas, so whoever uses the panel has to show it before the
    /// photos can be taken.
    /// </summary>
    public Portraits Portraits { get; } = new();

    public RoundClickEvent Turner { get; } = new() { roundRate = 0.6f };

    /// <summary>
    /// Meant for one call: a second would point Ui's fields at new widgets and leave the first
    /// canvas without them.
    /// </summary>
    public Canvas Build(string name, int order, string title, string gloss)
    {
        var pages = Group(Ui.panPage1 = ShapePage(title, gloss), Ui.panPage2 = ColourPage().Hidden());
        var card = Card(Width, pages.Flexible()).Sized(Width, 984).Padded(40).Anchored(Anchor.Right, -Spacing.Huge);
        return Layer(name, order, TurningPad(), card, Ui.panSePan = ColourPanel.Build(Ui).Hidden()).With(Ui);
    }

    protected static Stack Line(string text, string gloss, SceneObject control) =>
        Labelled(text, control, gloss, LabelWidth);

    /// <summary>
    /// A row of toggles, the first one on, each in a cell. One without a picture only keeps its place.
    /// </summary>
    protected static Stack Choices(string name, IEnumerable<Image?> pictures, Action<Toggle, int> bind)
    {
        var group = new ToggleGroup();
        var row = Row().Named(name).Spaced(Spacing.Tiny).Flexible();
        // A null picture still uses up a number: after a picture and a null, the third toggle
        // reports 2.
        foreach (var (position, picture) in pictures.Index())
        {
            var toggle = Choice(group, (picture ?? new Image()).Flexible()).Named($"{name}{position}");
            toggle.Mark = Icon(Icons.Check, 26).Padded(4).Anchored(Anchor.BottomRight, -5, 5)
                .Backed(new Surface(Hues.Navy, Surface.Round) { Ink = Hues.Cyan });
            // Switched on before bind attaches a handler, so the starting choice is not reported
            // as a change.
            toggle.Holding(toggle.Mark).IsOn = position == 0;
            bind(toggle, position);
            var cell = Group(toggle).Flexible();
            cell.Active = picture is not null;
            row.Holding(cell);
        }
        return row;
    }

    /// <summary>Binds toggles to a handler that hears of each being turned on or off.</summary>
    protected static Action<Toggle, int> OnChange(Action<int> handler) =>
        (toggle, position) => toggle.Changed = _ => handler(position);

    /// <summary>
    /// The backing has the colour that the booth's camera clears to, so space the picture leaves
    /// free blends in.
    /// </summary>
    protected static Image Photo(Texture portrait, float height = 164, ImageFit fit = ImageFit.Cover) =>
        Picture(portrait, fit).Sized(height: height).Backed(new Surface(Portraits.Backdrop, 10));

    protected abstract Stack OutfitChoices(string name, bool isWoman);

    protected abstract Stack HairChoices(string name, bool isWoman);

    /// <summary>
    /// The sequence is lazy: portraits are requested as the row is built, and enumerating it again
    /// would set up three more booths.
    /// </summary>
    protected IEnumerable<Image> HairPhotos(bool isWoman) =>
        Enumerable.Range(isWoman ? 3 : 0, 3).Select(hair => Photo(Portraits.OfHair(hair)));

    static Stack PageTitle(string text, string gloss, int page) => Title(text, gloss).Holding(Caption($"{page} / 2"));

    static Slider Measure(Action<float> changed)
    {
        var slider = Slider(50, 0, 100, wholeNumbers: true);
        // Attached once the slider already has its middle value of 50, so that start is not
        // reported.
        slider.Changed = changed;
        return slider;
    }

    /// <summary>All of the screen that the card leaves free turns the figure.</summary>
    Widget TurningPad()
    {
        var hint = Pill(Icon(Icons.Refresh, 28, Hues.Cyan), Text("拖动旋转", TypeScale.Caption), Caption("Drag to turn"));
        // The right inset is the card's width plus its margin, 760 + Spacing.Huge, so the pad ends
        // where the card begins. Change them together.
        return Group(hint.Anchored(Anchor.BottomLeft, Spacing.Large, Spacing.Large))
            .Named("TurningPad").Filling(new Insets(0, 0, Width + Spacing.Huge, 0)).With(Turner.NewPad(), Turner);
    }

    Stack ShapePage(string title, string gloss)
    {
        Ui.infName = Field("1–10 个字  1–10 characters", limit: 40, Icons.User).Named("Nickname");
        Ui.infName.EditEnded = Ui.EndEditName;
        // Submitting only ends the edit; what becomes of the name is left to EndEditName.
        Ui.infName.Submitted = _ => Ui.infName.EndEditing();
        Ui.errorTxt = Tip().Sized(height: 32).Padded(new Insets(LabelWidth + Spacing.Medium, 0, 0, 0));

        var sexes = new ToggleGroup();
        // This must agree with the panels below, where the women's two are hidden. The handlers
        // are attached after the tabs are made, so they do not hear of this first state and cannot
        // put a mismatch right.
        var man = Tab("男", sexes, "Man", isOn: true);
        var woman = Tab("女", sexes, "Woman");
        (man.Changed, woman.Changed) = (Ui.ToggleOnValueChangeMan, Ui.ToggleOnValueChangeWoman);

        Ui.panManBody = Line("服装", "Outfit", Ui.toggleGroupManBody = OutfitChoices("ManOutfit", isWoman: false));
        Ui.panWomanBody = Line("服装", "Outfit", Ui.toggleGroupWomanBody = OutfitChoices("WomanOutfit", isWoman: true));
        Ui.panManHair = HairAndBuild(
            Ui.toggleGroupManHair = HairChoices("ManHair", isWoman: false),
            Ui.sliderManH = Measure(Ui.SliderOnValueChangeMHeight),
            Ui.sliderManW = Measure(Ui.SliderOnValueChangeMWeight),
            Ui.btnNextNan = Next());
        Ui.panWomanHair = HairAndBuild(
            Ui.toggleGroupWomanHair = HairChoices("WomanHair", isWoman: true),
            Ui.sliderWomanH = Measure(Ui.SliderOnValueChangeWHeight),
            Ui.sliderWomanW = Measure(Ui.SliderOnValueChangeWWeight),
            Ui.btnNextNv = Next());

        return Column(
            PageTitle(title, gloss, 1),
            Column(
                Line("昵称", "Nickname", Ui.infName),
                Ui.errorTxt,
                Line("性别", "Sex", Ui.toggleGroupSex = Tabs(man, woman).Flexible())).Spaced(0),
            Ui.panManBody,
            Ui.panWomanBody.Hidden(),
            Ui.panManHair,
            Ui.panWomanHair.Hidden()).Spaced(Gap).With(new Entrance());

        // Each sex gets its own sliders and Next button, because they are hidden and shown
        // together with the panel that holds them. The spacer takes up the spare height and pushes
        // Next to the foot.
        static Stack HairAndBuild(SceneObject hair, Slider height, Slider weight, Button next) => Column(
            Line("发型", "Hair", hair),
            Line("身高", "Height", height),
            Line("体型", "Build", weight),
            Spacer(),
            next).Spaced(Gap).Flexible();
    }

    /// <summary>
    /// Makes a new button on each call, as both panels need one of their own; the two share a
    /// handler.
    /// </summary>
    Button Next() => Button("下一步", Emphasis.Primary, "Next").OnClick(Ui.BtnClickNext);
}
