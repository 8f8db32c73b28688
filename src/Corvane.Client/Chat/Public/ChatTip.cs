using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Chat;

/// <summary>The private chat's short confirmation of a friend operation or a block, shown for 2 s.</summary>
public sealed class ChatTip : Component, IPointerClick
{
    public SceneObject reportTip = null!;
    public Label text = null!;

    public void OnAddFriendSend(int code, string description, string data, string userData) =>
        ShowIf(code == 0, "好友申请发送成功");

    public void OnDelFriendSend(int code, string description, string data, string userData) =>
        ShowIf(code == 0, "删除好友成功");

    public void OnRecvFriend() => Show("添加好友成功");

    public void OnRefuseFriend() => Show("已拒绝添加");

    public void OnAddBlackList() => Show("已屏蔽");

    public void OnPointerClick(PointerEvent pointer) => Hide();

    protected override void OnStart() => Hide();

    void ShowIf(bool isShown, string tip)
    {
        if (isShown)
        {
            Show(tip);
        }
    }

    void Show(string tip)
    {
        Owner.Active = true;
        Run(ShowFor(tip));
    }

    IEnumerable<Wait> ShowFor(string tip)
    {
        text.Text = tip;
        reportTip.Active = true;
        yield return Yields.Instance.GetWaitForSeconds(2);
        Hide();
    }

    // Hiding ends every tip task, so when tips overlap the first to end takes the later text along.
    void Hide()
    {
        CancelAll();
        reportTip.Active = false;
        Owner.Active = false;
    }
}
