using Corvane.Client.Net;
using Corvane.Engine.Audio;
using Corvane.Engine.UI;

namespace Corvane.Client.Core;

public sealed partial class ScreenFader
{
    // Leaves the processor to the scene's builder.
    const int LoadingFrameRate = 5;

    public ConnectFailurePanel connectFailurePanel = null!;

    /// <summary>The loading screen. Its object carries the <see cref="LoadScenePanel"/>.</summary>
    public Widget loadingCanvasGroup = null!;

    /// <summary>In seconds.</summary>
    public float fadeDuration = 0.4f;

    public Image backGround = null!;
    public Texture BgHall = null!;
    public Texture BgMeetingRoom = null!;
    public Texture BgStreet = null!;
    public Image ImgHelp = null!;
    public Texture[] SpritesHelpHall = [];
    public Texture[] SpritesHelpRoom = [];
    public Slider slider = null!;

    /// <summary>The loading screen's animation, played anew with each change.</summary>
    public Func<IEnumerable<Wait>>? timeline;

    /// <summary>A change of scene is under way.</summary>
    public volatile bool isLoading;

    Widget? currentActivateCanvasGroup;
    FrameTask? animation;
    int page = -1;
    bool isHallHelp = true;

    public bool IsFading { get; private set; }

    LoadScenePanel Panel => loadingCanvasGroup.Owner.Require<LoadScenePanel>();

    /// <summary>Starts a change of scene, unless one is under way.</summary>
    public static void LoadScene(string sceneName)
    {
        SetListening(false);
        if (Instance is { isLoading: false } fader)
        {
            fader.Begin(sceneName);
        }
    }

    public void SetBackGround(Texture image) => backGround.Texture = image;

    public void NextPage()
    {
        var pages = isHallHelp ? SpritesHelpHall : SpritesHelpRoom;
        if (pages.Length > 0)
        {
            page = (page + 1) % pages.Length;
            ImgHelp.Texture = pages[page];
        }
    }

    static void SetListening(bool isOn) => Camera.Main?.Owner.Get<AudioListener>()?.Enabled = isOn;

    void Begin(string sceneName)
    {
        animation?.Stop();
        animation = timeline is null ? null : Run(timeline());
        isLoading = true;

        // The panels go with the scene, so the back action of the next one must not look for them.
        Global.openUIType = OpenUIType.none;
        connectFailurePanel.SetActive(false, "服务器爆满，请稍后连接");
        if (sceneName is Global.sceneHall or Global.sceneRoom or Global.sceneStreet)
        {
            isHallHelp = sceneName == Global.sceneHall;
            Global.lockInitOtherID &= !isHallHelp;
            SetBackGround(isHallHelp ? BgHall : sceneName == Global.sceneRoom ? BgMeetingRoom : BgStreet);
        }

        page = 0;

        // A change that ended early has left its paging running.
        Cancel(nameof(NextPage));
        CallEvery(nameof(NextPage), 0.5f, 3);
        Run(Transition(sceneName));
    }

    IEnumerable<Wait> Transition(string newSceneName)
    {
        Runtime.TargetFrameRate = LoadingFrameRate;
        yield return Wait.EndOfFrame;
        slider.Value = 0;
        Panel.SetPanelTrue();
        yield return Wait.For(FadeSceneIn());

        // Behind the loading screen, the space that is left goes before the next is built: the two never share the
        // memory.
        Scene.Leave();
        Assets.ReleaseUnusedNow();

        // The load collects the garbage of both spaces before the new one's first frame.
        yield return Wait.For(ShowLoadingScene(newSceneName));

        // A lost sign-in replaces the scene at any moment, and then there is no avatar left to wait for.
        var isWalkable = newSceneName is Global.sceneHall or Global.sceneStreet;
        while (isWalkable && Scene.Name == newSceneName && !NetSystem.Instance.IsInitDone)
        {
            if (NetSystem.Instance.IsFull)
            {
                Log.Info("加载中途爆满！！");
                isLoading = false;
                yield break;
            }

            yield return Wait.Frame;
        }

        Panel.SetProgress(1);
        yield return Wait.Until(() => slider.Value == 1);
        yield return Wait.Frame;
        Cancel(nameof(NextPage));
        QualitySetting.ApplySavedLevel();
        yield return Wait.EndOfFrame;
        yield return Wait.For(FadeSceneOut());
        isLoading = false;
    }

    IEnumerable<Wait> ShowLoadingScene(string sceneName) => Panel.Show(Scene.Load(sceneName), sceneName);

    IEnumerable<Wait> FadeSceneIn()
    {
        var group = currentActivateCanvasGroup = loadingCanvasGroup;
        group.Owner.Active = group.Interactable = group.BlocksPointer = true;
        return Fade(1, group);
    }

    IEnumerable<Wait> FadeSceneOut()
    {
        if (currentActivateCanvasGroup is not { } group)
        {
            yield break;
        }

        yield return Wait.For(Fade(0, group));
        SetListening(true);
        Assets.ReleaseUnusedNow();
        animation?.Stop();
        group.Owner.Active = group.BlocksPointer = false;
        currentActivateCanvasGroup = null;

        // The meeting room's stream controller resets the panel itself.
        if (Scene.Name != Global.sceneRoom)
        {
            Panel.SetPanelFalse();
        }
    }

    IEnumerable<Wait> Fade(float finalAlpha, Widget canvasGroup)
    {
        IsFading = true;
        var speed = MathF.Abs(canvasGroup.Alpha - finalAlpha) / fadeDuration;
        while (canvasGroup.Alpha != finalAlpha)
        {
            canvasGroup.Alpha = Motion.Toward(canvasGroup.Alpha, finalAlpha, speed * Time.Delta);
            yield return Wait.Frame;
        }

        IsFading = false;
    }
}
