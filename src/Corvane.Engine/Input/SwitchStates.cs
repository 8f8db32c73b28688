namespace Corvane.Engine;

/// <summary>
/// A bank of keys or buttons. A tap that fits within one frame still counts as pressed and held in it.
/// </summary>
sealed class SwitchStates(int count)
{
    readonly bool[] down = new bool[count];
    readonly bool[] pressed = new bool[count];
    readonly bool[] released = new bool[count];

    public bool IsDown(int index) => down[index];

    public bool IsHeld(int index) => down[index] || pressed[index];

    public bool WasPressed(int index) => pressed[index];

    public bool WasReleased(int index) => released[index];

    public void Set(int index, bool isDown)
    {
        if (down[index] != isDown)
        {
            down[index] = isDown;
            (isDown ? pressed : released)[index] = true;
        }
    }

    public void BeginFrame()
    {
        Array.Clear(pressed);
        Array.Clear(released);
    }

    public void Clear() => Array.Clear(down);
}
