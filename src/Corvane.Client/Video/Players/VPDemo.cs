using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Engine.UI;

namespace Corvane.Client.Video;

/// <summary>
/// The meeting room's stream controller, on the object "CanvasUITest": it lists the room's streams, plays the chosen
/// one through the player that the server's stream type selects, and shows the key visual while no picture plays.
/// </summary>
public sealed partial class VPDemo : Component, IStreamController
{
    const float StartDelay = 3;
    const float LoadingRetry = 0.2f;
    const float RestartCheck = 2;

    public VideoPlugin vp = null!;
    public SceneObject? GoHostLeft, GoHostMid, GoHostRight;

    /// <summary>The full-screen picture.</summary>
    public Image? outimg;

    public SceneObject kvScreenA1 = null!, kvScreenA1Full = null!;
    public SceneObject kvScreenA1host = null!, kvScreenA1hostFull = null!;
    public SceneObject kvScreenA2 = null!, kvScreenA2Full = null!;

    /// <summary>The chat, which full screen fades out.</summary>
    public Widget? chatGroup;

    public Dropdown DdStreaming = null!;
    public Button BtnFullScreen = null!;
    public Sprite SpriteFullScreen = null!, SpriteCloseFullScreen = null!;

    public string curStreaming = "";

    /// <summary>No native picture has been seen yet; the restart check waits for the first.</summary>
    public bool stopped = true;

    public PlayerState prest = PlayerState.NotReady;

    bool isBound;

    static readonly WeakInstance<VPDemo> Latest = new();

    public static VPDemo? Instance { get => Latest.Value; private set => Latest.Value = value; }

    public bool isRelease { get; private set; } = true;

    public bool isPrepare { get; private set; }

    /// <summary>Runs the delayed start again; the room's own flow does not.</summary>
    public void myStart() => Run(nameof(LaterStart));

    public IEnumerable<Wait> LaterStart()
    {
        if (!isBound)
        {
            isBound = true;
            BtnFullScreen.Clicked += BtnFullScreenClick;
            DdStreaming.Changed += OnValueChangedStreamingDD;
            vp.AddListener(listenertest);
            vp.AddListener(errortest);
            Run(nameof(autorestart));
        }

        (GoHostLeft, GoHostMid, GoHostRight) = (vp.GoHostLeft, vp.GoHostMid, vp.GoHostRight);
        outimg = vp.OutTexture;
        yield return Wait.Seconds(StartDelay);
        if (Scene.Name == Global.sceneRoom)
        {
            MeetingRoomUIMgr.Instance?.PeopleInit.StartInitCharacter();
        }

        UpdateStreamingDD();
        OnValueChangedStreamingDD(0);
        while (!CloseLoading())
        {
            yield return Wait.Seconds(LoadingRetry);
        }
    }

    /// <summary>Restarts a native stream that has come to rest, once a first picture has been seen.</summary>
    public IEnumerable<Wait> autorestart()
    {
        while (true)
        {
            if (vp is { IsAway: false, State: PlayerState.Idle } && !stopped)
            {
                vp.Play();
            }

            yield return Wait.Seconds(RestartCheck);
        }
    }

    public void listenertest(PlayerState old, PlayerState now)
    {
        Log.Info($"From: {StreamPlayer.StateToString(old)} To: {StreamPlayer.StateToString(now)}");
        if (old == PlayerState.NotReady && now == PlayerState.Idle)
        {
            (isPrepare, isRelease) = (true, false);
        }
        else if (now == PlayerState.NotReady)
        {
            isRelease = true;
        }
    }

    public void errortest()
    {
    }

    public bool CloseLoading()
    {
        try
        {
            if (ScreenFader.Instance is { isLoading: true })
            {
                return false;
            }

            LoadScenePanel.Instance?.SetPanelFalse();
            return true;
        }
        catch (InvalidOperationException error)
        {
            Log.Error($"The loading panel cannot be hidden: {error.Message}");
            return false;
        }
    }

    public void OpenPeopleRender() => ShowPeople(true);

    public void ClosePeopleRender() => ShowPeople(false);

    public void ChangeHostStatus(bool flag)
    {
        var screen = ChangeCloth.Instance?.hostNum switch
        {
            0 => GoHostLeft,
            1 => GoHostMid,
            2 => GoHostRight,
            _ => null,
        };
        screen?.Active = flag;
    }

    protected override void OnCreate()
    {
        Instance = this;
        vp.controller = this;
    }

    protected override void OnStart() => Run(nameof(LaterStart));

    static void ShowPeople(bool isShown)
    {
        foreach (var clothes in Scene.FindTagged("PeopleClothes"))
        {
            if ((clothes.Get<Engine.Animation.SkinnedRenderer>() ?? clothes.Get<MeshRenderer>()) is { } renderer)
            {
                renderer.Enabled = isShown;
            }
        }
    }
}
