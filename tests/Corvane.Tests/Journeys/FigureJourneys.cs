/*
 * Takes a visitor through the figure page, from first registration to the saved figure, and
 * compares what the panel, the worn figure, Global and the venue hold. The first test goes through
 * the real sign-in and launches a second time, so its last checks rest on what the venue has
 * stored. OpenWardrobe is the shorter way in: it signs in over the wire, launches straight into
 * the figure scene and then writes the identity into Global. Input goes through Click, Rename and
 * Slide, and since saving a name takes time, the tests wait for Global.nickname or a message
 * before they go on.
 */
using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Engine.UI;
using Corvane.Scenes.Figures;
using Corvane.Tests.Support;

namespace Corvane.Tests.Journeys;

public sealed class FigureJourneys : Journey
{
    const string Account = "13800000001";

    /// <summary>
    /// Looked up at each use, so a test that launches twice gets the panel of the running client.
    /// It can be read only once the figure scene is up.
    /// </summary>
    static ChangeClothUI_55 Panel => ChangeClothUI_55.Instance!;

    static CharacterInfo Worn => ChangeCloth.Instance!.m_characterInfo;

    [Fact]
    public void ANewVisitorRegistersDressesAndFindsTheSameFigureAfterARestart()
    {
        Launch();
        AcceptStatements();
        SubmitSignIn(Account);
        ArrivesIn(Global.sceneFigure);
        Until("the panel is filled", () => Panel.infName.Text.Length > 0);
        Rename("林小满");
        Until("the name is saved", () => Global.nickname == "林小满");
        Click("Woman");
        Click("WomanOutfit2");
        Click("WomanHair1");
        Slide(Panel.sliderWomanH, 1);
        Slide(Panel.sliderWomanW, 0);
        Click("Next");
        Click("Skin3");
        Click("Top2");
        Click("Bottom1");
        Click("Save and enter");
        ArrivesIn(Global.sceneHall);

        // The second launch needs no statements and no sign-in: one click leads to the hall, so
        // the figure compared below has come back from the venue.
        Launch();
        Click("BtnEnter");
        ArrivesIn(Global.sceneHall);
        Until("the venue has described the visitor", () => Global.dicUserInfoHall.ContainsKey(Global.userID));
        var stored = Global.dicUserInfoHall[Global.userID];
        // The women's buttons count from 0 but their ids start at 3: WomanHair1 is stored as 4 and
        // WomanOutfit2 as 5, for top and bottom alike.
        Assert.Equal(("林小满", 2, 4), (stored.nick_name, stored.sex, stored.hair_id));
        Assert.Equal((5, 5), (stored.top_id, stored.bottom_id));
        Assert.Equal((3, 100, 0), (stored.skin_colour, stored.height, stored.body_shape));
        Assert.Equal(("2", "1"), (stored.shirts_colour, stored.pants_colour));
        Assert.Equal((2, 5, 4, "2"), (Global.sex, Global.topID, Global.hairID, Global.shirts_colour));
    }

    [Fact]
    public void AVisitorTurnsAndDressesTheirFigure()
    {
        OpenWardrobe();
        Worn.Owner.GetBelow<Blinker>()!.Enabled = false;
        Click("ManOutfit0");
        Click("ManHair0");
        Pass(1.2);
        Screenshot("figure-man");

        Drag(new Vector2(300, 360), new Vector2(330, 360));
        // Thirty pixels to the right turn the figure by about -27 degrees, which is 0.9 degrees a
        // pixel.
        Assert.Equal(-27, Rotations.Difference(0, Worn.Transform.Euler.Y), 1f);
        Slide(Panel.sliderManH, 1);
        // Taken before the change of sex, because the women's photos are compared with these by
        // reference.
        var mensSkins = SkinPhotos();
        Click("Woman");
        // A change of sex starts on the first women's outfit and hair, both 3, but keeps the
        // height of 100 that was set on the man's slider.
        Assert.Equal((2, 3, 3, 100), (Worn.sexIndex, Worn.bodyIndex, Worn.hairIndex, Worn.height));
        Click("WomanOutfit1");
        Click("WomanHair2");
        Screenshot("figure-woman");

        Click("Next");
        Pass(0.3);
        Assert.All(SkinPhotos().Zip(mensSkins), pair => Assert.NotSame(pair.Second, pair.First));
        Screenshot("figure-skins-woman");
        Click("Skin1");
        Click("Top2");
        Click("Bottom1");
        Assert.Equal((4, 5, 1), (Worn.bodyIndex, Worn.hairIndex, Worn.skinIndex));
        Assert.Equal(Panel.colorTopNv2, Panel.imgTopColor.Select(swatch => swatch.Color));
        Screenshot("figure-colours");

        Click("FreeDowns");
        // The middle of the hue scale is cyan, where blue lies far above red; the check below
        // allows for a palette that doesn't hit it exactly.
        ClickAt(Scene.Find("Hue")!.Require<Widget>().ScreenRect.Center);
        Screenshot("figure-palette");
        Click("OK");
        Assert.True(Panel.downsColor.B > Panel.downsColor.R + 0.5f, $"{Panel.downsColor} is not cyan.");
        // Turning the page back and forth must keep the free colour of the bottoms, and must leave
        // the white of the tops and the numbered choices 2 and 1 as they were.
        Click("Back");
        Click("Next");
        Assert.Equal(Panel.downsColor, Panel.downsImg.Color);
        Assert.Equal((Color.White, "2", "1"), (Panel.topsColor, Worn.shirts_color, Worn.pants_color));
    }

