using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Client.Spaces;

namespace Corvane.Tests.Journeys;

public sealed class NamesJourney() : StreetJourney(Crowd)
{
    const int Crowd = 4;

    // The visitors, oneself and the eight strollers.
    const int Everyone = Crowd + 1 + 8;

    const string SlowFrames = "全屏播放或降低画质来获取更流畅的体验";

    /// <summary>Every name label of the space: the visitors', one's own, the strollers' and the seated visitors'.
    /// </summary>
    static List<SceneObject> Labels =>
    [
        .. ChangeCloth.Instance!.dicCharacterNameOb.Values.Where(label => label.IsAlive),
        .. RandomPeople.Instance!.randomCharactersName.Values.Where(label => label.IsAlive),
    ];

    static bool AllShown(int atLeast) => Labels.Count >= atLeast && Labels.All(label => label.IsShown);

    [Fact]
    public void TheNamesSwitchShowsAndHidesEveryLabelOfTheHallAndTheStreet()
    {
        EnterHall();
        Until("everyone is drawn", () => AvatarsDrawn == Crowd + 1);
        Assert.DoesNotContain(Labels, label => label.IsShown);
        Click("BtnNames");
        Until("every label is up", () => AllShown(Everyone));
        foreach (var level in (string[])["流畅", "精美", "均衡"])
        {
            Click("设置");
            Click(level);
            Click("ConfirmSettings");
            Spend(0.5);
            Assert.True(AllShown(Everyone));
            LabelsAreReadableOverTheirHeads(Labels);
        }

        Screenshot("hall-names");
        Click("BtnNames");
        Until("every label is down", () => !Labels.Exists(label => label.IsShown));

        // A slow hall reminds the visitor once of the lower level.
        SeesWhileSlow(SlowFrames);

        // The street's HUD starts with the labels as the hall left them.
        Click("BtnNames");
        Click("BtnGotoStreet");
        StreetAppears();
        Until("everyone is drawn", () => AvatarsDrawn == Crowd + 1);
        Until("every label is up in the street", () => AllShown(Everyone));
        Walk(Key.W, 12);
        LabelsAreReadableOverTheirHeads(Labels);
        var bubbles = AppManager.Instance!.chatBubbleCanvas!;
        Until("nobody speaks over the labels", () => !bubbles.Children.Any(bubble => bubble.IsShown));
        Screenshot("street-names");
        SeesWhileSlow(SlowFrames);

        // The pavilion's seated visitors come with their labels up, and go down with the rest.
        Hold(Key.S);
        Until("the keeper's welcome", () => ExhibitionCanvas.Instance!.Owner.IsShown);
        Release(Key.S);
        Click("PavilionYes");
        Until("the seats are taken", () => Scene.Root.AllBelow<SitTrigger>().Count(seat => seat.modelObj is not null)
            == 12);
        Until("the seated visitors' labels are up", () => AllShown(Everyone + 12));
        Spend(1);
        LabelsAreReadableOverTheirHeads(Labels);
        Screenshot("pavilion-names");
        Click("BtnNames");
        Until("every label is down in the pavilion", () => !Labels.Exists(label => label.IsShown));
        Assert.True(Labels.Count >= Everyone + 12);
    }
}
