/*
 * Builds the private conversation page and the factories for what appears in it. PrivatePanel
 * creates the C2CChatPanel, stores it on the window and registers the makers of text, voice and
 * friend request items. Tip uses the ChatTip held by that panel, so it can only run after
 * PrivatePanel. Message covers both directions and both kinds of message, while Request builds a
 * card with its two answers.
 */
using Corvane.Client.Chat;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Panels;

// A private conversation: its header, its messages either way, friend requests and the tip.
public static partial class ChatWindow
{
    static readonly Surface Theirs = new(Color.White.WithAlpha(0.1f), 20);
    static readonly Surface Ours =
        new(Hues.Cyan.WithAlpha(0.22f), 20) { Border = Hues.Cyan.WithAlpha(0.4f), BorderWidth = 1.5f };

    static SceneObject PrivatePanel(ChatCanvas window)
    {
        // Stored on the window at once, because Build later reads c2CChatPanel to make the tip.
        var panel = window.c2CChatPanel = new C2CChatPanel
        {
            title = Heading("", TypeScale.Body).Lines(1).Flexible(),
            chatTip = new ChatTip { text = Text("", TypeScale.Body).Colored(Hues.Navy) },
        };
        var messages = Column().Spaced(Spacing.Small).Named("PrivateChat");
        panel.scrollRect = Scroll(messages);
        // New messages belong in this column, not in the scroll view around it.
        window.C2CContent = messages;
        (window.oppoTextModel, window.selfTextModel) = (() => Message(false, false), () => Message(true, false));
        (window.oppoVoiceModel, window.selfVoiceModel) = (() => Message(false, true), () => Message(true, true));
        // Passed as a method and not called, so every request gets its own card.
        window.addFriendModel = Request;
        var back = IconButton(Icons.Back, Emphasis.Bare, 52).Named("BtnCloseConversation").OnClick(panel.OnExitClick);
        // The badge watches the title label, so it follows the name of whoever the conversation is
        // with.
        var header = Row(back, Badge(panel.title, 40), panel.title).Spaced(Spacing.Small)
            .Padded(new Insets(0, 0, 0, Spacing.Tiny));
        return Group(Column(header, Divider(), panel.scrollRect).Spaced(Spacing.Small))
            .Named("C2CChatPanel").With(panel);
    }

    /// <summary>Over the window's lists, so that it confirms what the menu did with no conversation open.</summary>
    static Widget Tip(C2CChatPanel panel)
    {
        var tip = Pill(Icon(Icons.Check, 28, Hues.Navy), panel.chatTip.text)
            .Backed(Skins.Primary.Normal with { Radius = 22 });
        // The component sits on the outer group while reportTip is the pill within, so the pill
        // can be hidden without switching off the component that controls it.
        panel.chatTip.reportTip = tip;
        return Group(tip).Anchored(Anchor.TopLeft, Left + Spacing.Large, -240).Named("ChatTip").With(panel.chatTip);
    }

    /// <summary>
    /// Own messages stand on the right in the cyan surface and others' on the left in the pale one.
    /// The result is named from both flags, such as "OwnVoice" or "TheirText".
    /// </summary>
    static SceneObject Message(bool isOwn, bool isVoice)
    {
        var item = new C2CModel
        {
            isVoice = isVoice,
            time = Caption().Lines(1),
            content = Text("", TypeScale.Body),
        };
        // A text message shows its label directly; a voice message wraps the same label in a row
        // below.
        SceneObject body = item.content;
        if (isVoice)
        {
            (item.playImg1, item.playImg2, item.playImg3) = (Icons.Minus, Icons.Volume, Icons.Volume);
            item.laba = Icon(Icons.Volume, 32, Hues.Cyan);
            // A voice bubble has a fixed width of 180, whatever its label says.
            body = Row(item.laba, item.content).Spaced(Spacing.Tiny).Sized(180);
        }

        var bubble = Group(body).Padded((Spacing.Medium, Spacing.Small)).Backed(isOwn ? Ours : Theirs);
        // Long text wraps at 440 and the bubble grows downwards instead.
        bubble.MaxSize = new Vector2(440, float.PositiveInfinity);
        var stack = Column(item.time, bubble).Spaced(4).Aligned(across: isOwn ? Align.End : Align.Start);
        // The spacer takes the free width, pushing the message and its avatar to the speaker's
        // side.
        var row = isOwn ? Row(Spacer(), stack, Avatar(40)) : Row(Avatar(40), stack, Spacer());
        var name = (isOwn ? "Own" : "Their") + (isVoice ? "Voice" : "Text");
        return row.Aligned(across: Align.Start).Spaced(Spacing.Small).Named(name).With(item);
    }

    /// <summary>
    /// The item is created before the buttons because their handlers are methods of this very
    /// instance, so each card answers its own request.
    /// </summary>
    static SceneObject Request()
    {
        var item = new AddFriendModel
        {
            title = Heading("", TypeScale.Body).Lines(1),
            time = Caption().Lines(1),
            content = Caption(),
        };
        var agree = Button("同意", Emphasis.Primary, "Accept").Named("BtnAgree").OnClick(item.OnAgreeClick);
        var refuse = Button("拒绝", Emphasis.Quiet, "Decline").Named("BtnRefuse").OnClick(item.OnRefuseClick);
        // Both answers are flexible and share the card's width.
        return Card(
            Row(Icon(Icons.AddFriend, 36, Hues.Cyan), item.title, Spacer(), item.time).Spaced(Spacing.Small),
            item.content,
            Row(agree.Flexible(), refuse.Flexible()).Spaced(Spacing.Small))
            .Padded(Spacing.Medium).Named("FriendRequest").With(item);
    }
}
