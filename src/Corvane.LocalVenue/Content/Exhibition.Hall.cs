/*
 * Plans the hall's boards and the menus of the front desk and the room receptionists. Each step
 * registers a drawing with files under a name, then passes that name to Hang, which adds a source
 * record for Install to save. The drawing itself is a callback that runs when the file is made.
 * Ids come from one counter shared with the shops, so the order of calls decides them, and
 * inserting a board shifts all later ids; raise Edition when that happens.
 */
using Corvane.LocalVenue.Store;

namespace Corvane.LocalVenue.Content;

sealed partial class Exhibition
{
    /// <summary>
    /// Posters fill positions 1 to 32 and wide boards 33 to 56 of the same "ad" category.
    /// </summary>
    const int FirstLandscape = 33;
    const int WelcomePosition = 21;

    void HangBoards()
    {
        // Every fourth poster advertises a shop, and every third wide board a meeting.
        for (var index = 0; index < FirstLandscape - 1; index++)
        {
            // Indexes 3, 7 and so on to 31 show shops 0 to 7. The rest close the gaps by
            // subtracting index / 4: index 4 shows exhibit 3, index 30 exhibit 23.
            var shop = Copy.Shops[index / 4];
            // Adds one for each full dozen, so 11 stays 11 and 12 becomes 13. It is a local of the
            // loop body because the callback runs later, when a captured for variable would hold
            // its final value.
            var arrangement = index + (index / 12);
            var subject = index % 4 == 3
                ? shop.SubjectOf(shop.Goods[0]) with { Line = $"{shop.Name} · 品牌街区" }
                : Copy.Exhibits[index - (index / 4)];
            Hang("ad", index + 1, files.Picture(
                $"advert-{index + 1}.jpg", 600, 900, 0.9f, sheet => Layouts.Portrait(sheet, subject, arrangement)));
        }

        for (var index = 0; index < Copy.Exhibits.Length; index++)
        {
            var position = FirstLandscape + index;
            // Indexes 2, 6 and so on to 22 show rooms 1 to 6. For the others, 7 and 24 have no
            // common factor, so no exhibit comes twice: index 0 gives 3, index 1 gives 10, index 3
            // gives 0.
            var subject = index % 4 == 2
                ? Copy.SubjectOf(Copy.Rooms[index / 4])
                : Copy.Exhibits[((index * 7) + 3) % 24] with { Palette = Palette.All[index * 4 % Palette.All.Length] };
            // Positions 33 and 41 are clips. SamplePictures names positions 49 to 56 as .jpg, so
            // those must stay stills.
            Hang("ad", position, index is 0 or 8
                ? files.Clip($"advert-{position}", 196, (sheet, phase) => Layouts.Landscape(sheet, subject, 0, phase))
                : files.Wide($"advert-{position}.jpg", sheet => Layouts.Landscape(sheet, subject, position), 0.7f));
        }

        foreach (var (index, word) in Copy.Words.Index())
        {
            Hang("light", index + 1, files.Picture(
                $"light-{index + 1}.jpg", 450, 900, 0.9f, sheet => Layouts.LightBox(sheet, word)));
        }

        foreach (var (index, visual) in Copy.KeyVisuals.Index())
        {
            var name = $"wall-{index + 1}";
            // The first wall must stay a clip, because SampleClip names wall-1.mp4.
            Hang("led", index + 1, index switch
            {
                0 or 2 => files.Clip(name, 176, (sheet, phase) => Layouts.Panorama(sheet, visual, phase)),
                1 or 3 => files.Wide($"{name}.jpg", sheet => Layouts.Panorama(sheet, visual)),
                _ => files.Picture($"{name}.jpg", 1600, 400, 1, sheet => Layouts.Ribbon(sheet, visual)),
            });
        }
    }

    /// <summary>
    /// Registers talks.jpg, event.png and the tips text, which receptionists and shops then refer
    /// to by name alone.
    /// </summary>
    void BriefFrontDesk()
    {
        Hang("reception", WelcomePosition, files.Text("welcome", Copy.Welcome));
        AddPage(0, Copy.About, files.Wide("event.png", Layouts.EventLogo));
        AddPage(1, Copy.Schedule, files.Wide("talks.jpg", sheet => Layouts.List(sheet, Copy.Schedule, Copy.Talks)));
        var places = files.Wide("places.jpg", sheet => Layouts.List(sheet, Copy.Highlights, Copy.Places));
        AddPage(2, Copy.Highlights, places);
        AddPage(3, Copy.Film, SampleClip);
        AddPage(4, Copy.GoodToKnow, files.Text("tips", Copy.Tips));
    }

    void BriefReceptionist(MeetingRoom room)
    {
        var (subject, name, id) = (Copy.SubjectOf(room), $"room-{room.Id}", $"{room.Id}");
        Hang("room", WelcomePosition, files.Text(name, Copy.WelcomeTo(room)), id);
        AddPage(0, Copy.Poster, files.Wide($"{name}.jpg", sheet => Layouts.Landscape(sheet, subject, 0)), id);
        AddPage(1, Copy.Schedule, "talks.jpg", id);
        // Without a meeting slot 2 stays empty, and the last page keeps slot 3 in every room.
        if (room.HasMeeting)
        {
            var agenda = files.Wide($"{name}-agenda.jpg", sheet => Layouts.List(sheet, subject, Copy.AgendaOf(room)));
            AddPage(2, Copy.Agenda, agenda, id);
        }

        AddPage(3, Copy.GoodToKnow, SampleText, id);
    }

    /// <summary>A guide finds a menu entry's button at the slot's number, and its page ten further on.</summary>
    void AddPage(int slot, Subject label, string page, string room = "")
    {
        var category = room == "" ? "reception" : "room";
        // "Today's Talks" becomes menu-todaystalks.png; the front desk and all the rooms name that
        // same file.
        var name = $"menu-{string.Concat(label.English.Where(char.IsLetter)).ToLowerInvariant()}.png";
        // Button and page are two records: slot 3 puts them at positions 3 and 13. Slots must stay
        // below 10 to keep the two ranges apart.
        Hang(category, slot, files.Picture(name, 480, 160, 0.75f, sheet => Layouts.MenuButton(sheet, label)), room);
        Hang(category, slot + 10, page, room);
    }

    /// <summary>
    /// The counter is raised before use, so in edition 2 the first board gets id 20001.
    /// </summary>
    void Hang(string category, int position, string file, string room = "") => sources.Add(new()
    {
        id = ++lastFileId,
        category = category,
        room_id = room,
        position = position,
        source_type = KindOf(file),
        file_name = file,
        url = Addresses.OfFile(file),
    });
}
