namespace Corvane.Engine.Audio;

/// <summary>
/// Records one clip at a time from the default microphone. No call waits for sound. Main thread only.
/// </summary>
public static class Microphone
{
    static IAudioInput? open;
    static float[] buffer = [];
    static int captured;

    static Microphone()
    {
        Runtime.FrameReady += Collect;
        Runtime.Stopped += End;
    }

    /// <summary>Set by the host; a headless run has none.</summary>
    public static IAudioInput? Device { get; set; }

    /// <summary>True until <see cref="End"/> is called or the clip is full.</summary>
    public static bool IsRecording => open is not null;

    /// <summary>The number of samples in the current recording, or in the last one.</summary>
    public static int Position
    {
        get
        {
            Collect();
            return captured;
        }
    }

    /// <summary>Returns the silent clip that the recording fills, or null when no microphone can be opened.</summary>
    public static AudioClip? Start(int seconds, int sampleRate)
    {
        End();
        captured = 0;
        if (Device?.Open(sampleRate) != true)
        {
            return null;
        }

        open = Device;
        buffer = new float[seconds * sampleRate];
        return new AudioClip("Microphone", buffer, channels: 1, sampleRate);
    }

    public static void End()
    {
        Collect();
        Close();
    }

    static void Collect()
    {
        captured += open?.Read(buffer.AsSpan(captured)) ?? 0;
        if (captured == buffer.Length)
        {
            Close();
        }
    }

    static void Close()
    {
        open?.Close();
        open = null;
    }
}
