/*
 * Assembles the whole chat around one ChatCanvas, which holds the widgets, the factories and the
 * click handlers. Build makes the overlay of recent lines first, then the window, then the tip and
 * the menu, because each step uses what the one before put on the ChatCanvas. The window is a
 * header with three tabs, four pages in one group, a phrase picker and an input row. List rows are
 * not made here: the ChatCanvas is given methods such as PublicEntry and Phrase and calls them
 * when it needs a row. Opening the window fades the overlay out by the same animation.
 */
using Corvane.Client.Chat;
using Corvane.Client.Core;
using Corvane.Engine.Animation;
using Corvane.Engine.Audio;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Panels;

/// <summary>
/// The chat of a space: the window with its tabs, phrases and private conversations, the speech bubbles, the
/// announcement marquee, and the link to the messaging service. One call gives a space all of it.
/// </summary>
public static partial class ChatWindow
{
    /// <summary>
    /// The window's fixed size; the pages take whatever height the header, phrases and input row
    /// leave.
    /// </summary>
    const float Width = 680;
    const float Height = 780;

    /// <summary>Right of the button that opens the window.</summary>
    const float Left = Spacing.Large + 108 + Spacing.Medium;

    /// <summary>Adds the chat to a space, and tells the hub and the settings panel where it is.</summary>
    public static SceneObject Build(AppManager hub, GraphicQuality? settings = null)
    {
        var window = new ChatCanvas();
        var bubbles = Layer("ChatBubbleCanvas", 5);
        window.bubbleCanvas = bubbles;
        // A factory: each bubble is a new object, made when the ChatCanvas asks for one.
        window.chatBubble = Bubble;
        var toggle = HudButton(Icons.Chat, "聊天", "Chat").Named("BtnChat").OnClick(window.OnToggleClick)
            .Anchored(Anchor.Left, Spacing.Large, -110);
        // Made before the panel, whose opening animation fades this overlay.
        var overlay = Overlay(window);
        var panel = Panel(window, overlay);
        // The panel has to be built by now, since PrivatePanel sets c2CChatPanel on the way.
        var tip = Tip(window.c2CChatPanel);
        // The menu comes last so that its screen-filling touch area lies over the window, the
        // toggle and the tip.
        var chat = Layer("ChatCanvas", 15, overlay, panel, toggle, tip, Menu(window)).With(window);
        (hub.chatCanvas, hub.chatBubbleCanvas, hub.emailButton) = (panel, bubbles, toggle);
        // With no settings panel these two assignments are skipped.
        settings?.chatCanvas = chat;
        settings?.chatBubbleCanvas = bubbles;
        // The helpers get objects of their own beside the canvases, so they do not depend on a
        // canvas being shown.
        return new SceneObject("Chat").With(
            new SceneObject("C2CManager").With(new C2CManager()),
            new SceneObject("ShowEmojis").With(new ShowEmojis { textAsset = EmojiTable.Text }),
            new SceneObject("VoiceChatSource").With(new AudioSource()),
            bubbles, chat, Marquee());
    }

