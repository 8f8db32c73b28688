/*
 * Keeps the room's stream list, the chosen stream's name in curStreaming and the key visual in
 * step with the table and type held in Global. A chosen entry goes to the native player for SRT
 * and to the packaged player for HLS. The HLS path sets the key visual at once from the result of
 * the start, whereas for SRT OnFrame sets it from the player's state on later frames. OnFrame also
 * clears stopped, which autorestart waits for.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Video;

// The stream list, the key visual that stands in for a missing picture, and the full-screen view.
public sealed partial class VPDemo
{
    public void UpdateStreamingDD()
    {
        DdStreaming.Options.Clear();
        if (Global.dicStreamingUrl.Count == 0)
        {
            return;
        }

        DdStreaming.Options.AddRange(Global.dicStreamingUrl.Keys);
        // A refresh keeps the chosen stream by its name, since its position may have changed; a
        // name that is gone gives -1, and playback stops below.
        var current = DdStreaming.Options.IndexOf(curStreaming);
        PackagedPlayer.Instance?.ReAwakeStart();
        if (current >= 0)
        {
            DdStreaming.Value = current;
            return;
        }

        StopCurrent();
        curStreaming = "";
        KVScreen(true);
    }

    public void OnValueChangedStreamingDD(int index)
    {
        if (DdStreaming.Options.Count == 0)
        {
            KVScreen(true);
            return;
        }

        if (index < 0 || index >= DdStreaming.Options.Count
            || !Global.dicStreamingUrl.TryGetValue(DdStreaming.Options[index], out var url))
        {
            Log.Error($"There is no stream {index} to play.");
            return;
        }

        DdStreaming.SetSilently(index);
        curStreaming = DdStreaming.Options[index];
        if (Global.streamingType == StreamingType.SRT)
        {
            vp.PlaySRT(url);
        }
        else if (Global.streamingType == StreamingType.HLS && PackagedPlayer.Instance is { } packaged)
        {
            packaged.Stop();
            KVScreen(!packaged.StartMy(url));
        }
    }

    /// <summary>Shows or hides the key visual of the room's screen.</summary>
    public void KVScreen(bool state)
    {
        // Screen A2 takes precedence over the host status, so A2 with HostStatus 1 still selects
        // the kvScreenA2 pair. The other pairs keep the state they had.
        var (screen, full) = Global.curScreenID == "A2" ? (kvScreenA2, kvScreenA2Full)
            : Global.HostStatus != 0 ? (kvScreenA1host, kvScreenA1hostFull)
            : (kvScreenA1, kvScreenA1Full);
        screen.Active = full.Active = state;
    }

    public void BtnFullScreenClick()
    {
        var isLeaving = outimg is { Enabled: true };
        Global.openUIType = isLeaving ? OpenUIType.none : OpenUIType.quanping;
        BtnFullScreen.Image?.Sprite = isLeaving ? SpriteFullScreen : SpriteCloseFullScreen;
        if (isLeaving)
        {
            OpenPeopleRender();
        }
        else
        {
            ClosePeopleRender();
        }

        outimg?.Enabled = !isLeaving;
        // Without a chat, the picture, button and figures have already switched; just the fade is
        // left out.
        if (chatGroup is null)
        {
            Log.Error("The room has no chat to fade.");
            return;
        }

        (chatGroup.Alpha, chatGroup.BlocksPointer) = (isLeaving ? 1 : 0, isLeaving);
    }

    protected override void OnFrame()
    {
        if (Global.streamingType != StreamingType.SRT || vp is null)
        {
            return;
        }

        var state = vp.State;
        // These states return before prest is updated, so the last state seen outside them is
        // kept.
        if (state is PlayerState.Stopping or PlayerState.Error or PlayerState.NotReady)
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
        else if (state == PlayerState.Buffering || (prest == PlayerState.Idle && state == PlayerState.Playing))
        {
            // A recorded Idle followed by Playing catches a player that passed through Buffering
            // between two frames.
            stopped = false;
            KVScreen(false);
        }

        prest = vp.State;
    }

    void StopCurrent()
    {
        if (Global.streamingType == StreamingType.SRT)
        {
            vp.Stop();
        }
        else if (Global.streamingType == StreamingType.HLS)
        {
            PackagedPlayer.Instance?.Stop();
        }
    }
}
