/*
 * Takes one visitor from the hall to the street and back in a single session, so each step starts
 * from the state that the one before it left. On the way it checks strollers near the camera, the
 * HUD at several window sizes, the help page, the stream's loudness by distance, and a change of
 * the stream from HLS to SRT and back. What it reads comes from the client's singletons and from
 * the command lines of running decoders. Until waits for a named condition, and the helpers below
 * the fact supply either a stage or the text that goes with a wait.
 */
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Client.Video;
using Corvane.Engine.UI;
using Corvane.Protocol.Events;
using Corvane.Tests.Support;

namespace Corvane.Tests.Journeys;

public sealed class StreetWalkJourney() : StreetJourney(Crowd)
{
    /// <summary>
    /// The visitor comes on top of this number, so a full scene draws 8 + 1 = 9 avatars.
    /// </summary>
    const int Crowd = 8;

    [Fact]
    public void GoesFromTheHallToTheStreetWithTheCrowdAndBack()
    {
        EnterStreet();
        Until("everyone is drawn", () => AvatarsDrawn == Crowd + 1);
        Assert.True(IsOnline);
        Assert.Equal(-51.6f, Place.Z, 0.5f);
        Until("the shops have their goods", () => NewShopCanvas.Instance!.goodsManagersDic.Values
            .All(shop => shop.newGoodsMap.All(goods => goods is not null)));
        Screenshot("street-arrival");
        StrollersKeepClearOfTheCamera();
        // Kept so that the clicks and screenshots after the loop run at the size the journey began
        // with.
        var window = Screen.Size;
        // Three of the sizes are 16:9 and 1280 by 1024 is 5:4, the narrow shape in which controls
        // at opposite edges come closest.
        foreach (var size in (Vector2[])[new(1280, 720), new(1920, 1080), new(1280, 1024), new(1024, 576)])
        {
            Screen.Size = size;
            HudKeepsApart(size);
        }

        Screen.Size = window;

        var hud = StreetUIMgr.Instance!;
        Click("BtnHelp");
        Until("the help page takes the HUD's place", () => hud.Help!.IsShown && hud.AllUI[1].Alpha == 0);
        Assert.Equal(OpenUIType.bangzhu, Global.openUIType);
        Screenshot("street-help");
        // The pointer is over the close button, but it is the mouse's back button that is pressed;
        // the plain click on CloseHelp is tried separately below.
        ClickAt(hud.BtnCloseHelp!.ScreenRect.Center, MouseButton.Back);
        Until("the back button closes it", () => !hud.Help!.IsShown && hud.AllUI[1].Alpha == 1);
        Assert.Equal(OpenUIType.none, Global.openUIType);
        Click("BtnHelp");
        Click("CloseHelp");
        // The first closing looked at the HUD's alpha and this one looks at whether it takes
        // input, so between them the HUD must be both visible and usable again.
        Until("its own button closes it too", () => !hud.Help!.IsShown && hud.AllUI[1].Interactable);

        Walk(Key.W, 3);
        TeleportTo("拾花记");
        Screenshot("street-shops");
        TeleportTo("大屏广场");
        Walk(Key.S, 9);
        // The key visual covers the screen until a picture arrives, so its absence is the sign
        // that the stream plays.
        Until("the stream plays", () => !Street.kvScreen.IsShown);
        Screenshot("street-screen");
        Until("the stream is loud before its screen", () => Street.hlsPlayer!.MixerGain > 0.7f, Heard);
        TeleportTo("街心花园");
        Until("the stream is faint mid-street", () => Street.hlsPlayer!.MixerGain is > 0 and < 0.25f, Heard);

        // The change to SRT below would prove nothing if the client were not on HLS to begin with.
        Assert.Equal(StreamingType.HLS, Global.streamingType);
        var (hls, srt) = (Venue.Host.Streams.HlsAddress, Venue.Host.Streams.SrtAddress);
        ChangeStream(toSrt: true);
        // One decoder on SRT is not enough: the count on HLS must fall to 0, so the old decoder
        // has to end and not just fall silent.
        Until("the stream comes over SRT alone", () => VideoPluginStreet.Instance!.State == PlayerState.Playing
            && !Street.kvScreen.IsShown && Decoders(srt) == 1 && Decoders(hls) == 0, () => Playing(hls, srt));
        Assert.Equal(0, Street.hlsPlayer!.MixerGain);
        KeepsThePictureWithoutFocus(srt);
        ChangeStream(toSrt: false);
        Until("the stream comes over HLS alone", () => Street.hlsPlayer!.MixerGain > 0
            && !Street.kvScreen.IsShown && Decoders(srt) == 0 && Decoders(hls) == 1, () => Playing(hls, srt));

        Click("BtnExit");
        HallAppears();
        Assert.False(Global.isOstrel);
        Until("everyone is drawn in the hall", () => AvatarsDrawn == Crowd + 1);
    }

