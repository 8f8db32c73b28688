/*
 * Plays real streams from this machine and judges the players by their states, the colour on the
 * screen, the sound level and the decoder processes left running. LiveStreams supplies a live
 * source that can be cut and restored, and Serve a small web server for playlists written by hand.
 * Most waiting is done by Until, whose condition often has work of its own to do, such as
 * restarting a player or counting decoders. Every player made by AddPlayer writes to the same list
 * of states, so a test that reads the list makes just one of them.
 */
using System.Diagnostics;
using System.Net;
using Corvane.Client.Core;
using Corvane.Client.Video;
using Corvane.Engine.Media;
using Corvane.LocalVenue.Media;
using Corvane.Tests.Support;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Corvane.Tests.Media;

public sealed class StreamPlayerTests : MediaRig
{
    const string Head = "#EXTM3U\n#EXT-X-TARGETDURATION:1\n";

    /// <summary>
    /// Filled by the listener that AddPlayer attaches, in the order of the changes. The second
    /// viewer of the first test is made without AddPlayer, so its states do not mix in.
    /// </summary>
    readonly List<PlayerState> states = [];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task TheVenuesStreamReachesTwoViewersAndComesBackAfterACut(bool overSrt)
    {
        await using var streams = await StartStreams();
        var address = overSrt ? streams.SrtAddress : streams.HlsAddress;
        Assert.StartsWith(overSrt ? "srt://127.0.0.1:" : "http://127.0.0.1:", address);
        Assert.False(streams.IsOnAir);
        var (player, second) = (AddPlayer(), Eye.Add(new VideoPlugin()));
        player.PlaySRT("srt://127.0.0.1:9");
        // Called at once after another address, this must replace the first attempt without a
        // trace: the states recorded below hold a single Idle before Buffering.
        player.PlaySRT(address);
        Until(() => player.State == PlayerState.Playing && Shown == "lime" && Level > 0.05);
        Assert.Equal([PlayerState.Idle, PlayerState.Buffering, PlayerState.Playing], states.Take(3));
        Assert.Equal((new Vector2(642, 360), 30), (player.VideoSize, player.FrameRate));
        second.PlaySRT(address);
        Until(() => second.IsPlaying && Shown == "red");
        second.Destroy();

        streams.Cut();
        Until(() => player.State == PlayerState.Idle);
        // The last state is Idle, so the one before it shows that a stream that ends passes
        // through Stopping.
        Assert.Equal(PlayerState.Stopping, states[^2]);
        streams.Restore();
        Until(() => Restarted(player) == PlayerState.Playing && Shown == "blue");

        // Stopping takes effect within the call, so state and picture are checked without waiting.
        // The processes may take longer: the source goes off the air only once it has had no
        // viewer for the idle limit set in StartStreams.
        player.StopSRT();
        Assert.Equal((PlayerState.NotReady, "nothing"), (player.State, Shown));
        Until(() => !streams.IsOnAir && ProcessesWith(address) == 0 && ProcessesWith(Colours.Value) == 0);
    }

