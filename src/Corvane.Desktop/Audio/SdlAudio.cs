/*
 * Opens SDL audio and moves float samples between it and the engine. For playback SDL asks for
 * sound through Fill, which has the mixer render it; for recording the object registers as
 * Microphone.Device, and Read pulls what has arrived between Open and Close. Dispose ends both
 * before the audio subsystem quits.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Corvane.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop.Audio;

/// <summary>
/// Connects the mixer and the microphone to the machine's default devices, for as long as it lives. With no device
/// the program runs silently.
/// </summary>
public sealed unsafe class SdlAudio : IAudioInput, IDisposable
{
    bool isStarted;
    SDL_AudioStream* speaker;
    SDL_AudioStream* microphone;

    public SdlAudio()
    {
        isStarted = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (isStarted)
        {
            var format = Format(channels: 2, Mixer.SampleRate);
            speaker = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0);
            Microphone.Device = this;
        }

        // SDL opens a device stream paused, so no sound flows until it is resumed.
        Mixer.HasDevice = speaker is not null && SDL_ResumeAudioStreamDevice(speaker);
        if (!Mixer.HasDevice)
        {
            Log.Info($"Running without sound: {SDL_GetError()}");
        }
    }

    public void Dispose()
    {
        if (isStarted)
        {
            // Recording and playback end before SDL quits. Clearing isStarted makes a second call
            // do nothing.
            Microphone.End();
            Microphone.Device = null;
            SDL_DestroyAudioStream(speaker);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            Mixer.HasDevice = isStarted = false;
        }
    }

    bool IAudioInput.Open(int sampleRate)
    {
        var format = Format(channels: 1, sampleRate);
        microphone = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &format, null, 0);
        return microphone is not null && SDL_ResumeAudioStreamDevice(microphone);
    }

    int IAudioInput.Read(Span<float> samples)
    {
        fixed (float* start = samples)
        {
            var bytes = SDL_GetAudioStreamData(microphone, (nint)start, samples.Length * sizeof(float));
            // SDL reports failure as -1, which becomes 0 samples; 1024 bytes give 256.
            return Math.Max(0, bytes) / sizeof(float);
        }
    }

    void IAudioInput.Close()
    {
        SDL_DestroyAudioStream(microphone);
        microphone = null;
    }

    static SDL_AudioSpec Format(int channels, int sampleRate) =>
        new() { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = channels, freq = sampleRate };

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint state, SDL_AudioStream* stream, int bytesNeeded, int bytesAsked)
    {
        const int BlockFrames = 512;
        const int FrameBytes = 2 * sizeof(float);
        var block = stackalloc float[BlockFrames * 2];
        // The request is rounded up to whole stereo frames: 4100 bytes become 513 frames, rendered
        // as a block of 512 and one of 1, so the stack buffer never grows with the request.
        for (var left = (bytesNeeded + FrameBytes - 1) / FrameBytes; left > 0; left -= BlockFrames)
        {
            var frames = Math.Min(left, BlockFrames);
            Mixer.Render(new Span<float>(block, frames * 2));
            SDL_PutAudioStreamData(stream, (nint)block, frames * FrameBytes);
        }
    }
}