    /// <summary>A stroller who walks right up to the camera is not drawn there, and is again a few steps off.</summary>
    void StrollersKeepClearOfTheCamera()
    {
        var people = RandomPeople.Instance!;
        Until("a stroller is out", () => people.randomCharacters.Count > 0);
        var root = people.randomCharacters.Values.First().Parent!.Parent!;
        // The list is fixed before the stroller is moved, so only renderers that ran at that
        // moment are expected to stop and to run again.
        var drawn = root.AllBelow<MeshRenderer>().FindAll(renderer => renderer.IsRunning);
        var eye = Camera.Main!.Transform;
        // Dropping Y before normalising makes the distances horizontal, however far the camera
        // tilts. With the eye at Z -50 and looking along +Z, a distance of 1.6 puts the stroller
        // at Z -48.4.
        var ahead = Vector3.Normalize(eye.Forward with { Y = 0 });
        // Near comes first, so that the far case shows the same renderers being switched on again.
        foreach (var (distance, isDrawn) in new[] { (1.6f, false), (7f, true) })
        {
            root.Transform.Position = (eye.Position + (ahead * distance)) with { Y = Place.Y };
            Pass(0.1);
            Assert.All(drawn, renderer => Assert.Equal(isDrawn, renderer.IsRunning));
            if (!isDrawn)
            {
                Screenshot("street-strollers");
            }
        }
    }

    static VPDemoStreet Street => VPDemoStreet.Instance!;

    /// <summary>The decoders that the client runs on that stream.</summary>
    static int Decoders(string address) => CommandLines.With($"-i\0{address}").Count;

    static string Heard() => $"The camera is at {Camera.Main!.Transform.Position}, the screen at "
        + $"{Street.Transform.Position}; the stream's gain is {Street.hlsPlayer!.MixerGain}.";

    static string Playing(string hls, string srt) => $"Decoders: {Decoders(hls)} on HLS, {Decoders(srt)} on SRT; "
        + $"the native player is {VideoPluginStreet.Instance!.State}, the key visual shown {Street.kvScreen.IsShown}.";

    /// <summary>Another window takes the focus for a while: the stream plays on, on the same decoder.</summary>
    void KeepsThePictureWithoutFocus(string address)
    {
        // NUL separates two arguments in a command line, so this finds processes that were given
        // -i directly followed by the address.
        var (player, decoder) = (VideoPluginStreet.Instance!, CommandLines.With($"-i\0{address}"));
        // The player counts milliseconds and the engine's clock seconds. A picture at 12000 when
        // the focus goes must be past 13000 once the three seconds are over.
        var (shown, end) = (player.Time, Time.Now + 3);
        Runtime.SetFocused(false);
        // The assertion sits inside the condition so that it runs at each look; a key visual that
        // flashed up briefly would be missed by one check at the end.
        Until("three seconds without the focus", () =>
        {
            Assert.False(Street.kvScreen.IsShown, $"The key visual is shown; the player is {player.State}.");
            return Time.Now >= end;
        });
        Assert.Equal(decoder, CommandLines.With($"-i\0{address}"));

        // The source runs in real time, which the journey's clock outpaces.
        Assert.True(player.Time - shown > 1000, $"The picture moved on by {player.Time - shown} ms.");
        Runtime.SetFocused(true);
        // Regaining the focus could also restart the stream, so the decoder is compared once more
        // after a short while.
        Spend(0.5);
        Assert.Equal(decoder, CommandLines.With($"-i\0{address}"));
    }

    /// <summary>
    /// Sends the event that a venue sends when its stream is changed. The type and the source have
    /// to agree: 1 goes with venue:srt and 0 with venue:hls.
    /// </summary>
    void ChangeStream(bool toSrt) => Venue.Push(new S2CStreamInfoModified
    {
        type = EventType.StreamInfoModified,
        stream_type = toSrt ? 1 : 0,
        stream1 = toSrt ? "venue:srt" : "venue:hls",
    });

    /// <summary>No two of the controls round the edge cover each other, nor the map.</summary>
    static void HudKeepsApart(Vector2 window)
    {
        var hub = AppManager.Instance!;
        var hud = StreetUIMgr.Instance!;
        SceneObject[] controls = [hud.BtnExit.Owner, hud.signInCanvas, NewShopCanvas.Instance!.miniMap!,
            hub.emailButton!, hub.tools!, hub.hiButton!, hub.transitionButton!];
        var rects = Array.ConvertAll(controls, control => control.Require<Widget>().ScreenRect);
        // Starting j at i + 1 compares each pair once and no control with itself: seven controls
        // make 21 pairs. The rectangles keep the order of the controls, so one index serves both
        // arrays.
        for (var i = 0; i < rects.Length; i++)
        {
            // A hidden control could pass the overlap check without proving anything, so being
            // shown is required first.
            Assert.True(controls[i].IsShown, $"{controls[i].Name} is shown");
            for (var j = i + 1; j < rects.Length; j++)
            {
                Assert.True(rects[i].Intersect(rects[j]).IsEmpty,
                    $"{controls[i].Name} and {controls[j].Name} overlap in a window of {window}");
            }
        }
    }
}