    /// <summary>
    /// Fills most of the ChatCanvas's fields as it lays the window out, and leaves the opening
    /// animation on it.
    /// </summary>
    static Stack Panel(ChatCanvas window, ScrollView overlay)
    {
        window.InFChat = Field("说点什么…", limit: 200).Named("ChatInput");
        // Submitting from the keyboard takes the same path as the send button; the submitted text
        // is ignored here.
        window.InFChat.Submitted = _ => window.OnSendClick();
        window.BtnSend = Button("发送", Emphasis.Primary, "Send").Named("BtnSend").OnClick(window.OnSendClick);
        // The arrow starts as the closeSelect picture, so it must be changed together with that
        // sprite.
        window.select = Icon(Icons.Up, 30, Hues.Cyan);
        (window.openSelect, window.closeSelect) = (Icons.Down, Icons.Up);
        var picker = IconButton(Icons.Menu, Emphasis.Quiet).Named("BtnPhrases").OnClick(window.OnOpenSelectClick);
        // The arrow is a small mark in the corner of the phrase button, and touching the button is
        // what opens the picker.
        picker.Holding(window.select.Anchored(Anchor.TopRight, -10, -10).Sized(20, 20));
        window.sendVoiceButton = IconButton(Icons.Mic, Emphasis.Quiet).Named("BtnVoice");
        // The four pages share one flexible group and lie on top of each other, so only one of
        // them should be shown at a time.
        var panel = Card(
            Header(window),
            Group(PublicArea(window), FriendArea(window), PassengerArea(window), PrivatePanel(window)).Flexible(),
            window.optionalSpeechCraft = Phrases(window),
            Row(picker, window.InFChat, window.sendVoiceButton, window.BtnSend).Spaced(Spacing.Small))
            .Sized(Width, Height).Named("ChatWindow").Anchored(Anchor.Left, Left, 40);
        // Taken once, after anchoring, as the place where the animation ends. Moving the panel
        // later without changing this would make it jump back when the animation plays.
        var rest = panel.Position;
        var open = AnimationClip.Of(0.25f, t =>
        {
            // A cubic ease-out, fast at first: at t = 0.5 it is 1 - 0.125 = 0.875, which leaves
            // the panel 7.5 of its 60 units to the left.
            var eased = 1 - MathF.Pow(1 - Math.Clamp(t, 0, 1), 3);
            (panel.Alpha, panel.Position) = (eased, rest - new Vector2(60 * (1 - eased), 0));
            // The overlay is the reverse of the panel, so the recent lines are gone once the
            // window is fully open.
            overlay.Alpha = 1 - eased;
        });
        // The state and parameter names come from ChatCanvas, which has to use the same ones to
        // drive it. The speed parameter lets one clip serve for opening and, with a negative
        // speed, for closing.
        window.animator = new Animator(new AnimatorState(ChatCanvas.animName, open)
        {
            SpeedParameter = ChatCanvas.speedPara,
        })
        { StartsPlaying = false };
        return panel.With(window.animator, new MapMakesWay());
    }

    /// <summary>
    /// The publicChat, friendChat and passengerChat fields take the Nav of each tab, while the
    /// matching Nav-named fields take the tab button itself.
    /// </summary>
    static Stack Header(ChatCanvas window)
    {
        var tabs = Row(
            Tab(window, "公共", "Public", 0, out window.publicChat, out window.publicChatNav),
            window.friendTouch = Tab(window, "好友", "Friends", 1, out window.friendChat, out window.friendChatNav),
            window.passengerTouch = Tab(window, "陌生人", "Others", 2, out window.passengerChat,
                out window.passengerChatNav)).Spaced(Spacing.Tiny).Flexible();
        // Closing uses the same toggle handler as the button that opens the window.
        var close = IconButton(Icons.Close, Emphasis.Bare, 56).Named("BtnCloseChat").OnClick(window.OnToggleClick);
        return Row(Icon(Icons.Chat, 36, Hues.Cyan), tabs, close).Spaced(Spacing.Small);
    }

    /// <summary>
    /// Gives a tab in three forms: the button is returned and also set as area, and nav holds the
    /// label and bar that mark it as chosen.
    /// </summary>
    static Button Tab(ChatCanvas window, string text, string gloss, int page, out Nav nav, out Widget area)
    {
        // The tab's own label fades almost away while another tab is shown, so a quiet copy beneath keeps it legible.
        nav = new Nav { text = Heading(text, TypeScale.Body).Colored(Hues.Cyan).Lines(1).Filling() };
        var shade = Heading(text, TypeScale.Body).Colored(Hues.Muted).Lines(1).Holding(nav.text);
        nav.bar = new Widget { Height = 4, Width = 44, Surface = new Surface(Hues.Cyan, Surface.Round) };
        // Page 0 is public and 1 is friends; any other number goes to the passengers' page, so a
        // fourth tab needs a case of its own.
        Action click = page switch
        {
            0 => window.OnPublicChatClick,
            1 => window.OnFriendsClick,
            _ => window.OnPassengerClick,
        };
        var tab = Dressed(Column(Row(shade, Caption(gloss).Lines(1)).Spaced(6), nav.bar)
            .Spaced(6).Aligned(across: Align.Center)).Named($"Tab{gloss}").OnClick(click);
        area = tab;
        return tab.With(nav);
    }

    static Button Dressed(SceneObject content) =>
        Clickable(content).Padded((Spacing.Small, Spacing.Tiny)).Backed(new Surface(Color.Clear));

    /// <summary>
    /// Returns the scroll view and hands out its inner column, because rows are added to the column
    /// while scrolling is done on the view.
    /// </summary>
    static ScrollView List(out Stack content, string name)
    {
        content = Column().Spaced(Spacing.Tiny).Named(name);
        return Scroll(content).Named($"{name}Scroll");
    }

