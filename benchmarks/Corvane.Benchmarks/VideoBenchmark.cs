/*
 * Measures two things about the video player: its processor time against a bare ffmpeg reading the
 * same HLS stream, and the gap between picture and sound over SRT. WithStreams puts a clip on the
 * air for the length of one measurement. StartPlayer, CpuWhileRunning and WorstOffset all move
 * time on through RunFrames, which steps the engine at real-time pace, so the runtime has to be
 * started before them and stopped after.
 */
using System.Diagnostics;
using Corvane.Client.Video;
using Corvane.Engine.Audio;
using Corvane.LocalVenue.Media;

namespace Corvane.Benchmarks;

/// <summary>Plays the venue's streams in real time, at 60 frames a second, with nothing drawn.</summary>
public sealed class VideoBenchmark : Benchmark
{
    // The clip's slides differ in what they cost to decode, so each half of a round watches one whole turn of it.
    const int CpuSeconds = Keynote.Seconds;

    public override string Name => "video";

    public override void Run()
    {
        Runtime.Start(new RuntimeOptions());
        WithStreams(Programme.InFolderAsync(Programme.SharedFolder).Result, streams =>
            Report("cpu_vs_ffmpeg", CpuRatio(streams.HlsAddress)));

        // One white frame in 30, the sixteenth, falls 0.5 s into each second, and the tone sounds
        // from 0.5 to 0.55 s, so flash and beep start together. The process id keeps two runs from
        // writing the same clip.
        var clip = Path.Combine(Path.GetTempPath(), $"corvane-flashes-{Environment.ProcessId}.mp4");
        const string Flashes = "color=black:s=1280x720:r=30:d=24,drawbox=c=white:t=fill:enable='eq(mod(n,30),15)';"
            + "aevalsrc='0.8*sin(2*PI*1000*t)*between(mod(t,1),0.5,0.55)':s=48000:d=24";
        StartFfmpeg("-filter_complex", Flashes, "-bf", "0", "-g", "30", "-sc_threshold", "0", clip).WaitForExit();
        WithStreams(clip, streams => Report("av_offset_frames", WorstOffset(streams.SrtAddress) * Programme.FrameRate));
        File.Delete(clip);
        Runtime.Stop();
    }

    static void WithStreams(string clip, Action<LiveStreams> measure)
    {
        var streams = LiveStreams.StartAsync(Task.FromResult(clip), Console.Error.WriteLine).Result;
        measure(streams);
        streams.DisposeAsync().AsTask().Wait();
    }

    static Process StartFfmpeg(params string[] arguments) =>
        Process.Start("ffmpeg", ["-nostdin", "-v", "error", "-y", .. arguments]);

    // The venue and the engine's empty frames run in this process in both halves, so only the difference is the
    // player's. The halves take turns; a first short play pays for the JIT.
    static double CpuRatio(string address)
    {
        StartPlayer(address).Destroy();
        return Median(Enumerable.Range(0, 3).Select(_ => CpuRatioOnce(address)).ToList());
    }

    /// <summary>
    /// Takes one round: the player first, then ffmpeg alone, for the same length of time. If
    /// playing costs 3 s here and 6 s in the decoder, and the second half costs 1 s here and 4 s in
    /// ffmpeg, the ratio is (6 + 3 - 1) / 4 = 2.
    /// </summary>
    static double CpuRatioOnce(string address)
    {
        var player = StartPlayer(address);
        // The player's decoder is known by the address on its command line. Single throws unless
        // exactly one ffmpeg has it, so the search must come before the second ffmpeg is started
        // below.
        using var decoder = Process.GetProcessesByName("ffmpeg").Single(process => Reads(process, address));
        var playing = CpuWhileRunning(decoder);
        player.Destroy();

        // Reads at real-time speed, turns the pictures into RGB and throws both picture and sound
        // away.
        using var ffmpeg = StartFfmpeg(
            "-re", "-filter_threads", "1", "-threads", "1", "-i", address,
            "-pix_fmt", "rgb24", "-f", "rawvideo", "/dev/null", "-vn", "-f", "null", "-");
        // The same three seconds that StartPlayer runs, so that neither half counts its start.
        RunFrames(seconds: 3);
        var alone = CpuWhileRunning(ffmpeg);
        ffmpeg.Kill();
        ffmpeg.WaitForExit();
        return (playing.Child + playing.Own - alone.Own) / alone.Child;
    }

