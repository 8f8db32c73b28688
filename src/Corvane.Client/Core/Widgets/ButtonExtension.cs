/*
 * Pointer events only record state here, and OnFrame turns that state into callbacks as time
 * passes. A press is timed while the pointer stays down, and clicks are counted until the
 * double-click interval ends.
 */
using Corvane.Engine.UI;

namespace Corvane.Client.Core;

/// <summary>Tells a click, a double click and a long press apart.</summary>
public sealed class ButtonExtension : Component, IPointerDown, IPointerUp, IPointerExit, IPointerClick
{
    public float pressDurationTime = 1;

    /// <summary>Reports a long press once, not in every frame that it lasts.</summary>
    public bool responseOnceByPress;

    public float doubleClickIntervalTime = 0.5f;
    public Action? onBegin;
    public Action? onPress;
    public Action? onClick;
    public Action? onDoubleClick;

    bool isDown;
    bool isPress;
    float downTime;
    float clickIntervalTime;
    int clickTimes;

    public void OnPointerDown(PointerEvent pointer)
    {
        (isDown, downTime) = (true, 0);
        onBegin?.Invoke();
    }

    /// <summary>
    /// Leaves isPress set, because the click that follows still has to see it.
    /// </summary>
    public void OnPointerUp(PointerEvent pointer) => isDown = false;

    public void OnPointerExit(PointerEvent pointer) => isDown = isPress = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        // A long press swallows its click.
        clickTimes += isPress ? 0 : 1;
        isPress = false;
    }

    protected override void OnFrame()
    {
        if (isDown)
        {
            if (responseOnceByPress && isPress)
            {
                return;
            }

            downTime += Time.Delta;
            if (downTime > pressDurationTime)
            {
                isPress = true;
                onPress?.Invoke();
            }
        }

        clickIntervalTime += clickTimes > 0 ? Time.Delta : 0;
        // The interval runs from the first click, so a single click is reported only after the
        // full wait, 0.5 seconds by default. Three clicks within it count as one double click.
        if (clickTimes > 0 && clickIntervalTime >= doubleClickIntervalTime)
        {
            var report = clickTimes >= 2 ? onDoubleClick : onClick;
            (clickIntervalTime, clickTimes) = (0, 0);
            // The counters are already reset, so a handler that throws cannot cause a second
            // report.
            report?.Invoke();
        }
    }
}
