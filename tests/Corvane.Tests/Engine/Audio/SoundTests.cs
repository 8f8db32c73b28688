/*
 * Follows sound from the bytes of a WAV file, through sources and a listener, to an SDL device
 * that reads and writes plain files. Most of the tests step frames and read the mixed level or a
 * source's state, without opening a device of their own. The last one opens SDL's disk driver, so
 * what is played and recorded can be compared as numbers.
 */
using System.Runtime.InteropServices;
using Corvane.Client.Core;
using Corvane.Desktop.Audio;
using Corvane.Engine.Audio;
using Corvane.Scenes.Sounds;
using SDL;

namespace Corvane.Tests.Media;

public sealed class SoundTests : MediaRig
{
    /// <summary>
    /// The spaces count: ABrokenWavFileIsRefused replaces pieces spelled with them, and Bytes
    /// removes them only afterwards.
    /// </summary>
    const string Wav = "52494646 2A000000 57415645 666D7420 10000000 0100 0100 44AC0000 88580100 0200 1000 "
        + "64617461 06000000 FF7F 0180 FF3F";

    /// <summary>
    /// 8000 samples at 8000 a second on one channel last exactly one second.
    /// </summary>
    static AudioClip Steady(float level) => new("Steady", [.. Enumerable.Repeat(level, 8000)], 1, 8000);

    static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    [Fact]
    public void AWavFileHasTheStandardLayout()
    {
        var file = new MemoryStream();
        WavFile.Write(file, new AudioClip("", [1, -1, 0.5f], 1, 44100));
        Assert.Equal(Bytes(Wav), file.ToArray());

        // Without its last byte the third sample is incomplete, so two remain. A full 1 comes back
        // as 32767 / 32768, because writing scales by 32767 and reading divides by 32768.
        var cut = WavFile.Read(Bytes(Wav).AsSpan(..^1), "cut");
        Assert.Equal((44100, 1), (cut.SampleRate, cut.Channels));
        Assert.Equal([32767 / 32768f, -32767 / 32768f], cut.Samples);
    }

    /// <summary>
    /// Each row spoils one piece of a file that is otherwise well formed, so a failing row points
    /// to one check.
    /// </summary>
    [Theory]
    [InlineData("52494646", "4F676753")]
    [InlineData("0100 0100", "5500 0100")]
    [InlineData("0100 0100", "0100 0000")]
    [InlineData("44AC0000", "00000000")]
    [InlineData("10000000", "FFFFFFFF")]
    public void ABrokenWavFileIsRefused(string good, string bad) =>
        Assert.Throws<InvalidDataException>(() => WavFile.Read(Bytes(Wav.Replace(good, bad)), "broken"));

    [Fact]
    public void VolumeDistanceAndTheListenerDecideWhatIsHeard()
    {
        var ears = Eye.Add(new AudioListener());
        var source = Display.Add(
            new AudioSource { Clip = Steady(0.8f), Volume = 0.5f, Loop = true, PlaysWhenShown = true });
        (Action Change, float Level)[] steps =
        [
            (() => { }, 0.4f),
            (() => source.Range = 6, 0.1f),
            (() => ears.Enabled = false, 0),
            (() => ears.Enabled = true, 0.1f),
            (() => source.Mute = true, 0),
        ];
        // The changes build on one another: 0.8 times 0.5 gives 0.4, the range lowers that to 0.1,
        // and the listener coming back restores 0.1 before the mute.
        foreach (var (change, level) in steps)
        {
            change();
            Step(30);
            Assert.Equal(level, Level, 0.001f);
        }
    }

    [Fact]
    public void WithNoDeviceAClipStillEndsOnTimeAtItsPitch()
    {
        Mixer.HasDevice = false;
        var source = Display.Add(new AudioSource { Clip = Steady(1), Pitch = 2, PlaysWhenShown = true });
        var clock = (Microsoft.Extensions.Time.Testing.FakeTimeProvider)Runtime.Clock;
        var frames = 0;
        // One second at pitch 2 lasts 500 ms. Eight frames of 60 ms reach 480 and the ninth
        // reaches 540, so nine are counted; the limit of 99 keeps a clip that never ends from
        // hanging the test.
        for (; source.IsPlaying && frames < 99; frames++)
        {
            clock.Advance(TimeSpan.FromMilliseconds(60));
            Runtime.Step();
        }

        Assert.Equal(9, frames);
    }

