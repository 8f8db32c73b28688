using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

// The help page, which takes the place of the HUD while it is open.
public sealed partial class StreetUIMgr
{
    public Button? BtnHelp;
    public Button? BtnCloseHelp;
    public SceneObject? Help;

    public void OpenHelp()
    {
        ShowUI(false);
        Help?.Active = true;
        Global.openUIType = OpenUIType.bangzhu;
    }

    void BindHelp()
    {
        BtnHelp?.Clicked += OpenHelp;
        BtnCloseHelp?.Clicked += BtnCloseHelpClick;
    }
}
