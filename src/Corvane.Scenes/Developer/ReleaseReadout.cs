using Corvane.Client.Video;
using Corvane.Engine.UI;

namespace Corvane.Scenes.Developer;

/// <summary>Shows whether the release loop runs, and how many releases it has done.</summary>
sealed class ReleaseReadout(VPReleaseTest loop, Label label) : Component
{
    int shown = -1;
    bool wasRunning;

    protected override void OnFrame()
    {
        var running = !loop.stoppped && !loop.sto;
        if (loop.totalrel == shown && running == wasRunning)
        {
            return;
        }

        (shown, wasRunning) = (loop.totalrel, running);
        label.Text = $"{(running ? "运行中 Running" : "已停止 Stopped")} · 已释放 {shown} 次 releases";
    }
}
