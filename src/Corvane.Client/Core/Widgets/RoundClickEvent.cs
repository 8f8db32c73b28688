namespace Corvane.Client.Core;

/// <summary>Turns a model about its vertical axis by the drags on a <see cref="RoundClick"/> pad.</summary>
public sealed class RoundClickEvent : Component
{
    /// <summary>The object to turn; by default the figure in the dressing room.</summary>
    public string objName = "huanzhuangPlayer";

    /// <summary>Degrees for each unit dragged.</summary>
    public float roundRate = 1;

    SceneObject? obj;
    Vector3 lastVec;

    /// <summary>Makes a pad that is bound to this component's three handlers.</summary>
    public RoundClick NewPad() =>
        new() { ClickDown = RoundClickDown, ClickDrag = RoundClickDrag, ClickUp = RoundClickUp };

    public void RoundClickDown(RoundClick pad)
    {
        obj = obj.IfAlive() ?? Scene.Find(objName);
        lastVec = pad.ClickPoint;
    }

    public void RoundClickDrag(RoundClick pad)
    {
        if (obj is not { IsAlive: true })
        {
            Log.Error("roundclick drag obj is null");
            return;
        }

        obj.Transform.Euler -= Vector3.UnitY * (pad.ClickPoint.X - lastVec.X) * roundRate;
        lastVec = pad.ClickPoint;
    }

    public void RoundClickUp(RoundClick pad) => obj = null;
}
