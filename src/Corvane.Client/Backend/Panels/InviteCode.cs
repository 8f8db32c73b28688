using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Backend;

/// <summary>The panel that binds a meeting's invitation code to the account.</summary>
public sealed class InviteCode : Component
{
    public Label errorText = null!;
    public Button BtnBindIvt = null!;

    TextField inputField = null!;

    public void OnInviteCodeButtonClick()
    {
        Global.openUIType = Global.openUIType == OpenUIType.none ? OpenUIType.yaoqingma : OpenUIType.none;
        Owner.Active = !Owner.Active;
    }

    public void OnConfirmClick()
    {
        if (inputField.Text.Length == 0)
        {
            Owner.Active = false;
            return;
        }

        UICD.Instance?.Btn_SubmitClickCD(BtnBindIvt);
        Run(PHPDataMgr.BindVtCodeSingle(inputField.Text, errorText, Owner));
        inputField.Text = "";
    }

    protected override void OnCreate() => inputField = Owner.GetBelow<TextField>(includeHidden: true)!;

    // Otherwise the back action would go on looking for a panel that has closed itself.
    protected override void OnHide()
    {
        if (Global.openUIType == OpenUIType.yaoqingma)
        {
            Global.openUIType = OpenUIType.none;
        }
    }
}
