/*
 * Plays encoded clips through a ClipPlayer and recognises the moment by the colour on the display,
 * with "poster" standing for the screen's own picture. The shared clip shows red, then lime, then
 * blue. Decoding goes on beside the frames, so the tests wait with Until for a state and do not
 * count frames.
 */
using System.Diagnostics;
using Corvane.Engine.Media;

namespace Corvane.Tests.Media;

public sealed class ClipPlayerTests : MediaRig
{
    readonly ClipPlayer player;

    public ClipPlayerTests() =>
        player = Display.Add(new ClipPlayer { Url = Colours.Value, Surfaces = { new MaterialSurface(Renderer) } });

    [Fact]
    public void PlaysPausesLoopsAndGivesTheScreenBack()
    {
        var rounds = 0;
        player.Finished += _ => rounds++;
        player.Enabled = false;
        player.Prepare();
        Until(() => player.IsPrepared);
        player.Enabled = true;
        // Being prepared and enabled is not enough to take over the screen; that waits for Play.
        Assert.Equal("poster", Shown);

        player.Play();
        player.Loop = true;
        Until(() => Shown == "lime");
        // Lime begins one second in, so this checks that picture and position agree.
        Assert.InRange(player.Position, 0.95, 1.05);
        Assert.InRange(Level, 0.05, 0.2);

        player.Pause();
        Step(100);
        Assert.Equal(("lime", 0), (Shown, Level));

        player.Play();
        Until(() => rounds == 1 && Shown == "red");
        player.Loop = false;
        Until(() => !player.IsPlaying);
        // Finished is raised at the loop and again at the real end, where the last picture stays
        // on the screen.
        Assert.Equal(("blue", 2), (Shown, rounds));

        player.Play();
        Until(() => Shown == "red");
        player.Enabled = false;
        Assert.Equal("poster", Shown);
        // The screen is given back at once, but the decoding process may take a little longer to
        // go.
        Until(() => ProcessesWith(Colours.Value) == 0);
        Assert.Empty(Complaints);
    }

    [Fact]
    public void DecodesOnlyWhatIsSeenOrHeardAtTheSizeNeeded()
    {
        (player.Loop, player.SoundRange) = (true, 10);
        // Thirty away, the viewer is beyond the sound range of 10, and turned round it does not
        // see the screen either. The position must still move on with nothing being decoded.
        Eye.At(new Vector3(0, 0, -30), yaw: 180);
        player.Play();
        Until(() => player.Position > 2);
        Assert.False(player.IsDecoding);

        Eye.At(new Vector3(0, 0, -30));
        Until(() => Shown != "poster");
        // The picture joins at the current position, not at the start: past two seconds the clip
        // is blue. From this far it is decoded only 180 high, and 360 once the viewer is near.
        Assert.Equal(("blue", 180, 0), (Shown, player.Picture!.Height, Level));

        Eye.At(Vector3.Zero);
        Until(() => player.Picture!.Height == 360 && Shown == "lime");

        Eye.At(new Vector3(0, 0, -30), yaw: 180);
        Until(() => !player.IsDecoding);
        Eye.At(Vector3.Zero, yaw: 180);
        // Taken after decoding has stopped, so a late picture cannot change it. Near but turned
        // away, the viewer gets sound while the picture stays as it was.
        var revision = player.Picture.Revision;
        Until(() => Level > 0.02);
        Assert.Equal(revision, player.Picture.Revision);
    }

    [Fact]
    public void AFileThatIsNoClipIsRefusedAndTheOldClipPlaysOn()
    {
        // A real clip that would turn the screen blue at 64 wide if one of the lists below were
        // followed.
        var secret = Encode("secret.ts", "64x36", ["blue"], withSound: false);
        (string Name, string? Text)[] files =
        [
            ("playlist.mp4", $"#EXTM3U\n#EXT-X-TARGETDURATION:1\n#EXTINF:1,\n{secret}\n#EXT-X-ENDLIST\n"),
            ("concat.mp4", "ffconcat version 1.0\nfile secret.ts\n"),
            ("page.mp4", "<html>404</html>"),
            ("empty.mp4", ""),
            ("absent.mp4", null),
        ];
        player.Loop = true;
        player.Play();
        Until(() => Shown == "red");
        foreach (var (name, text) in files)
        {
            if (text is not null)
            {
                File.WriteAllText(Scratch(name), text);
            }

            player.Url = Scratch(name);
            player.Play();
            Until(() => player.HasFailed);
            // The player must have reported this very file, not an earlier one.
            Assert.Contains(name, Complaints[^1]);
        }

        // Lime occurs only in the old clip, so it has kept playing through the refusals. The
        // secret clip then plays when named directly, which shows that the lists were refused and
        // not the clip.
        Until(() => Shown == "lime");
        player.Url = secret;
        player.Play();
        Until(() => player.Picture!.Width == 64 && Shown == "blue");
    }

    [Theory]
    [InlineData]
    [InlineData("-colorspace", "bt709")]
    [InlineData("-colorspace", "bt709", "-color_range", "pc")]
    [InlineData("-colorspace", "smpte170m", "-color_range", "pc")]
    public void AClipShowsTheColoursThatItsMatrixAndRangeStandFor(params string[] tags)
    {
        // The tags are part of the name, so each case has a file of its own.
        var clip = Encode($"tagged{string.Concat(tags)}.mp4", "64x36", ["red"], withSound: false, tags);
        // ffmpeg's own conversion of the first frame to RGB is the reference that the player's
        // picture is measured against.
        using var ffmpeg = Process.Start(new ProcessStartInfo(
            "ffmpeg", ["-v", "error", "-i", clip, "-frames:v", "1", "-pix_fmt", "rgb24", "-f", "rawvideo", "-"])
        {
            RedirectStandardOutput = true,
        })!;
        var expected = new byte[64 * 36 * 3];
        ffmpeg.StandardOutput.BaseStream.ReadExactly(expected);

        player.Url = clip;
        player.Play();
        Until(() => Shown == "red");

        // Away from the white quarter's edge, where the chroma of both meets.
        var at = 3 * ((27 * 64) + 48);
        for (var channel = at; channel < at + 3; channel++)
        {
            Assert.InRange(player.Picture!.Pixels[channel] - expected[channel], -3, 3);
        }
    }

    [Theory]
    [InlineData("/etc/passwd")]
    [InlineData("file:///etc/passwd")]
    [InlineData("concat:a.ts|b.ts")]
    [InlineData("-i x")]
    [InlineData("udp://127.0.0.1:9000")]
    [InlineData("srt://:9000?mode=listener")]
    [InlineData("")]
    public void AStreamAddressOpensNothingButANetworkStream(string address) => Assert.Null(MediaSource.Live(address));

    [Fact]
    public void AnSrtAddressKeepsOnlyHarmlessOptions()
    {
        var source = MediaSource.Live("srt://example.test:9000?mode=listener&streamid=#!::r=a,m=request&timeout=1");
        // The listener mode gives way to caller, the timeout is dropped, and the stream id is kept
        // whole although it contains a # sign, which would normally begin a fragment.
        Assert.Equal(
            "-protocol_whitelist srt -f mpegts -mode caller -streamid #!::r=a,m=request -analyzeduration 500000 "
            + "-i srt://example.test:9000",
            string.Join(' ', source!.Arguments(new DecoderOptions())));
    }
}
