/*
 * Builds the menu of actions on a user, inside a screen-filling button that takes touches beside
 * it. The options are not created here: ClickMenu gets a factory for each, so that it can fill the
 * entry column with those that suit the user. Option gives them their common look and ties each to
 * a handler on the same menu.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Panels;

// The user menu that a chat entry opens.
public static partial class ChatWindow
{
    static Button Menu(Client.Chat.ChatCanvas window)
    {
        var menu = new ClickMenu();
        var entries = Column().Spaced(0).Named("MenuEntries");
        var card = Card(entries).Padded(Spacing.Tiny).Sized(300).Backed(Surfaces.Solid with { Radius = 22 });
        (menu.menuContent, menu.menu) = (entries, card.Anchored(Anchor.BottomLeft));
        // The pivot is the top left corner, so the card hangs down and to the right of the
        // position it is given, measured from the screen's bottom left.
        card.Pivot = new Vector2(0, 1);
        menu.chat = () => Option(menu, Icons.Chat, "私聊", "Chat", menu.OnChatClick);
        menu.addFriend = () => Option(menu, Icons.AddFriend, "加为好友", "Add friend", menu.OnAddFriendClick);
        menu.deleteFriend = () => Option(menu, Icons.Trash, "删除好友", "Unfriend", menu.OnDeleteFriendClick);
        menu.viewCloth = () => Option(menu, Icons.Wardrobe, "看看穿搭", "Outfit", menu.OnViewClothClick);
        menu.forbiddenSpeak = () => Option(menu, Icons.Block, "屏蔽", "Block", menu.OnForbiddenSpeakClick);
        menu.report = () => Option(menu, Icons.Flag, "举报", "Report", menu.OnReportClick);
        menu.splitLine = () => Group(Divider()).Padded((Spacing.Medium, 2));
        window.clickMenu = menu;
        // An empty skin makes this button invisible while it still fills the screen, so a touch
        // outside the card reaches OnTouchClick.
        var area = new Button { Skin = new Skin(default, default, default, default) }.Filling().Named("BtnTouchAway");
        return area.OnClick(menu.OnTouchClick).Holding(card).With(menu);
    }

    /// <summary>
    /// Each call makes a new button, so an option can be created again whenever the menu is
    /// refilled.
    /// </summary>
    static SceneObject Option(ClickMenu menu, Sprite icon, string text, string gloss, Action act)
    {
        var option = new MenuOption { image = Icon(icon, 32, Hues.Cyan) };
        var button = Clickable(Row(option.image, Text(text).Lines(1), Caption(gloss).Lines(1)).Spaced(Spacing.Small))
            .Padded((Spacing.Small, Spacing.Tiny)).Named(text).OnClick(act);
        (button.Skin, button.Height) = (Skins.Entry, 64);
        return button.With(option);
    }
}
