using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

/// <summary>Slides a light strip up a shallow slope, over and over.</summary>
public sealed class LightStripMove : Component
{
    public static readonly Vector2 Start = new(-1605, 248);
    public static readonly Vector2 End = new(1191, 480);

    public Vector2 initPos = new(-207, 364);

    /// <summary>Units a frame, however long the frame takes.</summary>
    public float moveSpeed = 2;

    readonly Vector2 moveDir = Vector2.Normalize(End - Start);
    Widget rectTransform = null!;

    protected override void OnStart()
    {
        rectTransform = Owner.Require<Widget>();
        rectTransform.Position = initPos;
    }

    protected override void OnFrame()
    {
        var moved = rectTransform.Position + (moveDir * moveSpeed);
        rectTransform.Position = moved.X >= End.X ? Start : moved;
    }
}
