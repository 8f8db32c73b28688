/*
 * Shows a record as text with emojis and, for voice, loads and plays its sound. SetInfo runs on
 * first showing and again at each relabelling, and passes the file name to SetSoundName. Load then
 * waits for the file, reads it into ac and sets isCanClick, which lets a click play it. A hidden
 * item does not load until OnShow.
 */
using Corvane.Client.Core;
using Corvane.Engine.Audio;
using Corvane.Engine.UI;

namespace Corvane.Client.Chat;

/// <summary>A message in the open conversation. A voice item plays its own record's file.</summary>
public class C2CModel : Component, IPointerClick
{
    /// <summary>Waited before a voice file is first read, so that a download in flight can finish.</summary>
    const float LoadDelay = 2;

    /// <summary>How long a voice item looks for a file that is still being fetched.</summary>
    const float LoadPatience = 30;

    public bool isVoice;
    /// <summary>
    /// True only while ac holds the sound named by soundName; SetSoundName resets both together.
    /// </summary>
    public bool isCanClick;
    public Label time = null!;
    public Label content = null!;
    public Image? laba;
    public Sprite? playImg1;
    public Sprite? playImg2;
    public Sprite? playImg3;
    public C2CChatDetail? curRef;
    public bool isClick;

    /// <summary>The voice file, below the data folder.</summary>
    public string soundName = "";

    public AudioClip? ac;
    public AudioSource? audioS;

    FrameTask? loading;
    FrameTask? playing;

    public void SetSoundName(string name)
    {
        // The refresh each minute repeats the same name, which must not restart a finished or
        // running load. After a failed load the test falls through, so the refresh tries again.
        if (name == soundName && (isCanClick || loading is { IsDone: false }))
        {
            return;
        }

        (soundName, isCanClick, ac) = (name, false, null);
        // A load left running would put the old file's sound under the new name.
        loading?.Stop();
        loading = isVoice && name != "" && Owner.IsShown ? Run(Load(name)) : null;
    }

    public virtual void SetInfo(C2CChatDetail record, params string[] parms)
    {
        curRef = record;
        ShowEmojis.Show(record.content, content);
        time.Text = record.time;
        if (isVoice)
        {
            SetSoundName(record.soundName);
        }
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!isVoice || !isCanClick || audioS is null)
        {
            return;
        }

        // A click during playback starts the sound again from the beginning rather than pausing
        // it.
        if (audioS.IsPlaying)
        {
            audioS.Stop();
            playing?.Stop();
            laba?.Sprite = playImg3;
        }

        // Voice items share the scene's one source, so its clip may be another item's and is set
        // at each click.
        audioS.Clip = ac;
        audioS.Play();
        playing = Run(Animate(ac!.Seconds));
    }

    protected override void OnCreate()
    {
        if (isVoice)
        {
            audioS = Scene.Find("VoiceChatSource")?.Get<AudioSource>();
            if (audioS is null)
            {
                Log.Error("There is no VoiceChatSource to play voice messages with.");
            }
        }
    }

    protected override void OnShow()
    {
        if (isVoice && soundName != "" && !isCanClick && loading is not { IsDone: false })
        {
            loading = Run(Load(soundName));
        }
    }

    /// <summary>
    /// Accepts only names that resolve below the data folder. With /data, "a.wav" passes and
    /// "../a.wav" does not; the added separator also rejects "../data2/a.wav", whose path merely
    /// begins with the same letters.
    /// </summary>
    static bool IsSafe(string name) => name != "" && !name.Contains('\0') && !Path.IsPathRooted(name)
        && Path.GetFullPath(Path.Combine(Global.SourceFilePath, name)).StartsWith(
            Path.TrimEndingDirectorySeparator(Path.GetFullPath(Global.SourceFilePath)) + Path.DirectorySeparatorChar,
            StringComparison.Ordinal);

    IEnumerable<Wait> Load(string name)
    {
        yield return Yields.Instance.GetWaitForSeconds(LoadDelay);
        if (!Global.isGottenTotalPermission)
        {
            yield break;
        }

        if (!IsSafe(name))
        {
            Log.Info($"A voice file outside the data folder is not read: {name}");
            yield break;
        }

        var path = Path.Combine(Global.SourceFilePath, name);
        // Looks every half second, up to 60 times; with the first delay a missing file is given up
        // after about 32 s.
        for (var waited = 0f; !File.Exists(path) && waited < LoadPatience; waited += 0.5f)
        {
            yield return Yields.Instance.GetWaitForSeconds(0.5f);
        }

        try
        {
            ac = WavFile.Read(path);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Info($"A voice message cannot be loaded: {error.Message}");
            yield break;
        }

        audioS?.Clip = ac;
        isCanClick = true;
    }

    IEnumerable<Wait> Animate(float seconds)
    {
        Sprite?[] pictures = [playImg1, playImg2, playImg3];
        // Steps through pictures 1, 2, 3 and round again, one a second. A length of 2.5 gives
        // three steps, as 2.5, 1.5 and 0.5 are all above zero.
        for (var (remaining, step) = (seconds, 0); remaining > 0; remaining--)
        {
            step = step >= 3 ? 1 : step + 1;
            yield return Yields.Instance.GetWaitForSeconds(1);
            laba?.Sprite = pictures[step - 1];
        }

        laba?.Sprite = playImg3;
    }
}
