/*
 * Turns a press into a microphone capture and its release into a WAV file for the private panel.
 * OnPointerDown starts the capture and the Limit task; OnPointerUp or, at the limit,
 * MaxRecordTimeCheck ends it, and _isBtnRecorderDown lets only the first of them act. Stop must
 * run before PrintRecordData, which trims the capture to the m_samples counted there, writes it
 * and sends it. Leaving and re-entering the control only changes _willSending.
 */
using System.Globalization;
using Corvane.Client.Core;
using Corvane.Engine.Audio;
using Corvane.Engine.UI;

namespace Corvane.Client.Chat;

/// <summary>
/// Records a voice message while its control is held, up to 15 s, and sends it to the open private conversation on
/// release. A hold under 1 s sends nothing; releasing off the control cancels.
/// </summary>
public sealed class VoiceRecorder : Component, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    /// <summary>How long a press waits for the microphone's first sample before it gives up.</summary>
    const float MicrophonePatience = 2;

    /// <summary>
    /// Samples per second, parsed as a whole number at the press and again in Stop; other text
    /// throws there.
    /// </summary>
    public string Frequency = "44100";
    public int MicSecond = 15;
    public AudioSource? CurAudioSource;
    /// <summary>
    /// Samples captured by the last hold, as counted in Stop. At 0 nothing is written or sent.
    /// </summary>
    public int m_samples;
    public string recordAudioPath = "";
    public bool _willSending;
    public bool _isBtnRecorderDown;
    public DateTime lastHoldTime;
    public float recordTime;

    AudioClip? capture;
    FrameTask? limit;

    static readonly WeakInstance<VoiceRecorder> Latest = new();

    public static VoiceRecorder? Instance { get => Latest.Value; private set => Latest.Value = value; }

    /// <summary>Where a recording pressed at a moment goes. The folder name comes from the server.</summary>
    public static string PathFor(string uid, DateTime pressed) => Path.Combine(
        Global.SourceFilePath, IsPlainName(uid) ? uid : "voice", pressed.ToString("dd", CultureInfo.InvariantCulture),
        pressed.ToString("HHmmss", CultureInfo.InvariantCulture) + ".wav");

    /// <summary>The 44-byte header and the samples, each truncated toward zero after scaling by 32767.</summary>
    public static void WriteWav(Stream file, AudioClip clip)
    {
        using var writer = new BinaryWriter(file, System.Text.Encoding.ASCII, leaveOpen: true);
        // Reserves the header, which is filled in last because its first size is read from the
        // finished file. The stream must therefore be seekable and empty at the start.
        writer.Write(new byte[44]);
        foreach (var sample in clip.Samples)
        {
            // The clamp keeps a loud sample from overflowing 16 bits. 0.5 gives 16383.5 and is
            // stored as 16383; -1 gives -32767.
            writer.Write((short)(Math.Clamp(sample, -1, 1) * 32767));
        }

        var dataSize = clip.Samples.Length * 2;
        writer.Seek(0, SeekOrigin.Begin);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out the first 8 bytes: one second of mono at 44100 Hz is 88200
        // bytes of data, a file of 88244 and a value of 88236 here.
        writer.Write((uint)(file.Length - 8));
        writer.Write("WAVEfmt "u8);
        // The length of the format fields that follow, and after it 1, the code for uncompressed
        // PCM.
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)clip.Channels);
        writer.Write(clip.SampleRate);
        // Bytes per second, at two bytes a sample: 44100 Hz in mono gives 88200.
        writer.Write(clip.SampleRate * clip.Channels * 2);
        writer.Write((short)(clip.Channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataSize);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        (_willSending, _isBtnRecorderDown) = (true, true);
        Log.Info($"Starting recorder & max recording time is {MicSecond}s");
        lastHoldTime = Runtime.Clock.GetLocalNow().DateTime;
        var source = CurAudioSource ??= Owner.Add(new AudioSource());
        // The source plays the capture while it is being recorded, but muted, so that visitors do
        // not hear themselves. PlayRecordAudio lifts the mute.
        source.Stop();
        (source.Loop, source.Mute) = (false, true);
        capture = Microphone.Start(MicSecond, int.Parse(Frequency, CultureInfo.InvariantCulture));
        source.Clip = capture;
        // A task left from an earlier hold would otherwise cut this one short.
        limit?.Stop();
        limit = Run(Limit());
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // The limit has already ended this hold, and a second pass would send the message twice.
        if (!_isBtnRecorderDown)
        {
            return;
        }

        _isBtnRecorderDown = false;
        limit?.Stop();
        // Measured from the press, so it includes the wait for the microphone. It decides only
        // whether the hold was long enough; the length sent is that of the trimmed clip.
        recordTime = (float)(Runtime.Clock.GetLocalNow().DateTime - lastHoldTime).TotalSeconds;
        Stop();
        if (!_willSending)
        {
            Log.Info("Releasing button canceled sending.");
        }
        else if (recordTime < 1)
        {
            Log.Info("Recording time too short");
        }
        else
        {
            PrintRecordData();
            Log.Info($"Recording time is {recordTime}s");
        }
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (_isBtnRecorderDown)
        {
            // Only marks the hold as cancelled. The capture runs on, so coming back onto the
            // control loses nothing.
            _willSending = false;
            Log.Info("Releasing button will cancel sending.");
        }
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (_isBtnRecorderDown)
        {
            _willSending = true;
            Log.Info("Still sending.");
        }
    }

    public void MaxRecordTimeCheck()
    {
        if (!_isBtnRecorderDown)
        {
            return;
        }

        // Cleared first, so that the release that follows finds nothing to do.
        _isBtnRecorderDown = false;
        Stop();
        if (_willSending)
        {
            PrintRecordData();
            Log.Info($"recording time is {MicSecond}s");
        }
    }

    public void PrintRecordData()
    {
        // Refuses while the microphone still runs, which is why both callers go through Stop
        // first.
        if (!Global.isGottenTotalPermission || Microphone.IsRecording || capture is null || CurAudioSource is null)
        {
            return;
        }

        // A microphone that opened but gave no sound leaves only a header, which would reach the partner as a message.
        if (m_samples == 0)
        {
            Log.Warning("The recording holds no sound, so nothing is sent.");
            return;
        }

        var trimmed = capture.Trimmed(m_samples);
        CurAudioSource.Clip = trimmed;
        // Named after the press: with uid "u7", a press on the 5th at 14:03:09 gives
        // u7/05/140309.wav under Global.SourceFilePath.
        var path = PathFor(Global.uid, lastHoldTime);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // The inner block closes the file before its path is handed on to SendVoice.
            using (var file = new FileStream(path, FileMode.Create, FileAccess.ReadWrite))
            {
                WriteWav(file, trimmed);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The recording could not be written: {error.Message}");
            // After a failed write nothing is sent, and recordAudioPath still names the previous
            // recording.
            return;
        }

        recordAudioPath = path;
        Log.Info($"total length:{capture.Samples.Length * 2} time:{trimmed.Seconds}");
        Log.Warning(path);
        ChatCanvas.Instance?.c2CChatPanel.SendVoice(path, trimmed.Seconds);
    }

    public void PlayRecordAudio()
    {
        if (Microphone.IsRecording || CurAudioSource is not { Clip: not null } source)
        {
            return;
        }

        (source.Mute, source.Loop) = (false, false);
        source.Play();
        Log.Info("播放录音");
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Accepts only a name that stays a single folder: "u7" passes, while "..", "a/b" and an empty
    /// name make PathFor use "voice". The separators and the colon are tested on their own because
    /// the platform's list of invalid characters does not hold them all everywhere.
    /// </summary>
    static bool IsPlainName(string name) => name is not ("" or "." or "..")
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0 && name.IndexOfAny(['/', '\\', ':']) < 0;

    void Stop()
    {
        // Counted before the microphone is ended, and capped at the limit: 15 s at 44100 Hz is
        // 661500.
        m_samples = Math.Min(Microphone.Position, MicSecond * int.Parse(Frequency, CultureInfo.InvariantCulture));
        Log.Info("结束录音");
        // Skipped when the capture has already ended, as after Limit has given up on a silent
        // microphone.
        if (Microphone.IsRecording)
        {
            Microphone.End();
            CurAudioSource?.Stop();
        }
    }

    // Waits for the first sample, but not for ever: with no microphone the hold records nothing.
    IEnumerable<Wait> Limit()
    {
        for (var waited = 0f; Microphone.IsRecording && Microphone.Position == 0; waited += Time.Delta)
        {
            if (waited > MicrophonePatience)
            {
                Log.Warning("The microphone delivers no sound.");
                Microphone.End();
                break;
            }

            yield return Wait.Frame;
        }

        // Playing starts only once there is a sample to play.
        if (Microphone.Position > 0)
        {
            CurAudioSource?.Play();
            Log.Info("开始录音");
        }

        // The full time counts from the first sample and not from the press. It also runs after
        // the microphone was given up, so a hold that is still going gets closed.
        yield return Wait.Seconds(MicSecond);
        MaxRecordTimeCheck();
    }
}