    static bool Reads(Process process, string address)
    {
        try
        {
            return File.ReadAllText($"/proc/{process.Id}/cmdline").Contains(address);
        }
        catch (IOException)
        {
            // The process may have ended since it was listed; it is then not the one sought.
            return false;
        }
    }

    static (double Own, double Child) CpuWhileRunning(Process child)
    {
        var (own, other) = (Environment.CpuUsage.TotalTime, child.TotalProcessorTime);
        RunFrames(CpuSeconds);
        // Process keeps the figures it has read; without this the second reading could repeat the
        // first.
        child.Refresh();
        return ((Environment.CpuUsage.TotalTime - own).TotalSeconds, (child.TotalProcessorTime - other).TotalSeconds);
    }

    /// <summary>The clip flashes and beeps together once a second; this is the worst gap, in seconds.</summary>
    static double WorstOffset(string address)
    {
        var player = StartPlayer(address);
        var (flashes, beeps) = (new List<double>(), new List<double>());
        // Holds one second of stereo sound; a frame that comes more than a second late would ask
        // for more and throw.
        var (sound, played, start) = (new float[2 * Mixer.SampleRate], 0L, Time.Now);
        Mixer.HasDevice = true;
        RunFrames(seconds: 60, beforeFrame: () =>
        {
            var now = Time.Now - start;
            if (player.tex!.Pixels[0] > 128)
            {
                NoteOnset(flashes, now);
            }

            // The sound of the frame to come, as a device would take it.
            var block = sound.AsSpan(0, 2 * (int)Math.Max(0, (now * Mixer.SampleRate) - played));
            Mixer.Render(block);
            if (block.IndexOfAnyExceptInRange(-0.2f, 0.2f) is var loud and >= 0)
            {
                // Left and right samples alternate, so the index is halved to give a position in
                // time, counted from the sound already taken.
                NoteOnset(beeps, (played + (loud / 2.0)) / Mixer.SampleRate);
            }

            played += block.Length / 2;
        });
        player.Destroy();
        // Sixty seconds should give about 60 of each, and under 55 the result would mean little.
        // The first and last beeps are left out because their flashes may fall outside the run. A
        // beep at 12.52 s whose nearest flash is at 12.50 s counts as 0.02 s.
        return beeps.Count < 55 || flashes.Count < 55
            ? throw new InvalidOperationException($"Only {beeps.Count} beeps and {flashes.Count} flashes were played.")
            : beeps[1..^1].Max(beep => flashes.Min(flash => Math.Abs(flash - beep)));
    }

    static void NoteOnset(List<double> onsets, double time)
    {
        // A flash or beep can last several frames, and only its start counts: after 10.50, a time
        // of 10.52 is dropped and 11.50 is kept.
        if (onsets.Count == 0 || time - onsets[^1] > 0.5)
        {
            onsets.Add(time);
        }
    }

    /// <summary>
    /// Gives the stream three seconds to start and throws if it has not. The caller has to destroy
    /// the player.
    /// </summary>
    static VideoPlugin StartPlayer(string address)
    {
        var player = Scene.Add(new SceneObject("Player")).Add(new VideoPlugin());
        player.PlaySRT(address);
        RunFrames(seconds: 3);
        return player.State is PlayerState.Playing or PlayerState.Buffering
            ? player
            : throw new InvalidOperationException("The stream did not start.");
    }

    static void RunFrames(int seconds, Action? beforeFrame = null)
    {
        var clock = Stopwatch.StartNew();
        for (var frame = 1; frame <= seconds * 60; frame++)
        {
            beforeFrame?.Invoke();
            Runtime.Step();
            // Each frame's due time is counted from the start, 16 ms for the first and 1000 ms for
            // the sixtieth, so rounding does not add up and a late frame is made good by shorter
            // sleeps.
            Thread.Sleep(Math.Max(0, (int)((frame * 1000 / 60) - clock.ElapsedMilliseconds)));
        }
    }
}
