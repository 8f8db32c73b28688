/*
 * Checks the exhibition hall against what the venue pushes: adverts replaced, removed and added,
 * invitation codes, the partner's check-in, phrases, switches and room names. Publish writes a
 * picture of a telling width into the venue's folder and announces it, and Poster reads what hangs
 * in the hall, so the width shows which file arrived. EverythingIsUp waits for the hall's first
 * content, without which a later change could not be told from loading. The first test also
 * launches a second time to show that the cache works without the venue's files.
 */
using System.Collections.Concurrent;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Engine.Media;
using Corvane.Protocol.Events;
using Corvane.Scenes.Hall;
using Corvane.Scenes.Props;

namespace Corvane.Tests.Journeys;

public sealed class ExhibitionJourney : HallJourney
{
    static HallMgr Hall => HallMgr.Instance!;

    [Fact]
    public void TheHallFollowsTheOperatorAndRemembersItsFiles()
    {
        EnterHall();
        EverythingIsUp();
        Assert.All(Hall.tmRoomName, plate => Assert.DoesNotContain("号会议室", plate.Text));
        // The plates in the hall and the labels must give the same names in the same order.
        Assert.Equal(Hall.tmRoomName.Select(plate => plate.Text), Hall.txtRoomName.Select(label => label.Text));
        Photograph("hall-exhibits", HallLayout.Stands[3].Offset(3.2f, 1.3f, -6.5f, -22));
        Photograph("hall-room-screens", new Spot(8.5f, 1.6f, 0, 90));

        // The path is read before the push, because afterwards the entry for position 50 can
        // describe the new file.
        var replaced = HallMgr.dicResourceAd[50].file_path;
        Publish(position: 50, id: 901, "new.png", width: 31);
        // Position 58 is the other face of the same totem, so one advert published for 50 must
        // change both; 31 is the width of the new picture.
        Until("both faces of the totem have changed", () => (Poster(50)?.Width, Poster(58)?.Width) == (31, 31));

        // A worker deletes the files that the operator replaced or removed, one after another.
        Until("the replaced file is deleted", () => !File.Exists(replaced));

        // The entry is held here because its id and file path are still needed when the advert is
        // gone.
        var removed = HallMgr.dicResourceAd[2];
        Venue.Push(new S2CDelSource { category = "ad", position = 2, id = removed.id });
        Until("advert 2 is bare", () => Poster(2) == Hall._defaultTexture);
        Until("the removed file is deleted", () => !File.Exists(removed.file_path));

        Publish(position: 2, id: 902, "added.png", width: 32);
        Until("advert 2 has a poster again", () => Poster(2)?.Width == 32);

        // With the originals gone from the venue, only the cache can serve them.
        Array.ForEach(Directory.GetFiles(Venue.Host.FilesFolder), File.Delete);
        // A file that belongs to no current advert is put into the cache before the launch, which
        // has to clear it away.
        var stale = Path.Combine(HallMgr.SourceFilePathAd, "7-of-last-year.png");
        File.WriteAllText(stale, "");
        Launch();
        Click("BtnEnter");
        HallAppears();
        // Position 2 must come back with the width of the added picture and 58 with that of the
        // replaced one, so the cache kept the newest files.
        Until("the cache has served both", () => (Poster(2)?.Width, Poster(58)?.Width) == (32, 31));
        EverythingIsUp();
        Until("the stale file is pruned", () => !File.Exists(stale));
        Assert.Single(Directory.GetFiles(HallMgr.SourceFilePathShopLogo));
    }

    [Fact]
    public void AnInvitationCodeOpensItsRoomAndStaysOutOfTheLogAndThePartnerChecksTheVisitorIn()
    {
        var lines = new ConcurrentQueue<string>();
        // Log entries can be written from other threads, hence the concurrent queue.
        void Note(LogEntry entry) => lines.Enqueue(entry.Message);

        EnterHall();
        // Listening begins before a code is typed and ends after the last dialog, so both the
        // refused and the accepted code are covered.
        Log.Written += Note;
        Click("邀请码");
        Type("InviteCode", "GUESSED");
        Click("绑定");
        Sees("邀请码不存在");
        Screenshot("hall-invitation");
        Type("InviteCode", "CORVANE");
        Click("绑定");
        Sees("开放房间：6 ");
        Click("知道了");
        Log.Written -= Note;

        Assert.Equal(OpenUIType.none, Global.openUIType);
        Assert.DoesNotContain(lines, line => line.Contains("GUESSED") || line.Contains("CORVANE"));

        Click("签到");
        Sees("合作方签到");
        Click("BtnNftConfirm");
        Sees("合作方已登记您的到场。");
        Screenshot("hall-partner");
        Click("BtnNftOk");
        // The text has to leave the screen; the click alone does not show that the dialog closed.
        Until("the result has closed", () => !IsOnScreen("合作方已登记您的到场。"));
    }

