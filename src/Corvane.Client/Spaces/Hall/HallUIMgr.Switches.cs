/*
 * Maps action ids to the hall's controls and switches them. BindGreetings hides the three greeting
 * buttons, so each one appears only once SwitchAction gets its id with true. A click then goes
 * through Greet, which passes the button to UICD and sends that same id to the backend as an
 * "action" message.
 */
using Corvane.Client.Backend;
using Corvane.Client.Chat;
using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

// The controls that the operator switches on and off.
public sealed partial class HallUIMgr
{
    const string WaveId = "1";
    const string ThumbUpId = "2";
    const string BowId = "3";

    public Button BtnWaveHand = null!;
    public Button BtnThumbUp = null!;
    public Button BtnBow = null!;
    public Button BtnTransition = null!;

    /// <summary>The way to the street on the HUD.</summary>
    public SceneObject? enterStreetUICanvas;

    public void AvailableAction(string id, string name) => SwitchAction(id, true);

    public void SwitchAction(string id, bool isOn)
    {
        SceneObject? control = id switch
        {
            WaveId => BtnWaveHand,
            ThumbUpId => BtnThumbUp,
            BowId => BtnBow,
            "6" => BtnTransition,
            "8" => HallMgr.Instance?.streetReception,
            "9" => HallMgr.Instance?.browserGroup,
            "11" => enterStreetUICanvas,
            "12" => HallMgr.Instance?.streetReceptionTipMode,
            _ => null,
        };
        // Ids "7" and "10" give null here, so this line does nothing for them and the checks below
        // act instead. An unknown id is ignored, and ids "8", "9" and "12" are dropped, not
        // remembered, while there is no HallMgr.
        control?.Active = isOn;
        if (id == "7")
        {
            ChatCanvas.Instance?.ChatConfig(isOn);
        }

        if (id == "10")
        {
            Global.kestraneSignIn = isOn;
        }
    }

    public void WaveHand() => Greet(BtnWaveHand, WaveId);

    public void ThumbUp() => Greet(BtnThumbUp, ThumbUpId);

    public void Bow() => Greet(BtnBow, BowId);

    void BindGreetings()
    {
        BtnWaveHand.Clicked += WaveHand;
        BtnThumbUp.Clicked += ThumbUp;
        BtnBow.Clicked += Bow;
        BtnWaveHand.Active = BtnThumbUp.Active = BtnBow.Active = false;
    }

    void Greet(Button button, string id)
    {
        UICD.Instance?.Btn_AniClickCD(button);
        Run(PHPDataMgr.SendMsg("action", id));
    }
}
