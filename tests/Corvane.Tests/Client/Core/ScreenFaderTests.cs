/*
 * Tests the two duties of ScreenFader: keeping the block list on disk and covering a change of
 * scene. The list is read when the component starts, so a stored file has to be written before
 * Create. Later additions are saved as frames pass. For scene changes, isLoading is the gate: it
 * turns away further requests and must be released at the end, even when something else replaces
 * the scene.
 */
using Corvane.Client.Core;
using Corvane.Scenes.Panels;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client;

public sealed class ScreenFaderTests : ClientTest
{
    string ListFile => Path.Combine(DataFolder, "blackList.txt");

    /// <summary>
    /// A missing or blank file counts as an empty list. In the row without a closing bracket, 9 and
    /// 8 are not salvaged: the new list holds just 7. In the last row 7 is already there, so it is
    /// not added twice and the order stays.
    /// </summary>
    [Theory]
    [InlineData(null, "[\"7\"]", false)]
    [InlineData("", "[\"7\"]", false)]
    [InlineData(" \n", "[\"7\"]", false)]
    [InlineData("{\"a\":", "[\"7\"]", true)]
    [InlineData("[\"9\", \"8\"", "[\"7\"]", true)]
    [InlineData("[\"9\", \"7\", \"3\"]", "[\"9\",\"7\",\"3\"]", false)]
    public void TheBlockListIsReadAtStartAndADamagedOneIsKeptBeside(string? stored, string saved, bool damaged)
    {
        if (stored is not null)
        {
            File.WriteAllText(ListFile, stored);
        }

        List<string> warnings = [];
        void Note(LogEntry entry)
        {
            if (entry.Level == LogLevel.Warning)
            {
                warnings.Add(entry.Message);
            }
        }

        // Hooked up before Create, because the warning comes while the list is being read. Written
        // outlives the test, so the handler is removed even on failure.
        Log.Written += Note;
        try
        {
            Create().AddBlackList("7");
            Frame(60);
            Runtime.Stop();
        }
        finally
        {
            Log.Written -= Note;
        }

        Assert.Equal(saved, File.ReadAllText(ListFile));
        var kept = ListFile + ".unreadable";
        // Null on both sides means that no copy may exist for a list that was readable or absent.
        Assert.Equal(damaged ? stored : null, File.Exists(kept) ? File.ReadAllText(kept) : null);
        Assert.Equal(damaged ? [$"The block list is damaged, so nobody is blocked for now. A copy is kept as {kept}."]
            : [], warnings);
    }

    [Fact]
    public void AFailedWriteDoesNotEndTheSaver()
    {
        // A folder in the file's place makes the write fail. Deleting it works only while it is
        // empty, so the failed attempt must leave nothing inside.
        Directory.CreateDirectory(ListFile);
        Create().AddBlackList("7");
        Frame(60);
        Directory.Delete(ListFile);
        // The entry is not added again, so the later save has to remember it.
        Frame(60);

        Assert.Equal("[\"7\"]", File.ReadAllText(ListFile));
    }

    [Theory]
    [InlineData(2, 60)]
    [InlineData(0, 30)]
    public void AChangeDropsASecondRequestAndEndsAtTheRoomsOwnQuality(int level, int frameRate)
    {
        var fader = Create();
        Scene.Add(new SceneObject("Quality").With(new QualitySetting()));
        Scene.Register(Global.sceneRoom, _ => []);
        Global.roomGraohicSetting = level;

        ScreenFader.LoadScene(Global.sceneRoom);
        // Dropped because the first change is still running; the scene name at the end is the
        // room's.
        ScreenFader.LoadScene(Global.sceneHall);
        Pass(3);
        // While loading, the frame rate is held at 5. It must give way to the room's own level
        // afterwards, 60 for level 2 and 30 for level 0.
        Assert.Equal((true, 5), (fader.isLoading, Runtime.TargetFrameRate));
        Assert.Same(fader.BgMeetingRoom, fader.backGround.Texture);

        Pass(4);
        Assert.Equal((false, frameRate, Global.sceneRoom), (fader.isLoading, Runtime.TargetFrameRate, Scene.Name));
        Assert.False(fader.loadingCanvasGroup.Active);
    }

    [Fact]
    public void TheLoadingScreenGoesWhenAnotherSceneReplacesTheHall()
    {
        var fader = Create();
        // This step never completes, so the hall's load cannot end by itself.
        Scene.Register(Global.sceneHall, _ => [Wait.Until(() => false)]);
        Scene.Register(Global.sceneLogin, _ => []);
        ScreenFader.LoadScene(Global.sceneHall);
        Pass(1);

        // Goes round the fader, which has to notice that its own load was replaced and take the
        // screen away.
        Scene.Load(Global.sceneLogin);
        Pass(7);

        Assert.Equal((false, false), (fader.isLoading, fader.loadingCanvasGroup.Active));
    }

    static ScreenFader Create() => Scene.Add(LoadingScreen.Build()).Require<ScreenFader>();
}
