/*
 * Builds the login scene: the modelled forecourt first, then the camera, petals, strolling figures
 * and the sign-in layer in front of them. Build is an iterator, so each part runs when the loader
 * moves on from the wait before it. A single login component ties the panels together, as each
 * panel builder receives it and each result is stored on it.
 */
using Corvane.Client.Backend;
using Corvane.Client.Core;
using Corvane.Engine.Audio;
using Corvane.Engine.UI;
using Corvane.Scenes.Figures;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Login;

/// <summary>The first scene: the sign-in panels in front of the venue's forecourt.</summary>
public static class LoginScene
{
    const int FrameRate = 30;

    public static IEnumerable<Wait> Build(SceneLoad load)
    {
        // The loading screen and the spaces leave their own rates behind.
        load.Completed += () => Runtime.TargetFrameRate = FrameRate;

        // Modelling holds up a frame, so the title card goes on screen first.
        yield return Wait.Frame;
        yield return Forecourt.Build(load.Root);

        // The eye rests right of the rotunda, which so stands clear of the card.
        var drift = new Drift(home: new Vector3(3.4f, 1.8f, -11.5f), focus: new Vector3(5.6f, 3.7f, 10));
        var login = new LoginAndRegister();
        // The panel fields are assigned while the layer's arguments are evaluated, so the login
        // component has its four panels before it is attached.
        load.Root.With(
            new SceneObject("Camera").With(new Camera(), new AudioListener(), drift),
            Petals(),
            People(),
            Layer(
                "Login",
                order: 10,
                Masthead(),
                login.PanLogin = SignInPanels.SignIn(login),
                login.PanRegister = SignInPanels.Registration(login),
                login.PanNoticeStatement = StatementPanels.Notice(login),
                login.PanStatement = StatementPanels.Pages(login)).With(new UICD(), login));
    }

    static Stack Masthead() => Column(
        Heading("CORVANE", TypeScale.Display),
        Row(Heading("云上会展"), Text("Meet, exhibit and explore, from anywhere").Colored(Hues.Cyan)))
        .Spaced(0).Anchored(Anchor.TopLeft, 88, -60);

    static SceneObject People()
    {
        // The two staff members stand at 0.3, the height of the rotunda's top step. In the first
        // pair of strollers the last value grows with the first, 0.7 × 3.35 / 2.9 or about 0.81,
        // which keeps their ratio equal; change them together.
        SceneObject[] figures =
        [
            FigureCatalogue.Staff(0).At(new Vector3(-1.9f, 0.3f, 6.4f), 170),
            FigureCatalogue.Staff(1).At(new Vector3(2.4f, 0.3f, 6.5f), 185),
            FigureCatalogue.Dressed(outfit: 0, hair: 1).With(new Promenade(2.9f, 120, 0.7f)),
            FigureCatalogue.Dressed(outfit: 4, hair: 3, top: 1).With(new Promenade(3.35f, 122, 0.7f * 3.35f / 2.9f)),
            FigureCatalogue.Dressed(outfit: 5, hair: 5, skin: 1).With(new Promenade(3.85f, 75, -0.8f)),
            FigureCatalogue.Dressed(outfit: 2, hair: 2, skin: 2, top: 2).With(new Promenade(3.85f, 260, -0.8f)),
        ];
        foreach (var figure in figures)
        {
            // Applied in one place after the list is complete, so a figure added to it gets the
            // same size as the others.
            figure.Transform.Scale = new Vector3(0.56f);
        }

        return new SceneObject("People").With(figures);
    }

    /// <summary>
    /// A burst of 40 fills the air at once, then 9 a second with a life of 10 settle at about 90
    /// petals. Each sinks only about 0.8 in that time, before scatter. The endless duration keeps
    /// them coming for as long as the scene is up.
    /// </summary>
    static SceneObject Petals()
    {
        var style = new ParticleStyle
        {
            Colors = [Color.Hex(0xFFD3DE), Color.Hex(0xFFF1CF), Hues.Cyan],
            Burst = 40,
            Rate = 9,
            Duration = float.PositiveInfinity,
            Lifetime = 10,
            Size = 0.08f,
            Area = new Vector3(20, 5, 12),
            Velocity = new Vector3(0.25f, -0.08f, 0),
            Scatter = 0.15f,
        };
        var emitter = new ParticleEmitter(style) { PlaysWhenShown = true };
        return new SceneObject("Petals").At(new Vector3(0, 3, 0)).With(emitter);
    }
}
