using System.Diagnostics;
using Corvane.Engine.UI;
using Corvane.Tests.Support;

namespace Corvane.Tests.Journeys;

// Each step waits until the window shows the control as this process's engine does, then clicks it in both.
public sealed partial class WholeVisitJourney
{
    // A difference per channel, out of 255, that hover light, a breathing figure in a thumbnail and the scenery
    // behind a glass panel stay within, and a missing control or a missing character exceed.
    const double Likeness = 20;

    static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(300);

    readonly Stopwatch sinceGlance = Stopwatch.StartNew();
    double lastDifference;

    void Tap(string nameOrText) => Tap(Reach(nameOrText));

    void Tap(Control control)
    {
        AwaitWindowShows(control);
        Window.Click(control.ScreenRect.Center);
        Click(control);
    }


    /// <summary>Replaces what a field holds in both.</summary>
    void Enter(string fieldName, string text)
    {
        var field = (TextField)Reach(fieldName);
        AwaitWindowShows(field);
        Window.Click(field.ScreenRect.Center);
        Window.Press("ctrl+a");
        Window.Press("BackSpace");
        Window.Type(text);
        Type(field, text);

        AwaitWindowShows(field.ScreenRect, fieldName, everyCell: true);
    }

    void Teleport(string destination)
    {
        var start = Place;
        Tap("传送");
        Tap(destination);
        Tap("前往");
        Until($"the arrival at {destination}", () => Vector3.Distance(start, Place) > 5);
    }

    /// <summary>Walks here until something opens, then in the window until it shows the same control.</summary>
    void WalkTill(string[] xKeys, Key[] keys, Func<bool> opened, string controlName) =>
        WalkTill(xKeys, keys, opened, () => Reach(controlName));

    void WalkTill(string[] xKeys, Key[] keys, Func<bool> opened, Func<Control> shown)
    {
        // Both set out from the same place with the same view, or they would not arrive at the same place.
        AwaitWindowShows(new Rect(WindowSize / 4, WindowSize * 3 / 4), "the view ahead");
        Array.ForEach(keys, Hold);
        Until($"the walk has opened what it leads to", opened);
        Array.ForEach(keys, Release);
        var control = shown();
        Array.ForEach(xKeys, Window.Hold);
        AwaitWindowShows(control);
        Array.ForEach(xKeys, Window.Release);
    }

    void AwaitWindowShows(Control control) => AwaitWindowShows(control.ScreenRect, control.Owner.Name);

    /// <param name="everyCell">Whether each part of the area must match, as a line of text must.</param>
    void AwaitWindowShows(Rect area, string what, bool everyCell = false)
    {
        try
        {
            AwaitLikeness(area, what, everyCell);
        }
        catch (Exception error)
        {
            throw new InvalidOperationException(
                $"{error.Message} The last difference was {lastDifference:F1} in {area}.", error);
        }
    }

    void AwaitLikeness(Rect area, string what, bool everyCell)
    {
        Until($"the window shows {what}", () =>
        {
            if (sinceGlance.Elapsed < Glance)
            {
                return false;
            }

            sinceGlance.Restart();
            lastDifference = Difference(Window.Capture(), Screenshots.Take(), area, everyCell);
            return lastDifference < Likeness;
        });
    }

    /// <summary>
    /// Compares the mean colours of a grid of cells, so that a figure that breathes in a thumbnail, or text that
    /// falls a pixel apart, still matches.
    /// </summary>
    static double Difference(Texture window, Texture own, Rect area, bool everyCell)
    {
        const int Cells = 4;
        const int Samples = 6;
        var inner = area.Grown(-3);
        var (total, largest) = (0.0, 0.0);
        for (var cell = 0; cell < Cells * Cells; cell++)
        {
            var (red, green, blue) = (0, 0, 0);
            for (var sample = 0; sample < Samples * Samples; sample++)
            {
                var x = float.Lerp(inner.Min.X, inner.Max.X, ((cell % Cells * Samples) + (sample % Samples) + 0.5f)
                    / (Cells * Samples));
                var y = float.Lerp(inner.Min.Y, inner.Max.Y, ((cell / Cells * Samples) + (sample / Samples) + 0.5f)
                    / (Cells * Samples));
                var (a, b) = (window.At(x, y), own.At(x, y));
                (red, green, blue) = (red + a.R - b.R, green + a.G - b.G, blue + a.B - b.B);
            }

            var difference = (Math.Abs(red) + Math.Abs(green) + Math.Abs(blue)) / (3.0 * Samples * Samples);
            (total, largest) = (total + difference, Math.Max(largest, difference));
        }

        return everyCell ? largest : total / (Cells * Cells);
    }

    /// <summary>
    /// Waits for the window to look as this process's engine does, and keeps what it shows as
    /// artifacts/screens/visit-STAGE.png.
    /// </summary>
    void Photograph(string stage)
    {
        AwaitWindowShows(new Rect(Vector2.Zero, WindowSize), $"the stage '{stage}'");
        Keep(stage);
    }

    static string ScreensFolder =>
        Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "screens")).FullName;

    string ProgramLogPath => Path.Combine(folder.Path, "Corvane.log");

    void Keep(string stage) =>
        File.WriteAllBytes(Path.Combine(ScreensFolder, $"visit-{stage}.png"), Window.Capture().EncodePng());
}