    [Fact]
    public async Task ThePackagedPlayerShowsTheKeyVisualWhileItsStreamIsCutAndOpensItAgainBySlowerTries()
    {
        await using var streams = await StartStreams();
        // Nothing hands this component to the player, which has to find it in the scene by itself.
        var controller = Scene.Add(new SceneObject("CanvasUITest")).Add(new KeyVisual());
        var player = Display.Add(new PackagedPlayer { Surfaces = { new MaterialSurface(Renderer) } });
        List<LogLevel> levels = [];
        void Note(LogEntry entry) => levels.Add(entry.Level);
        Log.Written += Note;
        // The clip that the venue streams is turned down at once, while an HTTP address is
        // accepted even if nothing answers there; that failure shows only later, through the key
        // visual.
        Assert.False(player.StartMy(Colours.Value));
        Assert.True(player.StartMy("http://127.0.0.1:9/absent.m3u8"));
        Until(() => controller.IsShown);
        // Hidden by hand, so that the wait after the cut cannot be met by the failure before it.
        controller.KVScreen(false);

        // A stream that never played is a fault; the end of one that played is what live streams do.
        Assert.True(player.StartMy(streams.HlsAddress));
        Until(() => Shown == "lime");

        // A refill of the stream list points the player at the sample stream; what is reopened is the stream.
        player.ReAwakeStart();
        streams.Cut();
        Until(() => controller.IsShown);
        Assert.Equal("poster", Shown);

        // A long cut: the tries come further apart, but never more than eight seconds. Most of it passes in a hurry,
        // as what counts there is when the tries come; the last of them has failed before the stream is back.
        HashSet<int> tries = [];
        var early = Time.Now + 10;
        // Decoders returns true always and stands first, so it runs at each check and no try is
        // missed. A new process means a new try: ten seconds may hold one to five.
        Until(() => Decoders(streams.HlsAddress, tries) && Time.Now >= early);
        Assert.InRange(tries.Count, 1, 5);
        Step(frames: 1500);
        Until(() => !player.IsPlaying);
        streams.Restore();
        var restored = Time.Now;
        Until(() => Decoders(streams.HlsAddress, tries) && !controller.IsShown && Shown != "poster");
        Log.Written -= Note;
        // The longest pause between tries is eight seconds, which leaves four for opening the
        // stream and showing its first picture.
        Assert.InRange(Time.Now - restored, 0, 12);
        // Four entries in all, so the many failed tries of the long cut add none of their own.
        Assert.Equal([LogLevel.Warning, LogLevel.Error, LogLevel.Warning, LogLevel.Info], levels);
    }

    [Fact]
    public async Task AStreamThatChangesItsSizeIsShownWholeAndAFrozenOneIsGivenUp()
    {
        Encode("small.ts", "322x180", ["red"]);
        Encode("large.ts", "1280x720", ["blue", "blue"]);
        // The playlist has no end mark, so the player takes it for live and waits for more after
        // the three seconds listed. That is the freeze it has to give up on.
        await using var server = await Serve(
            Head + "#EXTINF:1,\nsmall.ts\n#EXT-X-DISCONTINUITY\n#EXTINF:2,\nlarge.ts\n");
        var player = AddPlayer();
        var starvedSteps = 0;
        player.BadNetCallback += () => starvedSteps++;
        NativeFunc.setTimeOut(player.vp, 3);
        // No file has this name and it does not end in .ts, so Serve answers with the playlist.
        player.PlaySRT(server.Urls.Single() + "/unprobed");
        Until(() => Shown == "red");
        // The picture is checked at every step, since a frame read in the wrong size around the
        // change from 322x180 to 1280x720 might be seen only briefly.
        Until(() =>
        {
            Assert.NotEqual("garbled", Shown);
            return player.State == PlayerState.Stopping;
        });
        // The last picture stays up while the player starves and stops.
        Assert.Equal("blue", Shown);
        Assert.True(starvedSteps > 0);
        Until(() => ProcessesWith(server.Urls.Single()) == 0);
    }

    /// <summary>
    /// The three cases are a text that is no playlist, a segment that comes back empty, and a
    /// segment that names a local file. That last file exists and could be played, so it must be
    /// refused because of where it lies.
    /// </summary>
    [Theory]
    [InlineData("not a playlist")]
    [InlineData(Head + "#EXTINF:1,\nabsent.ts\n#EXT-X-ENDLIST\n")]
    [InlineData(Head + "#EXTINF:1,\nfile:{0}\n#EXT-X-ENDLIST\n")]
    public async Task ABadStreamNeverLeavesIdle(string playlist)
    {
        // Only the third playlist has a place for the file's path; the other two pass through
        // Format unchanged.
        await using var server = await Serve(string.Format(playlist, Encode("local.ts", "64x36", ["red"])));
        var player = AddPlayer();
        player.PlaySRT(server.Urls.Single() + "/live.m3u8");
        Until(() => Complaints.Count > 0);
        Assert.Equal([PlayerState.Idle], states);
    }

