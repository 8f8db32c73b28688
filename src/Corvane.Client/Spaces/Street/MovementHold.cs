using Corvane.Client.Net;
using Corvane.Client.Sim;

namespace Corvane.Client.Spaces;

/// <summary>What a modal panel of the street does to the visitor's avatar while it is open.</summary>
public static class MovementHold
{
    public static void Take()
    {
        NetSystem.Instance.AddControlAble();
        InputEventProxy.Instance.CurrentInput.RestrictedMovement();
    }

    public static void Give()
    {
        NetSystem.Instance.MinusControlAble();
        InputEventProxy.Instance.CurrentInput.RecoveryMovement();
    }
}
