namespace Corvane.Client.Core;

/// <summary>Shown when the game server has reset the client; it then loads the hall anew.</summary>
public sealed class ResetPanel : Component
{
    public void SetActive(bool isActive)
    {
        Owner.Active = isActive;
        CancelAll();
        if (isActive)
        {
            CallAfter(2, () => ScreenFader.LoadScene(Global.sceneHall));
        }
    }

    public void QuitGame() => Runtime.Quit();
}
