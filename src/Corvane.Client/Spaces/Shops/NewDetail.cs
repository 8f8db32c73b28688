/*
 * Animates the shop panel between its overview and a view of one goods at a time.
 * OnGoodsButtonClick and OnReturnClick flip isShow and run Scale in either direction, while the
 * paging buttons run Do through Page. curIndexNum is shared by both animations, the link button
 * and the paging buttons' visibility. Each kind of animation keeps its task, so that a new run
 * first stops the old one.
 */
using Corvane.Engine.UI;
using static Corvane.Client.Spaces.NewShopCanvas;

namespace Corvane.Client.Spaces;

/// <summary>
/// The shop panel's detail view. Opening slides the brief picture aside, widens the list and makes each goods as tall
/// as the window, all in a third of a second; paging scrolls the list from one goods to the next.
/// </summary>
public sealed class NewDetail : Component
{
    /// <summary>The goods list, scrolled by its y.</summary>
    public Widget contentRectTransform = null!;

    public SceneObject nextButton = null!;
    public SceneObject beforeButton = null!;
    public int curIndexNum;
    public FrameTask? pageCoroutine;
    public FrameTask? scaleCoroutine;
    /// <summary>
    /// Read from the canvas's group in OnStart, which has to come before the first use of TopOf.
    /// </summary>
    public float spacing;
    public bool isShow;

    /// <summary>
    /// Searched for on each read, so the animations keep it in a local. The component must sit
    /// below a NewShopCanvas.
    /// </summary>
    NewShopCanvas Canvas => Owner.GetAbove<NewShopCanvas>()!;

    /// <summary>The list's y at which goods <paramref name="index"/> is at the top of the window.</summary>
    public static float TopOf(int index, float spacing, float listHeight) =>
        (spacing * index) + ((listHeight - (2 * spacing)) * index / 3);

    public void OnGoodsButtonClick(int index)
    {
        if (isShow)
        {
            return;
        }

        (isShow, curIndexNum) = (true, index);
        // Two runs would write the same widgets in turn. The new one starts from their current
        // values, so reversing midway does not jump.
        scaleCoroutine?.Stop();
        scaleCoroutine = Run(Scale(true));
    }

    public void OnReturnClick()
    {
        if (!isShow)
        {
            return;
        }

        isShow = false;
        scaleCoroutine?.Stop();
        scaleCoroutine = Run(Scale(false));
    }

    public void OnNextClick() => Page(curIndexNum + 1);

    public void OnBeforeClick() => Page(curIndexNum - 1);

    public void OnGoodsLinkClick()
    {
        var link = Canvas.buttons[curIndexNum].link;
        if (!string.IsNullOrEmpty(link))
        {
            Browser.Open(link);
        }
    }

    public IEnumerable<Wait> Scale(bool order)
    {
        var canvas = Canvas;
        // Uses the final list height, since the present one still changes during the animation.
        // With a gap of 30 and a height of 3060, each goods is 1000 tall and index 2 lies at 60 +
        // 2000 = 2060.
        var target = TopOf(curIndexNum, spacing, contentEndHeight);
        var list = contentRectTransform.Position;
        var (lx, lw, sx) = (canvas.logo.Position.X, canvas.logo.Width ?? logoStartSizeDeltaX, canvas.ViewPortScaleX);
        var bh = canvas.buttons[0].parent.Height ?? buttonStartHeight;
        var end = order ? logoEndAnchoredPositionX : logoStartAnchoredPositionX;
        var seconds = MathF.Abs(lx - end) / LogoAnchoredPositionXSpeed;
        // The list gets the speed that brings it to its target together with the logo. With no
        // distance left the division is avoided, and the loop below does not run.
        var listSpeed = seconds > 0 ? MathF.Abs(list.Y - target) / seconds : float.PositiveInfinity;
        if (!order)
        {
            canvas.goodsLinkButton.Active = false;
            // Closing covers the way from target back to 0 in a third of a second.
            listSpeed = 3 * target;
        }

        // The logo's x alone ends the loop, so the other speeds must get their values home within
        // the logo's time; what has not arrived by then stays short.
        while (lx != end)
        {
            var step = Time.Delta;
            lx = Motion.Toward(lx, end, LogoAnchoredPositionXSpeed * step);
            lw = Motion.Toward(lw, order ? logoEndSizeDeltaX : logoStartSizeDeltaX, LogoSizeDeltaXSpeed * step);
            sx = Motion.Toward(sx, order ? viewPortEndScaleX : viewPortStartScaleX, ViewPortScaleXSpeed * step);
            bh = Motion.Toward(bh, order ? buttonEndHeight : buttonStartHeight, ButtonHeightSpeed * step);
            var y = Motion.Toward(list.Y, order ? target : 0, listSpeed * step);
            (canvas.logo.Position, canvas.logo.Width) = (canvas.logo.Position with { X = lx }, lw);
            canvas.ViewPortScaleX = sx;
            Array.ForEach(canvas.buttons, button => button.parent.Height = bh);
            contentRectTransform.Position = list = list with { Y = y };
            yield return Wait.Frame;
        }

        // The link button appears only once the view is fully open, whereas closing hides it
        // before the first step.
        canvas.goodsLinkButton.Active = order;
        yield return Wait.Frame;
    }

    public IEnumerable<Wait> Do(int index)
    {
        // Set before scrolling, so a further click on the way counts from the goods being
        // approached.
        curIndexNum = index;
        var canvas = Canvas;
        var height = contentRectTransform.Size.Y;
        // The fallback serves while the list has no measured height.
        var target = TopOf(index, spacing, height > 0 ? height : contentEndHeight);
        var y = contentRectTransform.Position.Y;
        while (y != target)
        {
            // Easing alone only creeps closer, so the last unit is a jump that lets the loop end.
            // The cap keeps frames over an eighth of a second from overshooting.
            y = MathF.Abs(y - target) < 1 ? target : y + ((target - y) * MathF.Min(1, 8 * Time.Delta));
            contentRectTransform.Position = new Vector2(0, y);
            yield return Wait.Frame;
        }

        // Reached only when the scroll arrives; a page stopped by the next click leaves the brief
        // info as it was.
        canvas.UpdateBriefInfo(index);
        yield return Wait.Frame;
    }

    protected override void OnStart() => spacing = Canvas.group.Gap;

    protected override void OnFrame()
    {
        beforeButton.Active = isShow && curIndexNum != 0;
        nextButton.Active = isShow && curIndexNum != maxGoods - 1;
    }

    void Page(int target)
    {
        // Paging does not wrap: a target before the first or after the last goods leaves a running
        // scroll untouched.
        if (target is < 0 or >= maxGoods)
        {
            return;
        }

        pageCoroutine?.Stop();
        pageCoroutine = Run(Do(target));
    }
}
