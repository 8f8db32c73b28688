using Corvane.Engine.Animation;
using Corvane.Engine.Cameras;
using Corvane.Engine.UI;

namespace Corvane.Client.Chat;

/// <summary>A speaker's latest public line, over their head: it pops in, holds for 3 s, pops out and hides.</summary>
public sealed class ChatBubble : Widget
{
    public const float showTime = 3.0f;
    public const string animName = "Pop";
    public const string speedPara = "speed";

    public Label text = null!;
    public Label nameText = null!;
    public Transform? followPos;
    public float curTime;
    public Animator animator = null!;
    public Canvas? canvas;
    public bool isShow;

    public void SetFollow(Transform followPos) => this.followPos = followPos;

    public void OnChat(string name, string content)
    {
        canvas ??= Owner.GetAbove<Canvas>();
        if (canvas is not { Owner.IsShown: true })
        {
            return;
        }

        nameText.Text = name;
        ShowEmojis.Show(content, text);
        (isShow, curTime) = (true, 0);
        if (Owner.IsShown)
        {
            animator.Play(animName, Math.Clamp(animator.NormalizedTime, 0, 1));
        }
        else
        {
            Owner.Active = true;
            animator.Play(animName, 0);
        }

        animator.SetFloat(speedPara, 1);
        Follow();
    }

    protected override void OnFrame()
    {
        var t = animator.NormalizedTime;
        if (isShow && t >= 1)
        {
            if (curTime < showTime)
            {
                animator.SetFloat(speedPara, 0);
                curTime += Time.Delta;
            }
            else
            {
                animator.SetFloat(speedPara, -1);
                isShow = false;
            }
        }
        else if (!isShow && t <= 0)
        {
            Owner.Active = false;
        }
    }

    protected override void OnLateFrame() => Follow();

    // Over the anchor, and only while the speaker is in the picture: a bubble held at the edge for somebody out of
    // sight, behind the camera, a wall or a turn of the view, would stand over whoever is there instead.
    void Follow()
    {
        if (followPos is not { } anchor || Camera.Main is not { } camera)
        {
            return;
        }

        var (point, size) = (camera.ToScreen(anchor.Position), camera.PixelSize);
        var isInView = point.Z > 0 && point.X >= 0 && point.X <= size.X && point.Y >= 0 && point.Y <= size.Y
            && !CameraObstacle.Hides(camera.Transform.Position, anchor.Position);
        Alpha = isInView ? 1 : 0;
        if (isInView)
        {
            // A speaker at the edge of the picture keeps the whole bubble on the screen.
            var half = Math.Min(ScreenRect.Size.X / 2, size.X / 2);
            MoveToScreen(new Vector2(Math.Clamp(point.X, half, size.X - half), point.Y));
        }
    }
}
