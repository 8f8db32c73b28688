using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Avatar;

public abstract partial class Wardrobe
{
    /// <summary>In UTF-16 code units.</summary>
    const int LongestName = 10;
    const string EmptyName = "昵称不能为空";

    public TextField infName = null!;
    public Label errorTxt = null!;

    /// <summary>The next button of the men's page.</summary>
    public Button btnNextNan = null!;

    /// <summary>The next button of the women's page.</summary>
    public Button btnNextNv = null!;

    /// <summary>The second page has been shown before, so its free colours are set.</summary>
    public bool isAgain;

    public void EndEditName(string value)
    {
        var isUnchanged = value == Global.nickname;
        var isFit = value.Length > 0 && (isUnchanged || value.Length <= LongestName);
        AllowNext(isFit);
        if (!isFit)
        {
            Complain(value.Length == 0 ? EmptyName : "昵称不能超过10个字");
        }
        else if (isUnchanged)
        {
            errorTxt.Text = "";
        }
        else
        {
            Manager.SaveUserName(infName, errorTxt);
        }
    }

    public IEnumerable<Wait> ClearErrorText()
    {
        yield return Wait.Seconds(5);
        errorTxt.Text = "";
        infName.Text = Global.nickname;

        // The saved name is back in the field, so it leads on again, as it did before the complaint.
        AllowNext(infName.Text.Length > 0);
    }

    /// <summary>The second page opens only once the server has the name that the field shows.</summary>
    public void BtnClickNext()
    {
        if (infName.Text != Global.nickname)
        {
            Complain("正在保存昵称");
            return;
        }
        panPage1.Active = false;
        panPage2.Active = true;
        if (!isAgain)
        {
            InitColorButton();
            isAgain = true;
        }
    }

    public void BtnClickPrevious()
    {
        panPage1.Active = true;
        panPage2.Active = false;
    }

    void AllowNext(bool allowed) => btnNextNan.Interactable = btnNextNv.Interactable = allowed;

    void Complain(string text)
    {
        errorTxt.Text = text;
        Run(nameof(ClearErrorText));
    }
}
