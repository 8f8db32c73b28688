/*
 * Exercises how pictures, clips and meeting data reach the boards of a hall. The constructor
 * builds one scene in which the hall, the app manager, a clip player and an advert at position 1
 * share one object and one board material, and then calls ManageInteractive. The tests drive that
 * scene by commands such as ADAdd, by coroutines or by AddResource, wait with Await until the
 * background work is over, and read the board, the log or the cache folder. The player starts
 * disabled and the board starts on a known texture, so a test can tell an untouched board from a
 * changed one.
 */
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Engine.Media;
using Corvane.Engine.UI;
using Corvane.Protocol.Api;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client.Spaces;

public sealed class ExhibitTests : ClientTest
{
    readonly Texture former = new(1, 1);
    readonly AppManager hub = new() { logText = new Label() };
    readonly HallMgr hall = new() { Joystick = new SceneObject("Joystick"), _defaultTexture = new Texture(2, 2) };
    readonly ClipPlayer player = new() { Enabled = false };
    readonly Material board;

    public ExhibitTests()
    {
        Global.isGottenTotalPermission = true;
        board = new Material { BaseMap = former };
        var face = new MeshRenderer(new Mesh([], []), board);
        Scene.Add(new SceneObject("Hall").With(hub, hall, face, player, new Ad { position = 1 }));
        hub.ManageInteractive();
    }

    [Fact]
    public void TheLastAddOrDeleteDecides()
    {
        var (slow, quick) = (Picture("slow.png", 2000, 2000), Picture("quick.png", 5, 5));
        // The 2000 x 2000 picture is started first so that the 5 x 5 one overtakes it. Waiting for
        // both gives the slow result its chance to overwrite the board, and a width of 5 shows
        // that it was dropped.
        var slowLoad = hall.Run(InteractiveObj.LoadImgBaseMap(slow, hall.Owner.Require<MeshRenderer>()));
        hub.ADAdd(1, quick, FileType.Image);
        Await(() => slowLoad.IsDone && !PictureLoader.IsBusy);
        Assert.Equal(5, board.BaseMap!.Width);

        var overtaken = hall.Run(InteractiveObj.LoadImgBaseMap(slow, hall.Owner.Require<MeshRenderer>()));
        // The delete puts the default texture on the board while the load is still under way; the
        // load then has to end without replacing it.
        hub.ADDelete(1);
        Await(() => overtaken.IsDone);
        Assert.Same(hall._defaultTexture, board.BaseMap);
    }

    [Fact]
    public void BoardsThatShowOneFileShareItsPictureUntilTheFileChanges()
    {
        var path = Picture("shared.png", 6, 6);
        var (first, second) = (new Material(), new Material());
        // ToArray forces the lazy query, so both loads are running before the first wait and have
        // to share one texture object.
        var loads = new[] { first, second }.Select(material =>
            hall.Run(HallMgr.getSourceFromPath(path, material, isEmission: false))).ToArray();
        Await(() => loads.All(load => load.IsDone));
        Assert.Same(first.BaseMap, second.BaseMap);

        // Writing to the same path again changes the file, so the next load has to read it anew.
        // The first material keeps the 6-pixel texture it already holds, and the second moves to
        // the 7-pixel one.
        Picture("shared.png", 7, 7);
        var again = hall.Run(HallMgr.getSourceFromPath(path, second, isEmission: false));
        Await(() => again.IsDone);
        Assert.Equal((6, 7), (first.BaseMap!.Width, second.BaseMap!.Width));
    }

    [Fact]
    public void ABadFileLeavesTheBoardAloneAndIsReported()
    {
        var whole = File.ReadAllBytes(Picture("whole.png", 400, 400));
        (string Path, string Report)[] files =
        [
            (Picture("huge.png", 20000, 1), "The image is too large: 20000 x 1 pixels."),
            (Write("cut.png", whole[..(whole.Length / 2)]), "The image is damaged or cut short."),
            (Write("text.png", "no picture"u8.ToArray()), "The file is not an image."),
        ];
        foreach (var (path, report) in files)
        {
            hub.ADAdd(1, path, FileType.Image);
            Await(() => !PictureLoader.IsBusy);
            Pass(0.04);
            Assert.Equal(report, hub.logText!.Text);
            // The whole log file equals the latest report, so each report replaces the one before
            // instead of being appended.
            Assert.Equal(report, File.ReadAllText(Path.Combine(DataFolder, "_Log.txt")));
        }

        // A playlist under an .mp4 name has to make the player fail, not lead it on to the file
        // that the list names.
        hub.ADAdd(1, Write("list.mp4", "#EXTM3U\n#EXTINF:1,\nother.ts\n"u8.ToArray()), FileType.Video);
        Await(() => player.HasFailed);
        // Neither of these valid pictures may reach the board: the first is sent as text, and the
        // second is for position 99, which has no advert in this scene.
        hub.ADAdd(1, Picture("text-item.png", 3, 3), FileType.Text);
        hub.ADAdd(99, Picture("nowhere.png", 3, 3), FileType.Image);
        Await(() => !PictureLoader.IsBusy);
        Assert.Same(former, board.BaseMap);
    }

