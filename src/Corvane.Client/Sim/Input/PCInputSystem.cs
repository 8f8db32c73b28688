using Corvane.Client.Core;

namespace Corvane.Client.Sim;

/// <summary>
/// Keys and mouse. While a text field has the focus the engine reports no keys, so typing never walks.
/// </summary>
public sealed class PCInputSystem : BaseInputSystem<PCInputSystem>
{
    const float MouseRatio = 0.8f;

    // A press lasts one frame and a sample is taken once a tick, so jumps wait here.
    Queue<byte>? jumpQueue;

    PCInputSystem()
    {
    }

    protected override Vector2 Steering => Input.IsHeld(MouseButton.Right)
        ? MouseRatio * new Vector2(Input.Axis("Mouse X"), Input.Axis("Mouse Y"))
        : Vector2.Zero;

    public override void Init() => AppManager.Instance!.OnApplicationUpdateEvent += Update;

    public override void InitInfo() => jumpQueue = [];

    public override void Update()
    {
        if (Input.WasPressed(Key.Space))
        {
            jumpQueue?.Enqueue((byte)EventInfo.JUMP);
        }
    }

    public override byte MoveTriggerLogic() =>
        ControlFlags.Of(Direction(), run: Input.IsHeld(Key.LeftShift), jump: jumpQueue?.TryDequeue(out _) == true);

    public void Dispose()
    {
        AppManager.Instance?.OnApplicationUpdateEvent -= Update;
        jumpQueue = null;
    }

    static EventInfo Direction()
    {
        var (up, down) = (Input.IsHeld(Key.W), Input.IsHeld(Key.S));
        var (left, right) = (Input.IsHeld(Key.A), Input.IsHeld(Key.D));
        // A click that begins and ends within one frame counts as held in it, but it is no hold: the button that it
        // pressed may have closed its panel meanwhile, and the visitor would set off under the pointer, in the
        // heading of the view before the click took effect.
        if (Input.IsHeld(MouseButton.Left) && !Input.WasReleased(MouseButton.Left))
        {
            switch (UIClickCheck.GetFirstPickGameObject(Input.MousePosition))
            {
                case null:
                    return EventInfo.UP;
                case { Tag: not "UI" }:
                    up = true;
                    break;
            }
        }

        return (up, down, left, right) switch
        {
            (true, _, _, true) => EventInfo.UPRIGHT,
            (true, _, true, _) => EventInfo.UPLEFT,
            (_, true, true, _) => EventInfo.DOWNLEFT,
            (_, true, _, true) => EventInfo.DOWNRIGHT,
            (true, _, _, _) => EventInfo.UP,
            (_, _, true, _) => EventInfo.LEFT,
            (_, true, _, _) => EventInfo.DOWN,
            (_, _, _, true) => EventInfo.RIGHT,
            _ => EventInfo.NONE,
        };
    }
}
