using Corvane.Client.Spaces;

namespace Corvane.Client.Core;

/// <summary>The teleport panel. A selection lasts only while it is open.</summary>
public sealed class TransitionManager : Component
{
    Transition? currentTransition;

    public void SetCurrentTransition(Transition? transition)
    {
        currentTransition?.OnCancel();
        currentTransition = transition;
    }

    public void OnConfirmClick()
    {
        if (currentTransition is not null)
        {
            currentTransition.Go();
            OnCloseClick();
        }

        // Inside the pavilion the confirm button is also the way out, whether or not a destination was chosen.
        if (Global.isOstrel)
        {
            StreetUIMgr.Instance?.ExitOstrel();
        }
    }

    public void OnCloseClick()
    {
        SetCurrentTransition(null);
        Owner.Active = false;
        Global.Unmark(OpenUIType.chuansong);
    }
}
