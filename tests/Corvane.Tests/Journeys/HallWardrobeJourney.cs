/*
 * Changes clothes in the hall's boutique while a second visitor listens on the wire. The wardrobe
 * is left by its button, by the mouse's back button and by saving, and after each the visitor must
 * be able to go on. Before the save the outfit is merely tried on; after it, the own avatar,
 * Global and the message to others must agree.
 */
using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Scenes.Hall;
using Corvane.Tests.Support;

namespace Corvane.Tests.Journeys;

public sealed class HallWardrobeJourney : HallJourney
{
    static CharacterInfo Worn => ChangeCloth.Instance!.m_characterInfo;

    [Fact]
    public void AChangeOfClothesReachesOthersAndEveryWayOutGivesTheMovementBack()
    {
        using var other = new WireVisitor(Venue.Settings);
        EnterHall();
        Wire(async () =>
        {
            await other.SignIn("13800000002");
            await other.Connect();
        });

        // The walk to the boutique is long, so the boutique's door comes to the visitor.
        var door = Scene.Find("DressingZone")!.Transform;
        Assert.Equal(HallLayout.DressingZone.Position, door.Position);
        door.Position = Place;
        Sees("试衣间");
        Screenshot("hall-wardrobe-offer");
        OpenWardrobe();
        Click("ManOutfit7");
        Screenshot("hall-wardrobe-ready-made");
        Click("Leave");
        OpenWardrobe();
        // Leaving drops the outfit that was tried on, so the figure is back in body 0.
        Assert.Equal(0, Worn.bodyIndex);
        ClickAt(new Vector2(300, 300), MouseButton.Back);

        OpenWardrobe();
        var start = Place;
        // The walking key must have no effect while the wardrobe is open.
        Hold(Key.W);
        Spend(0.6);
        Release(Key.W);
        Assert.Equal(start, Place);
        Click("Woman");
        Click("WomanOutfit2");
        Click("WomanHair1");
        Screenshot("hall-wardrobe");
        Click("Next");
        Click("Top1");
        Click("WomanGlasses2");
        Click("WomanFace1");
        Screenshot("hall-wardrobe-glasses");
        Click("Save");

        // The pattern asks for exactly one figure below the avatar, so the old one must be gone as
        // well.
        Until("the own figure has changed", () => Me.AllBelow<CharacterInfo>() is [{ sexIndex: 2, bodyIndex: 5 }]);
        Assert.Equal((4, 2, 1, "1"), (Global.hairID, Global.glassesID, Global.faceID, Global.shirts_colour));
        Wire(async () =>
        {
            var heard = await other.Next();
            // Other messages may arrive first and are passed over.
            while (heard.GetProperty("type").GetString() != "s2c_update_user_image")
            {
                heard = await other.Next();
            }
            // The wire counts outfits from 1, so body 5 is sent as 6, just as the account's top_id
            // of 1 is worn as body 0.
            Assert.Equal(6, heard.GetProperty("top_id").GetInt32());
        });
        Assert.Null(ChangeCloth.Instance!.CCplayer);

        OpenWardrobe();
        Assert.Equal((2, 5, 4), (Worn.sexIndex, Worn.bodyIndex, Worn.hairIndex));
        Click("Leave");
        Walk(Key.W, 2.5f);
        Until("the offer has gone", () => !IsOnScreen("试衣间"));
    }

    /// <summary>
    /// Runs the exchange on the thread pool while Until keeps the game's frames going. A failed
    /// task counts as completed too, so GetResult is what brings its exception into the test.
    /// </summary>
    void Wire(Func<Task> exchange)
    {
        var running = Task.Run(exchange);
        Until("the second visitor is done", () => running.IsCompleted);
        running.GetAwaiter().GetResult();
    }
}