    /// <summary>
    /// Live means that the end mark is absent, even where the playlist cannot be used. The segment
    /// length comes from the target duration and stays 0 if that is no number; the first case also
    /// has mixed line ends and a blank line.
    /// </summary>
    [Theory]
    [InlineData("#EXT-X-TARGETDURATION:6\r\n\n#EXTINF:6,\na\n#EXTINF:6,\nb\n", true, true, 6)]
    [InlineData("#EXT-X-TARGETDURATION:4\n#EXTINF:4,\na\n#EXT-X-ENDLIST", true, false, 4)]
    [InlineData("#EXT-X-TARGETDURATION:soon\n", false, true, 0)]
    public async Task ThePlaylistIsReadBeforeTheStreamIsOpened(string playlist, bool prepared, bool live, float segment)
    {
        await using var server = await Serve(playlist);
        using var http = new HttpClient();
        var player = AddPlayer();
        player.Url = server.Urls.Single() + "/live.m3u8";

        // The player waits only a second, which a server's very first reply can take.
        await http.GetStringAsync(player.Url);
        // The tuple is evaluated from left to right, so Prepare has read the playlist before
        // islive and singsegment are looked at.
        Assert.Equal((prepared, live, segment), (player.Prepare(false, 0), player.islive, player.singsegment));
        // A second call is refused after a success as well as after a failure.
        Assert.False(player.Prepare(false, 0));
    }

    [Fact]
    public async Task ThePlayerStopsWhenItLagsWithPlentyBufferedAndWhileTheAppIsAway()
    {
        await using var streams = await StartStreams();
        var player = AddPlayer();
        player.Url = streams.HlsAddress;
        player.Prepare(mute: true, framenums: 80);
        Until(() => Restarted(player) == PlayerState.Playing && player.BufferRemainTime > 2500);
        player.Play();
        Step();

        // The clock runs on while no sound is taken, so the picture falls behind.
        for (var i = 0; i < 5; i++)
        {
            // Playing is required at the first three checks, after 0, 15 and 30 frames. From then
            // on the player may stop at any time, and it must have stopped after all 75.
            Assert.True(player.IsPlaying || i > 2);
            Step(frames: 15, withSound: false);
        }

        Assert.Equal(PlayerState.Idle, player.State);
        Until(() => Restarted(player) == PlayerState.Playing);
        Runtime.SetPaused(true);
        // Regaining focus must not restart the stream while the app is still paused.
        Runtime.SetFocused(true);
        Step(100);
        Assert.Equal(PlayerState.Idle, player.State);
        Runtime.SetPaused(false);
        // No Restarted here: the player has to resume on its own once the pause ends.
        Until(() => player.IsPlaying);
    }

    [Fact]
    public async Task TheStreetControllerLetsAPausedAppsStreamRestUntilTheAppComesBack()
    {
        await using var streams = await StartStreams();
        // Global is static, so what earlier tests left there is cleared before the one stream is
        // entered.
        ClientState.Reset();
        (Global.streamingType, Global.dicStreamingUrl["1"]) = (StreamingType.SRT, streams.SrtAddress);
        var (player, keyVisual) = (AddPlayer(), new SceneObject("KeyVisual"));
        Display.Add(new VPDemoStreet { vp = player, kvScreen = keyVisual });
        Until(() => player.State == PlayerState.Playing && !keyVisual.Active);

        // The source's pictures come in real time, and the first of a new decoder takes more than a second.
        Runtime.SetPaused(true);
        // Measured in real time, because a decoder started by mistake would need that long to give
        // itself away.
        var paused = Stopwatch.StartNew();
        Until(() => paused.Elapsed > TimeSpan.FromSeconds(3));
        Assert.Equal((PlayerState.Idle, true, 0), (player.State, keyVisual.Active, ProcessesWith(streams.SrtAddress)));
        Runtime.SetPaused(false);
        Until(() => player.State == PlayerState.Playing && !keyVisual.Active);
    }