    static SceneObject PublicArea(ChatCanvas window)
    {
        window.chatContentDetailScroll = List(out var lines, "PublicChat");
        (window.chatContentDetail, window.speakModelDetail) = (lines, PublicEntry);
        // The scroll view is the whole page here. The two pages below return a group instead, so
        // that their hint is shown and hidden along with the list.
        return window.publicChatTransform = window.chatContentDetailScroll;
    }

    static SceneObject FriendArea(ChatCanvas window)
    {
        window.friendScroll = List(out var entries, "FriendChat");
        (window.friendChatContent, window.friendSpeakModel) = (entries, FriendEntry);
        // The hint comes before the list in the group and so lies behind it. EmptyHint is given
        // the column, whose entries decide whether the hint is needed.
        var hint = Empty("还没有好友的消息", "No messages from friends").With(new EmptyHint { list = entries });
        return window.friendChatTransform = Group(hint, window.friendScroll);
    }

    static SceneObject PassengerArea(ChatCanvas window)
    {
        window.passengerScroll = List(out var entries, "PassengerChat");
        (window.passengerChatContent, window.passengerSpeakModel) = (entries, PassengerEntry);
        // Here the hint also tells the visitor how a conversation with a stranger begins.
        var hint = Empty("点公共聊天里的名字开始私聊", "Tap a name in public chat").With(new EmptyHint { list = entries });
        return window.passengerChatTransform = Group(hint, window.passengerScroll);
    }

    /// <summary>Shown behind a list until it has entries.</summary>
    static Stack Empty(string text, string gloss) => Column(
        Icon(Icons.Chat, 56, Hues.Muted.WithAlpha(0.4f)),
        Caption(text),
        Caption(gloss).Colored(Hues.Muted.WithAlpha(0.6f)))
        .Spaced(Spacing.Tiny).Aligned(across: Align.Center).Anchored(Anchor.Center);

    /// <summary>
    /// The picker has a fixed height of 220, taken from the flexible pages above while it is shown.
    /// </summary>
    static ScrollView Phrases(ChatCanvas window)
    {
        var list = Scroll(Column().Spaced(4).Named("Phrases")).Sized(height: 220).Named("PhrasePicker");
        (window.content, window.speechCraftModel) = (list.Content, Phrase);
        return list.Backed(Surfaces.Well);
    }

    /// <summary>
    /// The tick starts hidden, so a new phrase is not selected.
    /// </summary>
    static SceneObject Phrase()
    {
        var phrase = new SpeechCraft
        {
            text = Text("", TypeScale.Body).Lines(1).Flexible(),
            selected = Icon(Icons.Check, 28, Hues.Cyan).Hidden(),
        };
        var button = Clickable(Row(phrase.text, phrase.selected).Spaced(Spacing.Small))
            .Padded((Spacing.Medium, Spacing.Tiny)).Named("Phrase").OnClick(phrase.OnSpeechCraftClick);
        return button.With(phrase);
    }

    /// <summary>The latest public lines, over the scene while the window is closed.</summary>
    static ScrollView Overlay(ChatCanvas window)
    {
        // A column separate from the public page's, so each line of public chat needs a row in
        // both.
        var lines = Column().Spaced(4).Named("RecentChat");
        var view = Scroll(lines).Sized(560, 260).Anchored(Anchor.Left, Left, -280);
        (window.chatContent, window.chatContentScroll, window.speakModel) = (lines, view, OverlayLine);
        // Touches pass through the recent lines to the scene behind them.
        view.BlocksPointer = false;
        return view.Named("ChatOverlay");
    }

    /// <summary>
    /// Smaller than a window entry: name and text on one row, at most two lines, with no badge,
    /// time or click handler.
    /// </summary>
    static SceneObject OverlayLine()
    {
        var line = new SpeakModel
        {
            playerName = Heading("", TypeScale.Caption).Colored(Hues.Cyan).Lines(1),
            content = Text("", TypeScale.Caption).Lines(2).Flexible(),
        };
        // The shadow keeps the text readable, as the row's surface is partly transparent and the
        // scene shows through.
        line.playerName.ShadowColor = line.content.ShadowColor = Hues.Night.WithAlpha(0.8f);
        return Row(line.playerName, line.content).Aligned(across: Align.Start).Spaced(4)
            .Padded((Spacing.Small, 4)).Backed(new Surface(Hues.Navy.WithAlpha(0.55f), 14)).With(line);
    }
}
