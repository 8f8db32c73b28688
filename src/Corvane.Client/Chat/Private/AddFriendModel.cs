/*
 * Shows one friend request and sends its answer once: SetInfo fills the item from its record, and
 * either button goes through Answer, which locks both.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Chat;

/// <summary>A friend request in the conversation, with its agree and refuse buttons.</summary>
public sealed class AddFriendModel : C2CModel
{
    public Label title = null!;
    public string oppoId = "";
    public string oppoNickName = "";
    public List<Button> buttons = [];

    public override void SetInfo(C2CChatDetail record, params string[] parms)
    {
        curRef = record;
        title.Text = $"{record.name}发来好友请求";
        time.Text = record.time;
        content.Text = record.content;
        // The minute's time refresh passes no parms, so the id and name from the first showing
        // must stay.
        if (parms.Length >= 2)
        {
            (oppoId, oppoNickName) = (parms[0], parms[1]);
        }

        isClick = record.isClick;
        buttons.ForEach(button => button.Interactable = !isClick);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
    }

    public void OnAgreeClick() => Answer(true);

    public void OnRefuseClick() => Answer(false);

    protected override void OnCreate() => buttons = Owner.AllBelow<Button>(includeHidden: true);

    void Answer(bool agrees)
    {
        if (isClick)
        {
            return;
        }

        Global.chatData.HandleFriendAddRequest(oppoId, oppoNickName, agrees);
        isClick = true;
        // The item is reused for other requests, so the record keeps the answer and SetInfo reads
        // it back when the conversation is reopened.
        curRef?.isClick = true;
        buttons.ForEach(button => button.Interactable = false);
    }
}
