/*
 * Applies the operator's events to the shared phrase table and to the managers of the current
 * scene. HandlerOf picks the handler by event type and hands it the raw message; a handler that
 * depends on the scene checks that before it reads the message. Phrases live both in
 * Global.dicAvailableChat and in the chat window, so a change has to consider both. Goods events
 * in the hall and shop events only trigger new requests, and their messages are not read.
 */
using System.Globalization;
using System.Text.Json;
using Corvane.Client.Chat;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Protocol;
using Corvane.Protocol.Api;
using Corvane.Protocol.Events;

namespace Corvane.Client.Backend;

// The operator's changes to phrases, switches, files and shops. Each is dropped in a scene that it does not concern.
public sealed partial class WebSocketManager
{
    const string Phrase = "chat";
    const string Switch = "action";
    const string PrivateChat = "7";

    /// <summary>The stores whose goods are the hall's link and the rooms' names.</summary>
    static readonly int[] HallSettingPositions = [100, 101];

    static bool HasPhrases => Scene.Name is Global.sceneHall or Global.sceneRoom;

    /// <summary>
    /// Adding and updating share one path, since UpdateConfig decides by whether the id is known:
    /// an "add" for a known id renames its entry instead of listing it twice.
    /// </summary>
    static void AddConfig(string message) => UpdateConfig(message);

    static void UpdateConfig(string message)
    {
        if (!HasPhrases || WireJson.Read<S2CUpdateConfig>(message) is not { subject_type: Phrase } phrase)
        {
            return;
        }

        // Must be read before the assignment below, after which the id is always known.
        var isKnown = Global.dicAvailableChat.ContainsKey(phrase.subject_id);
        Global.dicAvailableChat[phrase.subject_id] = phrase.subject_name;
        if (isKnown)
        {
            ChatCanvas.Instance?.UpdateItem(phrase.subject_id, phrase.subject_name);
        }
        else
        {
            ChatCanvas.Instance?.AddItem(phrase.subject_id, phrase.subject_name);
        }
    }

    static void DelConfig(string message)
    {
        // Remove comes last in the condition, so an event of another type removes nothing, and an
        // unknown id never reaches the chat window.
        if (HasPhrases && WireJson.Read<S2CUpdateConfig>(message) is { subject_type: Phrase } phrase
            && Global.dicAvailableChat.Remove(phrase.subject_id))
        {
            ChatCanvas.Instance?.DeleteItem(phrase.subject_id);
        }
    }

    static void UpdateConfigStatus(string message)
    {
        if (Scene.Name is not (Global.sceneHall or Global.sceneStreet))
        {
            return;
        }

        var change = WireJson.Read<S2CUpdateConfig>(message);
        // Any status but 0 means on, so 2 counts as on too.
        var isOn = change.status != 0;
        // The order of the cases matters. Ids "10" and "7" are taken first, in hall and street
        // alike; the street case then stops the remaining switches, so that only the hall passes
        // them to HallUIMgr.
        switch (change.subject_type)
        {
            case Switch when change.subject_id == "10":
                Global.kestraneSignIn = isOn;
                break;
            case Switch when change.subject_id == PrivateChat:
                ChatCanvas.Instance?.ChatConfig(isOn);
                break;
            case Switch when IsInStreet:
                break;
            case Switch:
                HallUIMgr.Instance?.SwitchAction(change.subject_id, isOn);
                break;
            case Phrase when isOn:
                Global.dicAvailableChat[change.subject_id] = change.subject_name;
                ChatCanvas.Instance?.AddItem(change.subject_id, change.subject_name);
                break;
            // The phrase leaves the chat window but stays in the table, so PhraseSaid can still
            // find its text when another visitor's action names it.
            case Phrase when Global.dicAvailableChat.ContainsKey(change.subject_id):
                ChatCanvas.Instance?.DeleteItem(change.subject_id);
                break;
        }
    }

    static void AddSource(string message)
    {
        if (HallMgr.Instance is not { } hall)
        {
            return;
        }

        using var document = JsonDocument.Parse(message);
        // The presence of room_id, whatever its value, tells a room's file from a file of the
        // hall.
        if (!document.RootElement.TryGetProperty(nameof(S2CAddSourceRoom.room_id), out _))
        {
            // The event has the fields of an entry of the resource list.
            var file = WireJson.Read<Essential>(message);
            hall.AddResource(file.category, file);
            return;
        }

        var page = WireJson.Read<S2CAddSourceRoom>(message);
        // room_id arrives as text: "12" gives room 12, while "", "12a" or null drops the file with
        // a log entry.
        if (!int.TryParse(page.room_id, CultureInfo.InvariantCulture, out var room))
        {
            Log.Error($"A file for the room '{page.room_id}' is dropped: that is no number.");
            return;
        }

        hall.AddResource(new RoomEssential
        {
            room_id = room,
            id = page.id,
            file_name = page.file_name,
            source_type = page.source_type,
            position = page.position,
            url = page.url,
        });
    }

    static void DelSource(string message)
    {
        if (HallMgr.Instance is not null)
        {
            var file = WireJson.Read<S2CDelSource>(message);
            Log.Info($"{file.category} {file.position}");
            HallMgr.DeleteResource(file.category, file.position, file.room_id, file.id);
        }
    }

    /// <summary>
    /// The street has its own handler. In the hall the event does not say which goods to refresh,
    /// so the goods of both setting stores are fetched again.
    /// </summary>
    static void GoodModified(string message)
    {
        if (IsInStreet)
        {
            StreetGoodModified(message);
            return;
        }

        if (HallMgr.Instance is not { } hall)
        {
            return;
        }

        foreach (var position in HallSettingPositions)
        {
            if (!HallMgr.dicShopInfo.TryGetValue(position, out var shop))
            {
                // The first missing position ends the loop: without 100 nothing is requested,
                // while without 101 the request for 100 has already been started.
                Log.Error($"The store list has no position {position}.");
                return;
            }

            hall.Run(PHPDataMgr.GetShopGoodsInfo(position, shop.id));
        }
    }

    /// <summary>
    /// Runs on this manager, not on a scene's, and so is an instance method with no scene check.
    /// </summary>
    void ShopModified(string message) => Run(PHPDataMgr.GetQuelmarBrowerInfo());
}
