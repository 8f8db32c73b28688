/*
 * Plays one fixed stream in the street through whichever player Global.streamingType selects.
 * OnStart and ChangeURLReplay both run LaterStart, which waits, then calls Play to look up the
 * address and PlayUrl to hand it to a player. For SRT, OnFrame moves the key visual with the
 * player's state and autorestart replays an idle stream; for HLS the result of StartMy decides the
 * key visual. The optional list can choose another stream through the same PlayUrl. Play and
 * UpdateStreamingDD read the shared table of addresses under Global.lockStreamInfo.
 */
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Engine.UI;

namespace Corvane.Client.Video;

/// <summary>
/// The street's stream controller, on the object "hlsSys". It plays the stream "1" three seconds after the street
/// starts and after every change, through the native player or the packaged one, and shows the key visual meanwhile.
/// </summary>
public sealed class VPDemoStreet : Component, IStreamController
{
    const string StreetStream = "1";

    public VideoPluginStreet? vp;
    public SceneObject kvScreen = null!;
    public PackagedPlayer? hlsPlayer;
    public Dropdown? DdStreaming;
    public Button? BtnFullScreen;
    public Sprite? SpriteFullScreen;
    public Sprite? SpriteCloseFullScreen;
    public string curStreaming = "";
    public bool stopped = true;
    public PlayerState prest = PlayerState.NotReady;

    /// <summary>
    /// Set on the first SRT start that has a player, so that replays add neither the listeners nor
    /// the restart loop a second time.
    /// </summary>
    bool isListening;

    static readonly WeakInstance<VPDemoStreet> Latest = new();

    public static VPDemoStreet? Instance { get => Latest.Value; private set => Latest.Value = value; }

    public bool isRelease { get; set; } = true;

    public bool isPrepare { get; set; }

    public void ChangeURLReplay() => Run(nameof(LaterStart));

    public void KVScreen(bool b) => kvScreen.Active = b;

    public IEnumerable<Wait> LaterStart()
    {
        yield return Wait.Seconds(3);
        // C# allows no yield inside a try with a catch, so the wait stands before it. Play fails
        // with KeyNotFoundException when the table lacks the stream, and with
        // InvalidOperationException when SRT is selected without a player.
        try
        {
            Play();
        }
        catch (Exception error) when (error is KeyNotFoundException or InvalidOperationException)
        {
            Log.Error($"The street's stream cannot start: {error.Message}");
        }
    }

    public void listenertest(PlayerState old, PlayerState now)
    {
        Log.Info("From: " + StreamPlayer.StateToString(old) + " To: " + StreamPlayer.StateToString(now));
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

    /// <summary>
    /// Loops without end, so it must be started just once for each component. Until OnFrame clears
    /// stopped, it only waits.
    /// </summary>
    public IEnumerable<Wait> autorestart()
    {
        while (true)
        {
            if (vp is { IsAway: false, State: PlayerState.Idle } && !stopped)
            {
                vp.Play();
            }

            yield return Wait.Seconds(2);
        }
    }

    public void UpdateStreamingDD()
    {
        if (DdStreaming is null)
        {
            return;
        }

        List<string> names;
        // The names are copied under the lock, so the dropdown is filled from one consistent list
        // without holding it.
        lock (Global.lockStreamInfo)
        {
            names = [.. Global.dicStreamingUrl.Keys];
        }

        DdStreaming.Options.Clear();
        DdStreaming.Options.AddRange(names);
        var found = names.IndexOf(curStreaming);
        if (found >= 0)
        {
            DdStreaming.Value = found;
            return;
        }

        StopCurrent();
        curStreaming = "";
        KVScreen(true);
    }

    public void OnValueChangedStreamingDD(int index)
    {
        // A missing list and an empty one are treated alike: the key visual covers the screen and
        // curStreaming stays as it was.
        if (DdStreaming is not { Options.Count: > 0 })
        {
            KVScreen(true);
            return;
        }

        try
        {
            DdStreaming.Value = index;
            curStreaming = DdStreaming.Options[index];
            PlayUrl(Global.dicStreamingUrl[curStreaming]);
        }
        catch (Exception error) when (error is ArgumentOutOfRangeException or KeyNotFoundException)
        {
            Log.Error(error.Message);
        }
    }

    public void OpenPeopleRender() => ShowBodies(true);

    public void ClosePeopleRender() => ShowBodies(false);

    /// <summary>Hides the loading panel; in a meeting room it also seats the room's occupants.</summary>
    public void CloseLoading()
    {
        LoadScenePanel.Instance?.SetPanelFalse();
        if (Scene.Name == Global.sceneRoom)
        {
            MeetingRoomUIMgr.Instance?.PeopleInit.StartInitCharacter();
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        if (vp is not null)
        {
            vp.controller = this;
        }
    }

    protected override void OnStart() => Run(nameof(LaterStart));

    protected override void OnFrame()
    {
        if (Global.streamingType != StreamingType.SRT || vp is null)
        {
            return;
        }

        var state = vp.State;
        if (state is PlayerState.NotReady or PlayerState.Stopping or PlayerState.Error)
        {
            KVScreen(true);
            return;
        }

        // While the app is away the stream waits for it to come back, which restarts it.
        if (state == PlayerState.Idle)
        {
            if (!vp.IsAway)
            {
                vp.Play();
            }

            KVScreen(true);
        }

        // The state is read again because Play above may have changed it: a move from Idle to
        // Buffering in that call lifts the key visual in the same frame.
        if (vp.State == PlayerState.Buffering || (prest == PlayerState.Idle && vp.State == PlayerState.Playing))
        {
            stopped = false;
            KVScreen(false);
        }

        // The next frame compares against this, so that Playing straight after Idle also counts as
        // a picture.
        prest = vp.State;
    }

    static void ShowBodies(bool isShown)
    {
        // The walk includes hidden objects, so bodies hidden at the time get the setting too. It
        // switches the renderer and leaves the object itself alone.
        foreach (var body in Scene.Root.Subtree(includeHidden: true))
        {
            if (body.Tag == "PeopleClothes")
            {
                body.Get<MeshRenderer>()?.Enabled = isShown;
            }
        }
    }

    void Play()
    {
        string url;
        lock (Global.lockStreamInfo)
        {
            url = Global.dicStreamingUrl[StreetStream];
        }

        // Under HLS the flag stays false, so a later change to SRT still registers the listeners.
        if (Global.streamingType == StreamingType.SRT && !isListening && vp is not null)
        {
            isListening = true;
            vp.AddListener(listenertest);
            vp.AddListener(errortest);
            Run(autorestart());
        }

        PlayUrl(url);
    }

    // A change of the stream's type leaves the other player with nothing to play, and its sound must not go on.
    void PlayUrl(string url)
    {
        // HLS without a packaged player matches no case, so nothing is stopped or started and the
        // key visual stays as it is.
        switch (Global.streamingType)
        {
            case StreamingType.SRT:
                hlsPlayer?.Stop();
                (vp ?? throw new InvalidOperationException("The street has no stream player.")).PlaySRT(url);
                break;
            case StreamingType.HLS when hlsPlayer is not null:
                vp?.StopSRT();
                hlsPlayer.Stop();
                KVScreen(!hlsPlayer.StartMy(url));
                break;
        }
    }

    void StopCurrent()
    {
        if (Global.streamingType == StreamingType.SRT)
        {
            vp?.Stop();
        }
        else
        {
            hlsPlayer?.Stop();
        }
    }
}
