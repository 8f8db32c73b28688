using System.Globalization;
using Corvane.Engine.UI;

namespace Corvane.Client.Core;

/// <summary>Measures the frame rate over windows of a second, and shows it in a label.</summary>
public class Fps : Component
{
    const float SlowRate = 45;

    // One text for each tenth of a frame a second, so that a running display soon stops allocating.
    static readonly Dictionary<int, string> Texts = [];

    public Label? showFPSText;

    /// <summary>The length of a window in seconds.</summary>
    public float fpsByDeltatime = 1;

    float passedTime;
    int frameCount;

    /// <summary>The last window's rate.</summary>
    public float realtimeFPS { get; private set; }

    protected float startTime { get; private set; }

    public void SetFPS() => Runtime.TargetFrameRate = 60;

    /// <summary>One frame of the display.</summary>
    public void GetFPS()
    {
        if (showFPSText is not null && EndsWindow())
        {
            var tenths = (int)MathF.Round(realtimeFPS * 10);
            showFPSText.Text = Texts.GetValueOrDefault(tenths)
                ?? (Texts[tenths] = string.Create(CultureInfo.InvariantCulture, $"FPS:  {tenths / 10f:F1}"));
        }
    }

    /// <summary>One frame of the reminder. True if it ended a slow window, and so showed the toast.</summary>
    public bool Remind()
    {
        if (!EndsWindow() || realtimeFPS > SlowRate)
        {
            return false;
        }

        Notice.Instance?.ShowNotice("全屏播放或降低画质来获取更流畅的体验");
        Log.Info("xianshile");
        return true;
    }

    protected override void OnStart() => startTime = Time.Now;

    protected override void OnFrame() => GetFPS();

    protected bool EndsWindow()
    {
        frameCount++;
        passedTime += Time.Delta;
        if (passedTime < fpsByDeltatime)
        {
            return false;
        }

        realtimeFPS = frameCount / passedTime;
        (passedTime, frameCount) = (0, 0);
        return true;
    }
}
