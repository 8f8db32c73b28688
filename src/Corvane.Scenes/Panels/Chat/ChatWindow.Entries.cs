/*
 * Makes the rows of the public, friend and passenger lists, and the bubble that stands over a
 * speaker. The three entry methods differ in their model and in which labels they fill; Entry adds
 * the common head, colours and background. They are handed to the chat window as factories, so
 * each call must return a fresh object whose labels start empty. Bubble works the same way, but
 * brings its own pop animation.
 */
using Corvane.Client.Chat;
using Corvane.Engine.Animation;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Panels;

// The entries of the three lists, and the speech bubble.
public static partial class ChatWindow
{
    /// <summary>
    /// The two looks of an entry's background; Entry passes both to the model as its unchecked and
    /// checked borders.
    /// </summary>
    static readonly Surface Resting = new(Color.White.WithAlpha(0.05f), 18);
    static readonly Surface Chosen = new(Hues.Cyan.WithAlpha(0.14f), 18) { Border = Hues.Cyan, BorderWidth = 2 };

    /// <summary>
    /// The content label is made before Entry runs, because Entry places the same label that the
    /// model writes to.
    /// </summary>
    static SceneObject PublicEntry()
    {
        var entry = new SpeakModelDetail
        {
            content = Text("", TypeScale.Body).Flexible(),
            sourceText = Caption().Lines(1),
        };
        return Entry(entry, entry.content, entry.sourceText);
    }

    /// <summary>
    /// Friends' entries show one line of text and have no source line.
    /// </summary>
    static SceneObject FriendEntry()
    {
        var entry = new FriendSpeakModel { content = Text("", TypeScale.Caption).Lines(1) };
        return Entry(entry, entry.content, null);
    }

    /// <summary>
    /// Without content or source the entry is only its head: badge, name and time.
    /// </summary>
    static SceneObject PassengerEntry() => Entry(new PassengerSpeakModel(), null, null);

    /// <summary>
    /// Fills the fields that the models share and lays them out. The labels are set on the model
    /// first, since the layout reads them back from it.
    /// </summary>
    static SceneObject Entry(BaseSpeakModel entry, Label? content, Label? source)
    {
        entry.playerName = Heading("", TypeScale.Body).Lines(1).Flexible();
        entry.timeText = Caption().Lines(1);
        (entry.unCheckedBorder, entry.checkedBorder) = (Resting, Chosen);
        (entry.unCheckedColor, entry.checkedColor) = (Color.White, Hues.Cyan);
        var head = Row(Badge(entry.playerName), entry.playerName, entry.timeText).Spaced(Spacing.Small);
        // The inset of 56 is wider than the 44 badge, so the text starts to the right of it,
        // roughly under the name.
        var body = content is null ? Column(head) : Column(head, content.Padded(new Insets(56, 0, 0, 0)));
        if (source is not null)
        {
            body.Holding(source.Padded(new Insets(56, 0, 0, 0)));
        }

        var bg = body.Spaced(4).Padded((Spacing.Small, Spacing.Tiny)).Backed(Resting).Named("ChatEntry");
        // Lets the whole padded row take the pointer, and not only the labels in it.
        bg.CatchesPointer = true;
        entry.bg = bg;
        return bg.With(entry);
    }

    /// <summary>A round badge with a person in it.</summary>
    static Widget Avatar(float size = 44) => Group(Icon(Icons.User, size * 0.6f, Hues.Navy).Anchored(Anchor.Center))
        .Sized(size, size).Backed(new Surface(Hues.Cyan.WithAlpha(0.85f), Surface.Round));

    /// <summary>A round badge with the first character of the name.</summary>
    static Widget Badge(Label name, float size = 44)
    {
        var initial = Heading("", TypeScale.Body).Colored(Hues.Navy).Lines(1).Anchored(Anchor.Center);
        initial.Alignment = Align.Center;
        var disc = Group(initial).Sized(size, size).Backed(new Surface(Hues.Cyan, Surface.Round));
        // NameBadge receives the name label itself and not its text, because the name is still
        // empty when the badge is built.
        return disc.With(new NameBadge(name, initial, disc));
    }

    static SceneObject Bubble()
    {
        const float TailSize = 48;
        // The width stops at 440 while the height has no limit here; the text label's three lines
        // keep it in check.
        var bubble = new ChatBubble
        {
            nameText = Heading("", TypeScale.Caption).Colored(Hues.Cyan).Lines(1),
            text = Text("", TypeScale.Body).Lines(3),
            MaxSize = new Vector2(440, float.PositiveInfinity),
        };
        var glass = Surfaces.Hud with { Fill = Hues.Navy.WithAlpha(0.94f) };
        var card = Column(bubble.nameText, bubble.text).Spaced(2).Padded((Spacing.Medium, Spacing.Small))
            .Backed(glass with { Border = Hues.Cyan.WithAlpha(0.5f), BorderWidth = 2 });

        // The tail's top edge meets the card's lower edge, so that the two read as one shape.
        var tail = Icon(Icons.BubbleTail, TailSize, glass.Fill);
        // Negative spacing pulls the tail up under the card: -48 * 5 / 24 - 2 is -12, of which 2
        // equals the card's border width.
        var shape = Column(card, tail).Spaced(-TailSize * 5 / 24 - 2).Aligned(across: Align.Center);
        bubble.Holding(shape).Anchored(Anchor.BottomLeft);
        // The pivot is at the bottom centre, so the bubble is placed by its tail and grows upwards
        // from it.
        bubble.Pivot = new Vector2(0.5f, 0);

        // The pop fades the shape within, as the bubble's own transparency says whether its speaker is in sight.
        var pop = AnimationClip.Of(0.22f, t =>
        {
            var shown = Math.Clamp(t, 0, 1);
            var overshoot = 1 + (0.12f * MathF.Sin(MathF.PI * shown));
            (shape.Alpha, bubble.Scale) = (shown, new Vector2(shown * overshoot));
        });
        bubble.animator = new Animator(new AnimatorState(ChatBubble.animName, pop)
        {
            SpeedParameter = ChatBubble.speedPara,
        })
        { StartsPlaying = false };
        // The bubble starts hidden with its animator idle, so it needs showing and playing before
        // anything is seen.
        bubble.Owner.With(bubble.animator).Hidden();
        return bubble.Named("ChatBubble");
    }
}
