using System.Diagnostics;
using Corvane.Client.Core;
using Corvane.Scenes;
using Corvane.Tests.Support;

namespace Corvane.Tests.Journeys;

/// <summary>
/// A visit, told as steps: the real scenes and client against a real venue. Client and venue share a manual clock,
/// which the waiting steps run at up to four times the real pace.
/// </summary>
public abstract partial class Journey : EngineTest
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    // Sockets and worker threads live in real time, so each frame leaves them some.
    static readonly TimeSpan Breath = TimeSpan.FromMilliseconds(5);

    /// <param name="arrivalSeed">Places the visitor where a venue with the same seed places its own.</param>
    protected Journey(int crowd = 0, int? arrivalSeed = null)
    {
        // The venue checks time stamps and lists today's meetings.
        Clock.SetUtcNow(DateTimeOffset.UtcNow);
        Venue = new TestVenue(crowd, Clock, arrivalSeed);

        // Encoding a clip takes real time, which under the hurried clock would use up a download's time-out.
        Venue.Host.ExhibitionMade.Wait();
    }

    protected TestVenue Venue { get; }

    public override void Dispose()
    {
        using (Venue)
        {
            base.Dispose();
        }
    }

    /// <summary>
    /// Starts the app as a new process would. A second call is a restart: only the data folder stays.
    /// </summary>
    protected void Launch(string? scene = null, Platform platform = Platform.Windows)
    {
        Runtime.Stop();
        ClientState.Reset();
        Restart(platform);
        Global.Configure(Venue.Settings);
        var load = SceneList.Open(scene);
        Until("the first scene is built", () => load.IsDone);
    }

    protected void ArrivesIn(string scene) => Until($"the scene is {scene}", () => Scene.Name == scene);

    /// <param name="what">What is waited for, as a failure names it.</param>
    /// <param name="condition">Whether it has happened.</param>
    /// <param name="state">What else a failure is to say of where things stood.</param>
    protected void Until(string what, Func<bool> condition, Func<string>? state = null)
    {
        var waiting = Stopwatch.StartNew();
        while (!condition())
        {
            if (waiting.Elapsed > Patience)
            {
                var shown = string.Join(" | ", TextsOnScreen());
                Assert.Fail($"Never happened: {what}. {state?.Invoke()} On screen in {Scene.Name}: {shown}");
            }

            // A scene is built at the machine's own pace, which must not use up anybody's time-outs.
            Frame(Scene.IsLoading ? Breath.TotalSeconds : 0.02);
            Thread.Sleep(Breath);
        }
    }

    /// <summary>Lets time pass with the network keeping up, as during a walk.</summary>
    protected void Spend(double seconds)
    {
        var end = Time.Now + seconds;
        Until($"{seconds} s have passed", () => Time.Now >= end);
    }

    /// <summary>Hurries through a countdown in long frames.</summary>
    protected void Skip(double seconds)
    {
        for (var left = seconds; left > 0; left -= 0.25)
        {
            Frame(0.25);
            Thread.Sleep(Breath);
        }
    }

    /// <summary>Runs at four frames a second, as a struggling machine would, until the text is on screen.</summary>
    protected void SeesWhileSlow(string text, double seconds = 20)
    {
        for (var end = Time.Now + seconds; !IsOnScreen(text); Thread.Sleep(Breath))
        {
            Assert.True(Time.Now < end, $"Never on screen in {seconds} s of slow frames: '{text}'.");
            Frame(0.25);
        }
    }

    /// <summary>Lets transitions settle, then saves artifacts/screens/NAME.png.</summary>
    protected Texture Screenshot(string name)
    {
        Pass(0.4);
        return Screenshots.Save(name);
    }
}
