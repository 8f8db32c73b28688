/*
 * Checks how ChangeCloth builds, replaces and previews figures in the hall and the street. Tests
 * first call Enter, which loads an empty space and puts a filled manager into it, then Build,
 * which files a profile and has the manager make its figure. The profiles and the own user id are
 * held in the static Global, so what a test sets there decides which figure counts as the
 * visitor's own.
 */
using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Engine.UI;
using Corvane.Protocol.Api;
using Corvane.Scenes.Figures;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client.Avatar;

public sealed class AvatarManagerTests : ClientTest
{
    readonly ChangeCloth manager = new();

    /// <summary>
    /// Sex and height are the same in every row, so the scale differs by space and outfit alone: in
    /// the street outfit 4 gives 0.62 and outfit 20 gives 0.5. In the hall, 7 and int.MinValue both
    /// fall back to outfit 0.
    /// </summary>
    [Theory]
    [InlineData("Hall", 4, 4, 0.5f, 2.5f)]
    [InlineData("Street", 4, 4, 0.62f, 2.32f)]
    [InlineData("Street", 20, 20, 0.5f, 2.32f)]
    [InlineData("Hall", 7, 0, 0.5f, 2.5f)]
    [InlineData("Hall", int.MinValue, 0, 0.5f, 2.5f)]
    public void AVisitorIsBuiltScaledAndLabelledForTheSpace(string space, int outfit, int kept, float scale, float rise)
    {
        Enter(space);
        var profile = new UserInfoHall { id = 7, sex = 2, top_id = outfit, height = 60, nick_name = "<sprite=1>" };

        var figure = Build(profile);

        var label = manager.dicCharacterNameOb[7];
        // The outfit is read from the profile passed in, because the build writes the fallback
        // back into it.
        Assert.Equal((kept, scale, "7"), (profile.top_id, figure.Transform.LocalScale.Y, figure.Name));
        Assert.Equal(rise, label.Transform.LocalPosition.Y, 0.0001f);
        Assert.Equal("<sprite=1>", label.Require<TextMesh>().Text);
        Assert.False(label.Active);
        manager.SetNickNameActive();
        Assert.True(label.Active);
    }

    [Fact]
    public void AnUnknownFaceCostsOnlyTheFace()
    {
        Enter("Hall");

        var record = Build(new UserInfoHall { id = 7, sex = 1, face_id = 9, face_shape = 80, top_id = 2, height = 70 })
            .Require<CharacterInfo>();

        // Face 9 becomes 0 and its shape 80 becomes 50, while outfit 2 and height 70 from the same
        // profile are kept.
        Assert.Equal((0, 50, 2, 70), (record.faceIndex, record.faceBlendshape[0], record.bodyIndex, record.height));
    }

    [Fact]
    public void AReplacedFigureLingersBrieflyAndOnlyTheOwnOneBecomesCurrent()
    {
        Enter("Hall");
        Global.userID = 7;
        var old = Build(new UserInfoHall { id = 7, sex = 1 });
        manager.DestoryCharacterHall(7);
        var own = Build(new UserInfoHall { id = 7, sex = 1 });
        Build(new UserInfoHall { id = 8, sex = 1 });

        // The old figure is still there after 0.2 s and gone after 0.4 s. User 8 is built last,
        // yet the current record stays with user 7.
        Pass(0.2);
        Assert.True(old.IsAlive);
        Pass(0.2);
        Assert.False(old.IsAlive);
        Assert.Same(own, manager.dicCharacterInHall[7]);
        Assert.Same(own, manager.m_characterInfo.Owner);
    }

    [Fact]
    public void ThePreviewChangesBuildWithItsChoicesAndKeepsOneBody()
    {
        Enter("Hall");
        Global.userID = 7;
        Build(new UserInfoHall { id = 7, sex = 1 });
        var preview = manager.InitCCPlayer()!;
        Assert.Equal(new Vector3(6999, -0.5f, 0), preview.Transform.Position);

        (Action Choose, bool IsModular)[] steps =
        [
            (() => manager.ChooseGlasses(2), false),
            (() => manager.ChooseHair(1), false),
            (() => manager.ChooseBody(0), true),
            (() => manager.ChooseBody(8), false),
            (() => manager.ChooseSex(2), true),
        ];
        foreach (var (choose, isModular) in steps)
        {
            choose();
            Frame();
            Assert.Equal(isModular, manager.m_VorraAvatar is { IsAlive: true });
            Assert.Single(preview.Children);
        }

        manager.ChooseHeight(57.9f);
        var record = manager.m_characterInfo;
        // The earlier choices of body 8 and hair 1 do not outlast the change of sex, and a height
        // of 57.9 is cut to 57, not rounded.
        Assert.Equal((3, 3, 57), (record.bodyIndex, record.hairIndex, record.height));
    }

    /// <summary>
    /// The face index is also the slot that takes the shape: face 1 puts 70 in slot 1. Face 3
    /// changes nothing, although the array has a slot 3.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1, 70, 1, 50, 50 })]
    [InlineData(3, new[] { 1, 1, 1, 50, 50 })]
    public void OnlyTheFirstThreeFacesKeepAShape(int face, int[] expected)
    {
        var record = new CharacterInfo { faceIndex = face };
        record.ChooseIndex(Part.faceBlendShape, 70);
        Assert.Equal(expected, record.faceBlendshape);
    }

    /// <summary>
    /// Arguments are evaluated before the call, so the profile is in the dictionary by the time the
    /// manager runs.
    /// </summary>
    SceneObject Build(UserInfoHall profile) =>
        manager.InitCharacterHall(profile.id, Global.dicUserInfoHall[profile.id] = profile);

    void Enter(string space)
    {
        Scene.Register(space, _ => []);
        var load = Scene.Load(space);
        Await(() => load.IsDone);
        FigureCatalogue.Fill(manager);
        Scene.Add(new SceneObject("ClothMain").With(manager));
    }
}
