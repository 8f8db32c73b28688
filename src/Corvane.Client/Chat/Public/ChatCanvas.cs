/*
 * Holds the scene references and state that the whole class works on, and runs the window's life.
 * OnCreate registers the canvas as Instance, or disables it if one is registered already, and
 * OnStart then leaves such a duplicate alone. OnToggleClick plays a single animation forwards to
 * open and backwards to close; OnFrame halts it past either end and deactivates the closed window.
 * ShowPicker draws the phrase picker from isSelectOpen.
 */
using Corvane.Client.Core;
using Corvane.Engine.Animation;
using Corvane.Engine.UI;

namespace Corvane.Client.Chat;

/// <summary>
/// The chat window of a space: public chat, friends and other visitors in three tabs, one input shared by public and
/// private chat, the preset phrases, and the speech bubbles over the speakers.
/// </summary>
public sealed partial class ChatCanvas : Component
{
    public const string speedPara = "speed";
    public const string animName = "Fade";

    public bool isSelectOpen;
    public Image select = null!;
    public Sprite openSelect = null!;
    public Sprite closeSelect = null!;
    public SceneObject optionalSpeechCraft = null!;
    public SceneObject content = null!;
    public Template speechCraftModel = null!;
    public TextField InFChat = null!;
    public Button BtnSend = null!;

    public SceneObject chatContent = null!;
    public ScrollView chatContentScroll = null!;
    public Template speakModel = null!;
    public SceneObject chatContentDetail = null!;
    public ScrollView chatContentDetailScroll = null!;
    public Template speakModelDetail = null!;
    public SceneObject friendChatContent = null!;
    public ScrollView friendScroll = null!;
    public Template friendSpeakModel = null!;
    public SceneObject passengerChatContent = null!;
    public ScrollView passengerScroll = null!;
    public Template passengerSpeakModel = null!;

    public SceneObject C2CContent = null!;
    public Template? oppoTextModel;
    public Template? selfTextModel;
    public Template? oppoVoiceModel;
    public Template? selfVoiceModel;
    public Template? addFriendModel;

    public SceneObject publicChatTransform = null!;
    public SceneObject friendChatTransform = null!;
    public SceneObject passengerChatTransform = null!;
    public Widget publicChatNav = null!;
    public Widget friendChatNav = null!;
    public Widget passengerChatNav = null!;
    public Nav publicChat = null!;
    public Nav friendChat = null!;
    public Nav passengerChat = null!;
    public SceneObject friendTouch = null!;
    public SceneObject passengerTouch = null!;
    public ClickMenu clickMenu = null!;
    public C2CChatPanel c2CChatPanel = null!;
    public SceneObject sendVoiceButton = null!;
    public Template chatBubble = null!;
    public SceneObject? bubbleCanvas;

    public Animator animator = null!;
    /// <summary>
    /// The state asked for, which changes at the click; the animation catches up afterwards.
    /// </summary>
    public bool isShow;

    /// <summary>0 public, 1 friends, 2 others; 255 until the window starts.</summary>
    public byte curPage = 255;

    /// <summary>Seconds that the overlay stays after the last line.</summary>
    public int showTime = 10;

    /// <summary>
    /// Seconds since the overlay's latest line: ShowOverlay counts it up and OnPeopleSpeak sets it
    /// back to 0.
    /// </summary>
    public float currentTime;

    static readonly WeakInstance<ChatCanvas> Latest = new();

    public static ChatCanvas? Instance => Latest.Value;

    public Dictionary<string, SpeechCraft> currentSpeechCraft { get; private set; } = [];

    /// <summary>
    /// By speaker id. A bubble stays here for reuse until RemoveBubbleById takes it out.
    /// </summary>
    public Dictionary<string, ChatBubble> currentBubble { get; private set; } = [];

    /// <summary>
    /// The smallest key in ordinal order, and null when there are no phrases; AddItem and
    /// DeleteItem keep it so.
    /// </summary>
    public string? firstKey { get; private set; }

    /// <summary>
    /// Null after a send or CancelSelect, even while phrases remain.
    /// </summary>
    public SpeechCraft? currentSelected { get; private set; }

    /// <summary>Private chat is switched off.</summary>
    public bool IsForbid => isForbid;

    bool isForbid;

    public void OnToggleClick()
    {
        isShow = !isShow;
        // OnFrame deactivates this object once the window has closed, so it has to be woken before
        // it can play.
        animator.Owner.Active = true;
        animator.SetFloat(speedPara, isShow ? 1 : -1);
        // Continues from where the animation stands, so a click halfway through at 0.4 turns back
        // from 0.4. The clamp removes the overshoot that OnFrame allows: 1.03 becomes 1.
        animator.Play(animName, Math.Clamp(animator.NormalizedTime, 0, 1));
        if (isShow)
        {
            InFChat.BeginEditing();
        }
        else
        {
            InFChat.EndEditing();
        }
    }

    public void OnOpenSelectClick()
    {
        // Phrases can be picked only in mode 1.
        if (Global.ChatType != 1)
        {
            return;
        }

        isSelectOpen = !isSelectOpen;
        ShowPicker();
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Enabled = false;
            return;
        }

        Latest.Value = this;
        animator ??= Owner.GetBelow<Animator>(includeHidden: true)!;
    }

    protected override void OnStart()
    {
        // Another canvas holds the registration, so this duplicate must not touch the widgets.
        if (Latest.Value != this)
        {
            return;
        }

        currentSelected = null;
        ShowPicker();
        sendVoiceButton.Active = false;
        chatContentScroll.Active = false;
        // Takes curPage from 255 to 0, after which OnSendClick can route a text.
        OnPublicChatClick();
        animator.Owner.Active = false;
    }

    protected override void OnFrame()
    {
        var t = animator.NormalizedTime;
        // An end counts only in the direction being played, and only once passed: exactly 0 or 1
        // lets the animation run on for another frame.
        if ((isShow && t > 1) || (!isShow && t < 0))
        {
            animator.SetFloat(speedPara, 0);

            // Closed, it neither shows nor catches the pointer.
            animator.Owner.Active = isShow;
        }
    }

    void ShowPicker()
    {
        optionalSpeechCraft.Active = isSelectOpen;
        select.Sprite = isSelectOpen ? openSelect : closeSelect;
    }
}
