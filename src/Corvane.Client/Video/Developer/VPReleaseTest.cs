using Corvane.Engine.UI;

namespace Corvane.Client.Video;

/// <summary>A developer's endless loop of prepare, play and release, which shows up leaks in the decoder.</summary>
public sealed class VPReleaseTest : Component
{
    const int ReleasesPerReport = 20;

    public StreamPlayer vp = null!;
    public Button? start;
    public Button? stop;

    /// <summary>The test stream.</summary>
    public string url = "";

    /// <summary>A start has been asked for.</summary>
    public bool sta;

    /// <summary>A stop has been asked for.</summary>
    public bool sto;

    /// <summary>The loop has ended.</summary>
    public bool stoppped;

    /// <summary>The number of releases so far.</summary>
    public int totalrel;

    protected override void OnStart()
    {
        start?.Clicked += () => sta = true;
        stop?.Clicked += () => sto = true;
        Run(Cycle());
    }

    protected override void OnFrame()
    {
        if (stoppped && sta)
        {
            stoppped = sto = sta = false;
            Run(Cycle());
        }
    }

    IEnumerable<Wait> Cycle()
    {
        while (!sto)
        {
            vp.Url = url;
            if (!vp.Prepare(false, 0))
            {
                yield return Wait.Seconds(1);
                continue;
            }

            while (vp.State != PlayerState.Idle)
            {
                yield return Wait.Seconds(0.5f);
            }

            vp.Play();
            yield return Wait.Seconds(2);
            vp.Release();
            totalrel++;
            yield return Wait.Seconds(0.5f);
            if (totalrel % ReleasesPerReport == 0)
            {
                Report();
            }
        }

        Report();
        stoppped = true;
    }

    void Report() => Log.Info($"test times: {totalrel}");
}
