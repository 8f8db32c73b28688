/*
 * Builds the options of all pages once, in OnCreate, by turning the field names in config into
 * templates through reflection. OnActive stores the person and page and shows that page's parts.
 * The option handlers go through Act, which closes the menu and then runs the action on the stored
 * id. All pages share menuContent and OnActive hides nothing, so OnTouchClick has to close one
 * page before another opens.
 */
using System.Reflection;
using Corvane.Client.Chat;
using Corvane.Engine.UI;

namespace Corvane.Client.Core;

/// <summary>
/// The menu that a chat entry opens for its person: private chat, a friend request or its end, clothes, block and
/// report. Page 0 is for a public speaker, 1 for a friend, 2 for another visitor met in private.
/// </summary>
public sealed class ClickMenu : Component
{
    /// <summary>
    /// Covers public and non-public, instance and static fields, so OnCreate finds a template field
    /// whatever its access.
    /// </summary>
    public const BindingFlags BindingFlags = System.Reflection.BindingFlags.Instance
        | System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.Public
        | System.Reflection.BindingFlags.NonPublic;

    public Template chat = null!;
    public Template addFriend = null!;
    public Template deleteFriend = null!;
    public Template forbiddenSpeak = null!;
    public Template report = null!;
    public Template viewCloth = null!;
    public Template splitLine = null!;
    public SceneObject menuContent = null!;
    public Widget menu = null!;
    public string objName = "";
    public string objId = "";
    public byte curPage;
    public Widget? rectTransform;

    /// <summary>
    /// Each string must name a Template field of this class, or OnCreate throws. The order here is
    /// the order in which the options are added, and nameof keeps the strings in step with a
    /// renamed field.
    /// </summary>
    public readonly Dictionary<byte, List<string>> config = new()
    {
        [0] = [nameof(chat), nameof(addFriend), nameof(viewCloth), nameof(forbiddenSpeak), nameof(report)],
        [1] = [nameof(chat), nameof(deleteFriend), nameof(viewCloth), nameof(report)],
        [2] = [nameof(chat), nameof(addFriend), nameof(viewCloth), nameof(report)],
    };

    /// <summary>
    /// Holds options and the split lines between them, with none after the last: five options on
    /// page 0 make nine parts, four on page 1 or 2 make seven.
    /// </summary>
    public readonly Dictionary<byte, List<SceneObject>> menuByPage = [];

    /// <summary>
    /// The page must be a key of config, and OnCreate must have run, since the indexer throws on a
    /// page it does not know.
    /// </summary>
    public void OnActive(float x, float y, string id, string name, byte page)
    {
        (objName, objId, curPage) = (name, id, page);
        Owner.Active = true;
        menuByPage[page].ForEach(part => part.Active = true);
        // With a NaN or infinite coordinate the menu opens wherever it was last placed.
        if (float.IsFinite(x) && float.IsFinite(y))
        {
            menu.MoveToScreen(new Vector2(x, y));
        }
    }

    public void OnTouchClick()
    {
        Owner.Active = false;
        if (menuByPage.TryGetValue(curPage, out var parts))
        {
            parts.ForEach(part => part.Active = false);
        }
    }

    public void OnChatClick() => Act(() => ChatCanvas.Instance?.ShowC2CPanel(objId, objName));

    public void OnAddFriendClick() => Act(() => Global.chatData.AddFriendRequest(objId));

    public void OnDeleteFriendClick() => Act(() => Global.chatData.DelFriendRequest(objId));

    public void OnForbiddenSpeakClick() => Act(() =>
    {
        // Keeps visitors from blocking themselves: an id equal to either the private-chat id or
        // the user id, written as text, is passed over.
        if (objId != C2CManager.Instance?.UserId && objId != $"{Global.userID}")
        {
            ScreenFader.Instance?.AddBlackList(objId);
            ChatCanvas.Instance?.c2CChatPanel.chatTip.OnAddBlackList();
        }
    });

    public void OnReportClick() => Act(static () => { });

    public void OnViewClothClick() => Act(static () => { });

    protected override void OnCreate()
    {
        foreach (var (page, names) in config)
        {
            var parts = menuByPage[page] = [];
            for (var i = 0; i < names.Count; i++)
            {
                var template = (Template)GetType().GetField(names[i], BindingFlags)!.GetValue(this)!;
                var option = menuContent.Add(template());
                option.GetBelow<MenuOption>(includeHidden: true)?.Init(this);
                parts.Add(option);
                if (i < names.Count - 1)
                {
                    parts.Add(menuContent.Add(splitLine()));
                }
            }
        }

        rectTransform = Owner.Get<Widget>();
        HideAll();
    }

    void HideAll()
    {
        foreach (var parts in menuByPage.Values)
        {
            parts.ForEach(part => part.Active = false);
        }

        Owner.Active = false;
    }

    /// <summary>
    /// Closes the menu first, so it goes away even when the id is empty and no action runs. Closing
    /// leaves objId and objName as they are, so the action still reads the person the menu was
    /// opened for.
    /// </summary>
    void Act(Action action)
    {
        OnTouchClick();
        if (objId != "")
        {
            action();
        }
    }
}
