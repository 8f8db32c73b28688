using Corvane.Client.Core;

namespace Corvane.Client.Spaces;

/// <summary>Opens the panel of the guide beside whom the visitor stands. It is built hidden.</summary>
public abstract class TalkButton(OpenUIType panel) : Component
{
    protected GuideBase? curReceptionist;

    public virtual void SetCurReceptionist(GuideBase? receptionist) => curReceptionist = receptionist;

    public void Active(GuideBase receptionist)
    {
        SetCurReceptionist(receptionist);
        Owner.Active = true;
    }

    public void DisActive()
    {
        SetCurReceptionist(null);
        Owner.Active = false;
    }

    public void OnClick() => Open(figure => figure.Introduce2());

    /// <summary>The visitor has just walked up.</summary>
    public void OnClickForTrigger() => Open(figure => figure.Bow());

    void Open(Action<ReceptionistAni> greet)
    {
        // A second guide must not take the camera: the open panel would give back only its own guide's.
        if (curReceptionist is not { } guide || guide.GetShowCanvas().isActive)
        {
            return;
        }

        Global.openUIType = panel;
        greet(guide.Owner.Require<ReceptionistAni>());
        Owner.Active = false;
        guide.ChangeToReceptionistCam();
        guide.GetShowCanvas().Active(guide);
    }
}
