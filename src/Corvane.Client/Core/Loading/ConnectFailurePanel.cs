/*
 * Shows the reason, and after a delay of 2 drops the socket and loads the sign-in scene.
 */
using Corvane.Engine.UI;

namespace Corvane.Client.Core;

/// <summary>Says why a connection failed, then returns to the sign-in.</summary>
public sealed class ConnectFailurePanel : Component
{
    public Label tipText = null!;

    public void SetActive(bool isActive, string tipText)
    {
        Owner.Active = isActive;
        // Drops a return still pending, so hiding the panel calls it off and showing it again
        // restarts the delay.
        CancelAll();
        if (isActive)
        {
            this.tipText.Text = tipText;
            CallAfter(2, ReturnToLogin);
        }
    }

    static void ReturnToLogin()
    {
        // LoadScene ignores a request while isLoading is set, so the flag must be cleared first.
        ScreenFader.Instance!.isLoading = false;
        Global.wsmgr?.DestroySocket();
        ScreenFader.LoadScene(Global.sceneLogin);
    }
}
