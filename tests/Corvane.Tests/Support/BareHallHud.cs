using Corvane.Client.Spaces;
using Corvane.Engine.UI;

namespace Corvane.Tests.Support;

/// <summary>A hall HUD with only the buttons that it wires as it starts; a test adds the parts it uses.</summary>
static class BareHallHud
{
    public static HallUIMgr Make() => new()
    {
        BtnHelp = new Button(),
        BtnCloseHelp = new Button(),
        BtnCloseHelpPC = new Button(),
        BtnWaveHand = new Button(),
        BtnThumbUp = new Button(),
        BtnBow = new Button(),
        BtnEnterRoom = new Button(),
    };
}