    [Fact]
    public void OnlyANameThatTheVenueHasSavedLeadsOn()
    {
        var taken = SignIn("13800000002").Nickname;
        OpenWardrobe();
        var saved = Global.nickname;

        // One name is empty and the other has 11 characters, one over the limit. Each blocks the
        // way on until the complaint has run out, and then the saved name is back in the field.
        foreach (var (name, complaint) in new[] { ("", "昵称不能为空"), ("12345678901", "昵称不能超过10个字") })
        {
            Rename(name);
            Sees(complaint);
            Assert.False(Panel.btnNextNan.Interactable);
            Skip(5.5);
            Assert.Equal((saved, ""), (Panel.infName.Text, Panel.errorTxt.Text));
            Assert.True(Panel.btnNextNan.Interactable);
        }

        // This name passes the panel's own checks but belongs to another account, so the refusal
        // comes from the venue. Until a name is saved, Next shows a message instead of the second
        // page.
        Rename(taken);
        Sees("昵称重复");
        Click("Next");
        Sees("正在保存昵称");
        Assert.False(Panel.panPage2.Active);
        Skip(5.5);

        // With its tags this name has exactly 10 characters (3 + 3 + 4), so it is the longest
        // allowed, and it must be saved with the tags as plain text.
        Rename("<b>林小满</b>");
        Until("the name is saved", () => Global.nickname == "<b>林小满</b>");
        Click("Next");
        Sees("挑选颜色");
    }

    /// <summary>
    /// The first case fits and is worn whole. In the second, outfit 7 gives way to outfit 0 while
    /// hair 1 and height 70 stay. In the third, sex 0 means that nothing saved is used, so even the
    /// height is 50 instead of 70.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 5, 4, 5, 70, 0)]
    [InlineData(1, 1, 7, 1, 0, 70, 0)]
    [InlineData(0, 1, 1, 0, 0, 50, 0)]
    public void TheSavedFigureFillsThePanelAsFarAsItFits(
        int sex, int hair, int outfit, int wornHair, int wornOutfit, int wornHeight, int errors)
    {
        // The figure is written into Global after the launch and before time passes, so that the
        // panel finds it when it fills.
        Launch(Global.sceneFigure);
        (Global.nickname, Global.sex, Global.hairID, Global.topID, Global.height) = ("林", sex, hair, outfit, 70);
        Pass(0.3);

        Assert.Equal((wornHair, wornOutfit, wornHeight), (Worn.hairIndex, Worn.bodyIndex, Worn.height));
        Assert.Equal(errors, TakeErrors().Count);
        // Whatever was worn at first, the panel must still answer: button 1 gives outfit 4 to a
        // woman and outfit 1 to a man.
        Click(sex == 2 ? "WomanOutfit1" : "ManOutfit1");
        Assert.Equal(sex == 2 ? 4 : 1, Worn.bodyIndex);
    }

    static Texture?[] SkinPhotos() =>
        [.. Panel.toggleSkin.Select(toggle => toggle.Owner.GetBelow<Image>()!.Texture)];

    (string Uid, string Unid, string Nickname) SignIn(string account)
    {
        // Blocks until the venue has answered, with the exchange running on the thread pool. The
        // connection ends with the method, and the ids and the nickname are what is left of it.
        using var visitor = new WireVisitor(Venue.Settings);
        var nickname = Task.Run(() => visitor.SignIn(account)).Result.nick_name;
        return (visitor.Uid, visitor.Unid, nickname);
    }

    /// <summary>
    /// Sets height and body shape to 50 and the skin to 0, so that tests start from known values
    /// whatever the account holds.
    /// </summary>
    void OpenWardrobe()
    {
        var identity = SignIn(Account);
        Launch(Global.sceneFigure);
        (Global.uid, Global.unid, Global.nickname) = identity;
        (Global.height, Global.body_shape, Global.skin_colour) = (50, 50, 0);
        Until("the panel is filled", () => Panel.infName.Text.Length > 0);
    }

    /// <summary>
    /// Enter submits the name, and the method returns without waiting for the venue's answer.
    /// </summary>
    void Rename(string name)
    {
        Type("Nickname", name);
        Press(Key.Enter);
    }

    /// <summary>
    /// Drags from the slider's centre, wherever its value stands, to a share of its width: 0 is the
    /// left end and 1 the right, which the first test sees stored as 0 and 100.
    /// </summary>
    void Slide(Slider slider, float share) => Drag(
        slider.ScreenRect.Center,
        slider.ScreenRect.Center with { X = float.Lerp(slider.ScreenRect.Min.X, slider.ScreenRect.Max.X, share) });
}
