namespace Corvane.Client.Core;

/// <summary>Advises the visitor, once, to lower the quality when the frame rate is poor.</summary>
public sealed class Fps_Pellor : Fps
{
    const float SettlingSeconds = 10;

    bool showRemind = true;

    protected override void OnFrame()
    {
        if (showRemind && Time.Now - startTime >= SettlingSeconds && Quality.Level != 0
            && ScreenFader.Instance is not { isLoading: true })
        {
            showRemind = !Remind();
        }
    }
}
