using Corvane.LocalVenue.Store;
using Corvane.Protocol.Events;

namespace Corvane.LocalVenue.Content;

/// <summary>What hangs where: the records that a new venue starts with, and the files that they name.</summary>
sealed partial class Exhibition
{
    /// <summary>Raise it with any change of picture or plan, or caches and stores go on with what they have.</summary>
    public const int Edition = 2;

    public const string SampleText = "tips.txt";
    public const string SampleClip = "wall-1.mp4";

    static readonly Exhibition Plan = new();

    readonly Catalogue files = new();
    readonly List<S2CAddSourceRoom> sources = [];
    readonly List<S2CShopModified> shops = [];
    readonly List<S2CGooDModified> goods = [];

    // Clients cache a file under its id, so no edition uses another's ids.
    int lastFileId = Edition * 10_000;

    Exhibition()
    {
        HangBoards();
        BriefFrontDesk();
        Array.ForEach(Copy.Rooms, BriefReceptionist);
        OpenShops();
        OpenPavilion();
        ListHallSettings();
    }

    public static Catalogue Files => Plan.files;

    public static IEnumerable<string> SamplePictures => Enumerable.Range(49, 8).Select(place => $"advert-{place}.jpg");

    /// <summary>Opens the day's rooms, and fills a store that does not hold this edition yet.</summary>
    public static void Install(VenueState state)
    {
        Array.ForEach(Copy.Rooms, room => state.Rooms[room.Id] = room with { });
        state.Invitations.AddRange(Copy.Invitations);
        if (state.Policy.Edition == Edition)
        {
            return;
        }

        state.Database.InOneTransaction(() =>
        {
            Plan.sources.ForEach(state.Sources.Save);
            Plan.shops.ForEach(state.Shops.Save);
            Plan.goods.ForEach(state.Goods.Save);
            Switches("action", Copy.Switches).ForEach(state.Switches.Save);
            Switches("chat", Copy.Phrases).ForEach(state.Switches.Save);
            state.Policy = state.Policy with { Edition = Edition };
        });
    }

    static List<S2CUpdateConfig> Switches(string type, string[] names) => names.Select((name, index) =>
        new S2CUpdateConfig { subject_type = type, subject_id = $"{index + 1}", subject_name = name, status = 1 })
        .ToList();

    static string KindOf(string file) => Path.GetExtension(file) switch
    {
        ".txt" => "text",
        ".mp4" => "video",
        _ => "image",
    };
}
