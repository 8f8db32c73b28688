using Corvane.Client.Chat;
using Corvane.Client.Core;
using Corvane.Engine.Audio;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client.Chat;

public sealed class VoiceRecorderTests : ClientTest
{
    readonly VoiceRecorder recorder = new();
    readonly SteadyMicrophone microphone = new();

    public VoiceRecorderTests()
    {
        Microphone.Device = microphone;
        Global.uid = "u1";
        Scene.Add(new SceneObject("Recorder").With(recorder));
        Frame();
    }

    public override void Dispose()
    {
        Microphone.Device = null;
        base.Dispose();
    }

    [Theory]
    [InlineData(0.5, false, false)]
    [InlineData(1.0, false, true)]
    [InlineData(3.0, true, false)]
    public void AHoldSendsFromOneSecondUnlessReleasedOffTheControl(double seconds, bool slidesOff, bool sends)
    {
        recorder.OnPointerDown(default);
        if (slidesOff)
        {
            recorder.OnPointerExit(default);
        }

        Pass(seconds);
        recorder.OnPointerUp(default);
        Assert.Equal(sends, recorder.recordAudioPath != "");
    }

    [Fact]
    public void ALongHoldStopsAtTheLimitAndTheNextPressHasItsOwn()
    {
        recorder.OnPointerDown(default);
        Pass(3);
        recorder.OnPointerUp(default);
        recorder.OnPointerDown(default);
        Pass(14);
        Assert.True(recorder._isBtnRecorderDown);
        Pass(3);
        Assert.False(recorder._isBtnRecorderDown);
        var clip = WavFile.Read(recorder.recordAudioPath);
        Assert.Equal(15 * 44100, clip.Frames);
    }

    [Theory]
    [InlineData(1.5)]
    [InlineData(4)]
    public void AMicrophoneThatGivesNoSoundSendsNothing(double seconds)
    {
        Microphone.Device = new SilentMicrophone();
        recorder.OnPointerDown(default);
        Pass(seconds);
        recorder.OnPointerUp(default);
        Assert.Equal("", recorder.recordAudioPath);
        Assert.False(Directory.Exists(Path.Combine(DataFolder, Global.uid)));
    }

    [Fact]
    public void WithoutAMicrophoneAPressRecordsNothingAndDoesNotHang()
    {
        Microphone.Device = null;
        recorder.OnPointerDown(default);
        Pass(3);
        recorder.OnPointerUp(default);
        Assert.Equal("", recorder.recordAudioPath);
    }

    /// <summary>Opens, and never delivers a sample.</summary>
    sealed class SilentMicrophone : IAudioInput
    {
        public bool Open(int sampleRate) => true;

        public int Read(Span<float> samples) => 0;

        public void Close()
        {
        }
    }
}