    [Fact]
    public void PhrasesSwitchesAndRoomNamesChangeLiveAndASignOffersTheLink()
    {
        EnterHall();
        EverythingIsUp();
        // Phrase 7 must be there first, or its absence later would prove nothing about the
        // deletion.
        Until("the phrases are known", () => Global.dicAvailableChat.ContainsKey("7"));
        Venue.Push(Setting(EventType.AddConfigInfo, "chat", "8", "明天见！"));
        Venue.Push(Setting(EventType.ConfigDel, "chat", "7"));
        Venue.Push(Setting(EventType.UpdateConfigStatus, "action", "10", status: 1));
        // The switch is seen on before it is turned off, since off is also how it may have
        // started.
        Until("the partner's offer is on", () => Global.kestraneSignIn);
        Venue.Push(Setting(EventType.UpdateConfigStatus, "action", "10"));
        Until("the partner's offer is off", () => !Global.kestraneSignIn && !Global.dicAvailableChat.ContainsKey("7"));
        Assert.Equal("明天见！", Global.dicAvailableChat["8"]);

        var name = Hall.tmRoomName[0].Text;
        // The plate is blanked here, so the name can return just by being fetched again after the
        // event.
        Hall.tmRoomName[0].Text = "";
        // In this raw string doubled braces insert the event type, while single ones remain as
        // part of the JSON.
        Venue.SendUnchecked($$"""{"type":"{{EventType.GoodModified}}"}""");
        Until("the names have been fetched again", () => Hall.tmRoomName[0].Text == name);

        // The signs stand where no teleport leads, so one comes to the visitor.
        Scene.Find<trig>()!.Transform.Position = Place + new Vector3(0.6f, 0, 0);
        Click("在浏览器中打开");
        // Single fails unless exactly one address was opened, and gives it back for the
        // comparison.
        Assert.Equal(new Uri(Hall.mybrower!.AIURL), Assert.Single(Device.OpenedAddresses));
    }

    static S2CUpdateConfig Setting(string type, string kind, string id, string name = "", int status = 0) =>
        new() { type = type, subject_type = kind, subject_id = id, subject_name = name, status = status };

    /// <summary>
    /// Single throws when no advert or more than one has the position, so a mistake in the layout
    /// fails here.
    /// </summary>
    static Ad Advert(int position) => Scene.FindAll<Ad>().Single(ad => ad.position == position);

    /// <summary>
    /// Null means that the material has no picture, which is also what a missing poster looks like
    /// to the waits.
    /// </summary>
    static Texture? Poster(int position) => Advert(position).Owner.Require<MeshRenderer>().Material.BaseMap;

    void EverythingIsUp()
    {
        AwaitExhibition();
        Until("every picture is up", () => !PictureLoader.IsBusy);
        // Exactly one logo file must be in the cache. It is decoded and compared pixel by pixel,
        // as the billboards hold textures of their own.
        Until("the billboards show the logo", () => Directory.GetFiles(HallMgr.SourceFilePathShopLogo, "*.png")
            is [var logo] && ShowsOnBillboards(Texture.Decode(File.ReadAllBytes(logo))));
        Until("the room screens are filled", () => Hall.LED3!.txtRoomCount.All(count => count.Text.Length > 0)
            && Hall.LED2.All(screen => screen.txtTitle.Text.Length > 0));
        // The first label starts with the layout's own name, so a different text shows that the
        // venue's names have arrived.
        Until("the rooms are named", () => Hall.mybrower!.txtDescribe.Text.Length > 0
            && Hall.txtRoomName[0].Text != HallLayout.Teleports[0].Name);
    }

    static bool ShowsOnBillboards(Texture logo) =>
        Hall.MeshBillboard.All(board => board.Material.BaseMap!.Pixels.SequenceEqual(logo.Pixels));

    /// <summary>
    /// The file is written before the event is pushed, because the event makes the client fetch it
    /// by its name.
    /// </summary>
    void Publish(int position, int id, string name, int width)
    {
        Directory.CreateDirectory(Venue.Host.FilesFolder);
        File.WriteAllBytes(Path.Combine(Venue.Host.FilesFolder, name), new Texture(width, 8).EncodePng());
        Venue.Push(new S2CAddSource
        {
            category = "ad",
            position = position,
            id = id,
            source_type = "image",
            file_name = name,
            url = $"venue:/files/{name}",
        });
    }

    void Photograph(string name, Spot from)
    {
        // A camera of its own takes the picture from the given spot and is removed afterwards, so
        // the visitor need not walk there.
        var camera = Scene.Add(new SceneObject("Photographer").At(from.Position, from.Yaw).With(new Camera()));
        var clips = Scene.FindAll<ClipPlayer>()
            .Where(player => player.Enabled && player.Owner.Get<MeshRenderer>() is { IsInView: true }).ToList();
        // TrueForAll holds for an empty list, so a view without clips is photographed without
        // waiting.
        Until("the clips in view are playing", () => clips.TrueForAll(player => player.Picture is not null));
        Screenshot(name);
        camera.Destroy();
    }
}