    [Fact]
    public void TheFirstManagerPlaysTheLastSoundAndStepsWithoutRestarting()
    {
        var sounds = Scene.Add(SoundBank.Build()).Require<AudioMgr>();
        // A second bank does not survive being added, so the first manager stays in charge of the
        // calls below.
        Assert.False(Scene.Add(SoundBank.Build()).IsAlive);
        var player = Display.Add(new AudioPlayer());
        player.PlayDenglu();
        player.PlayXuanze();
        Step();
        Assert.InRange(Level, 0.05, 0.5);
        Step(8);
        Assert.Equal(0, Level);

        // The steps start with the next frame, and a repeated call leaves them running.
        player.PlayJiaobu();
        var start = Time.FrameCount;
        Step(3);
        Assert.True(sounds.audioWalk.IsPlaying);
        sounds.PlayJiaobu();

        // A stop taken back within ten frames is never heard, in whichever frame it falls.
        for (var phase = 0; phase < 10; phase += 3)
        {
            // Stepping up to a chosen remainder places the stop at 0, 3, 6 and 9 within a cycle of
            // ten frames.
            while (Time.FrameCount % 10 != phase)
            {
                Step();
            }

            sounds.StopJiaobu();
            for (var frame = 0; frame < 9; frame++)
            {
                Step();
                Assert.True(sounds.audioWalk.IsPlaying, $"stopped {frame + 1} frames after a stop in phase {phase}");
            }

            sounds.PlayJiaobu();
        }

        Step();
        // One frame is taken off because the steps begin a frame after the call. The rest, at 0.02
        // seconds each, is wrapped at the loop's two seconds and compared with the position
        // divided by the pitch, so a restart on the way would show as a position that is too
        // early.
        var heard = (Time.FrameCount - start - 1) * 0.02f;
        Assert.Equal(heard % 2, sounds.audioWalk.Position / sounds.zouluPitch, 0.001f);

        // A stop that stands is heard ten frames on; a run changes the loop with the next frame.
        sounds.StopJiaobu();
        Step(9);
        Assert.True(sounds.audioWalk.IsPlaying);
        Step();
        Assert.False(sounds.audioWalk.IsPlaying);
        sounds.PlayPaobu();
        Step();
        var walk = sounds.audioWalk;
        // The run plays on the same source as the walk, with another clip and pitch.
        Assert.Equal((sounds.paobu, 4, true), (walk.Clip, walk.Pitch, walk.IsPlaying));
    }

    [Fact]
    public void TheDevicePlaysTheMixAndRecordsTheMicrophone()
    {
        var (input, output) = (Scratch("microphone.raw"), Scratch("speaker.raw"));
        File.WriteAllBytes(input, MemoryMarshal.AsBytes(Enumerable.Repeat(0.25f, 500_000).ToArray().AsSpan()));
        SDL3.SDL_SetLogPriorities(SDL_LogPriority.SDL_LOG_PRIORITY_COUNT);
        // The disk driver takes its file names from these hints, so they must be set before the
        // device opens.
        SDL3.SDL_SetHint("SDL_AUDIO_DISK_INPUT_FILE", input);
        SDL3.SDL_SetHint("SDL_AUDIO_DISK_OUTPUT_FILE", output);
        using (OpenDevice("disk"))
        {
            Display.Add(new AudioSource { Clip = Steady(0.5f), Loop = true, PlaysWhenShown = true });
            var recording = Microphone.Start(seconds: 1, 44100)!;
            Until(() => !Microphone.IsRecording);
            // One second at 44100 samples a second fills the recording exactly; sample 20000 lies
            // well inside it.
            Assert.Equal(44100, Microphone.Position);
            Assert.Equal(0.25f, recording.Samples[20000], 0.01f);
        }

        // The output is read once the device is disposed. The maximum is compared, since the file
        // may also hold silence.
        Assert.Equal(0.5f, MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(output)).ToArray().Max(), 0.01f);
        using (OpenDevice("none such"))
        {
            Assert.False(Mixer.HasDevice);
            Assert.Null(Microphone.Start(seconds: 1, 44100));
        }
    }

    static SdlAudio OpenDevice(string driver)
    {
        // Override priority lets this choice win over an SDL_AUDIO_DRIVER set in the environment.
        // The hint matters only while the device is being opened, so it is reset straight after.
        SDL3.SDL_SetHintWithPriority("SDL_AUDIO_DRIVER", driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        var device = new SdlAudio();
        SDL3.SDL_ResetHint("SDL_AUDIO_DRIVER");
        return device;
    }
}