    [Fact]
    public async Task TheReleaseLoopCyclesUntilItIsStoppedAndLeavesNothingRunning()
    {
        await using var streams = await StartStreams();
        var loop = Display.Add(new VPReleaseTest { vp = AddPlayer(), url = streams.HlsAddress });
        Until(() => loop.totalrel == 2);
        loop.sto = true;
        // Setting sto only asks for the stop. The count is read after stoppped is set, so a higher
        // one later can only come from the restart through sta.
        Until(() => loop.stoppped && ProcessesWith(streams.HlsAddress) == 0);
        var releases = loop.totalrel;
        loop.sta = true;
        Until(() => loop.totalrel > releases);
    }

    [Fact]
    public void WithoutFfmpegTheLogSaysSoOnceAndThePlayersReportIt()
    {
        Ffmpeg.SearchPath = "";
        var (player, clips) = (AddPlayer(), Display.Add(new ClipPlayer { Url = Colours.Value }));
        var errors = 0;
        player.AddListener(() => errors++);
        player.PlaySRT("srt://127.0.0.1:9");
        clips.Play();
        Step(60);
        // The error is reported on each of the 60 steps, yet the log names the missing tool once
        // for both players together.
        Assert.Equal((60, PlayerState.NotReady, true), (errors, player.State, clips.HasFailed));
        Assert.Contains("ffmpeg", Assert.Single(Complaints));
    }

    /// <summary>
    /// Ffmpeg.Run takes the tool's name, so setpriv can be started in the decoder's place and print
    /// the settings it was given.
    /// </summary>
    [Fact]
    public void TheKernelIsToldToEndAToolWithItsParent()
    {
        // The tool reports its own settings. The signal comes however the parent ends, and whatever the tool waits for.
        var settings = Ffmpeg.Run("setpriv", ["--dump"], output => new StreamReader(output).ReadToEnd(), default);
        Assert.Contains("Parent death signal: KILL", settings);
    }

    /// <summary>Notes the decoders that run on the stream; fails if ever there are two.</summary>
    static bool Decoders(string address, HashSet<int> seen)
    {
        // Arguments are separated by a zero character, so this finds processes that have the
        // address as their input and not those that merely mention it.
        var running = CommandLines.With($"-i\0{address}");
        Assert.True(running.Count <= 1, $"{running.Count} decoders run at once.");
        seen.UnionWith(running);
        return true;
    }

    /// <summary>
    /// Meant for use inside Until: each check starts an idle player again, so tries go on until the
    /// stream is there. A player in any other state is left alone.
    /// </summary>
    static PlayerState Restarted(StreamPlayer player)
    {
        if (player.State == PlayerState.Idle)
        {
            player.Play();
        }

        return player.State;
    }

    static async Task<WebApplication> Serve(string playlist)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Port 0 lets the system choose a free port, so callers must take the address from Urls,
        // after the start.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        var server = builder.Build();
        // The path without its slash names a scratch file, as "/small.ts" gives small.ts. A
        // missing .ts gets an empty reply instead of an error, and any other name gets the
        // playlist.
        server.Run(context => Scratch(context.Request.Path.Value![1..]) is var file && File.Exists(file)
            ? context.Response.SendFileAsync(file)
            : context.Response.WriteAsync(file.EndsWith(".ts") ? "" : playlist));
        await server.StartAsync();
        return server;
    }

    Task<LiveStreams> StartStreams() =>
        LiveStreams.StartAsync(Task.FromResult(Colours.Value), Complaints.Add, idleLimit: TimeSpan.FromSeconds(3));

    VideoPluginStreet AddPlayer()
    {
        var player = Display.Add(new VideoPluginStreet { GoStreetScreen = Display });
        // Attached after the player joins the scene, so only changes from here on are recorded.
        player.AddListener((_, state) => states.Add(state));
        return player;
    }

    sealed class KeyVisual : Component
    {
        public bool IsShown { get; private set; }

        public void KVScreen(bool shown) => IsShown = shown;
    }
}