    /// <summary>
    /// The cached name is the id, a dash and the sent name with both kinds of slash turned into
    /// underscores. With id 7, "/../../settings.json" becomes "7-_.._.._settings.json", which can
    /// no longer climb out of the folder.
    /// </summary>
    [Theory]
    [InlineData("poster 1.png", "7-poster 1.png")]
    [InlineData("/../../settings.json", "7-_.._.._settings.json")]
    [InlineData(@"\..\..\settings.json", "7-_.._.._settings.json")]
    public void AFileStaysInItsCacheFolder(string sent, string cached)
    {
        // The file is in the cache before the entry is added, and the entry has no address, so a
        // 6-pixel board can only come from the expected cache name.
        var path = Picture(Path.Combine("Ad", cached), 6, 6);
        hall.AddResource("ad", new Essential { id = 7, position = 1, file_name = sent, source_type = "image" });
        Await(() => board.BaseMap!.Width == 6);

        // Position and room match but the id does not, so the file of entry 7 has to survive this
        // delete.
        HallMgr.DeleteResource("ad", position: 1, room_id: 0, id: 8);
        Await(() => !HallMgr.IsDeleting);
        Assert.True(File.Exists(path));
        HallMgr.DeleteResource("ad", position: 1, room_id: 0, id: 7);
        Await(() => !HallMgr.IsDeleting);
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void OfTwoCachedFilesForOnePlaceTheLaterShows()
    {
        Picture(Path.Combine("Ad", "7-first.png"), 6, 6);
        Picture(Path.Combine("Ad", "8-second.png"), 8, 8);
        hall.AddResource("ad", new Essential { id = 7, position = 1, file_name = "first.png", source_type = "image" });
        hall.AddResource("ad", new Essential { id = 8, position = 1, file_name = "second.png", source_type = "image" });
        Await(() => board.BaseMap!.Width == 8);
        // The board already shows 8 here; the extra time lets a late load of the first file do its
        // damage before the second check.
        Pass(0.1);
        Await(() => !PictureLoader.IsBusy);
        Assert.Equal(8, board.BaseMap!.Width);
    }

    [Fact]
    public void OnlyTheCurrentEntryIsDeliveredAndAFailedDownloadLeavesNothing()
    {
        using var venue = new TestVenue();
        var host = new Uri(venue.Settings.PartnerUrl);
        Directory.CreateDirectory(HallMgr.SourceFilePathGuideRoom);
        File.WriteAllText(Path.Combine(venue.Host.FilesFolder, "page.txt"), "page");
        var delivered = new List<string>();
        string Url(string file) => new Uri(host, $"/files/{file}").AbsoluteUri;
        // The callback's second value is the position, not the id, which is why the expected text
        // for id 2 begins with "3/5".
        void Add(int id, int position, string file) => hall.AddResource(
            new RoomEssential { room_id = 3, id = id, position = position, file_name = file, url = Url(file) },
            HallMgr.SourceFilePathGuideRoom,
            HallMgr.dicResourceGuideRoom,
            (room, item, path, _) => delivered.Add($"{room}/{item} {Path.GetFileName(path)}"));

        // Ids 1 and 2 compete for position 5, so the later one alone may be delivered, while the
        // third asks for a file that the server does not have.
        Add(id: 1, position: 5, "page.txt");
        Add(id: 2, position: 5, "page.txt");
        Add(id: 3, position: 6, "missing.txt");
        var errors = new List<string>();
        // Errors are gathered over the polls, because one taken before the second download is
        // counted must still be there for the check below.
        Await(() =>
        {
            errors.AddRange(TakeErrors());
            return HallMgr.CountDownloaded == 2 && errors.Count > 0;
        });

        Assert.Equal(["3/5 3-2-page.txt"], delivered);
        Assert.StartsWith("Download Error:", Assert.Single(errors));
        var stored = Directory.GetFiles(HallMgr.SourceFilePathGuideRoom).Select(Path.GetFileName);
        Assert.Contains("3-2-page.txt", stored);
        Assert.DoesNotContain("3-3-missing.txt", stored);
    }

    [Fact]
    public void AMeetingScreenMovesOnAndSurvivesAnOddTime()
    {
        var (room, date, time, title) = (new TextMesh(), new TextMesh(), new TextMesh(), new TextMesh());
        hall.LED2 = [new() { curRoomId = 5, txtRoomId = room, txtDate = date, txtTime = time, txtTitle = title }];
        Global.dicRoomMeetingInfo[5] = new Meeting { meeting_name = "开幕式", start_time = "2026-05-02 09:30:00" };
        Global.dicRoomMeetingInfo[7] = new Meeting { meeting_name = "论坛", start_time = "2026/05/02T10:00" };
        Global.dicRoomMeetingInfo[3] = new Meeting();
        // Noon UTC keeps the local date at 4 March in nearly every time zone, so the expected text
        // hardly depends on the machine.
        Clock.SetUtcNow(new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));
        // The second turn leaves the four labels as they were, and the third changes the room
        // number alone. The fourth, for a room whose meeting is empty, shows the clock's date
        // without leading zeros, midnight and the notice that there is no meeting.
        string[] turns =
            ["5 05月02日 09:30:00 开幕式", "5 05月02日 09:30:00 开幕式", "1 05月02日 09:30:00 开幕式", "3 3月4日 00:00:00 当前暂无会议"];
        foreach (var expected in turns)
        {
            hall.UpdateScreenLED2();
            Assert.Equal(expected, $"{room.Text} {date.Text} {time.Text} {title.Text}");
        }
    }

    string Picture(string name, int width, int height) => Write(name, new Texture(width, height).EncodePng());

    /// <summary>
    /// The name may contain a sub-folder, so the parent of the full path is created first. An
    /// existing file is overwritten, which the test of the shared picture relies on.
    /// </summary>
    string Write(string name, byte[] bytes)
    {
        var path = Path.Combine(DataFolder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return path;
    }
}
