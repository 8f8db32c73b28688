/*
 * Turns one JSON text from the operator into a change of the venue and messages to its visitors.
 * Apply reads the type, has As read the same text into the matching message class, and calls the
 * handler, which returns how many visitors were told. Visitor() and Room() read the text once
 * more, as a Target, to find whom or what it concerns. Bad input ends in a VenueException, whose
 * message is the operator's answer. Nothing here takes the state's gate, so the caller of Apply
 * must hold it.
 */
using System.Text.Json;
using Corvane.LocalVenue.Store;
using Corvane.Protocol;
using Corvane.Protocol.Events;

namespace Corvane.LocalVenue.Events;

/// <summary>One event from the operator: checked, applied to the venue, and sent to the visitors concerned.</summary>
sealed partial class PushedEvent(string json, VenueState state, EventHub hub)
{
    /// <returns>How many visitors it went to.</returns>
    public int Apply() => WireJson.TypeOf(json) switch
    {
        EventType.Notice => hub.Tell(As<S2CNotice>()),
        EventType.ChatType => SetChatType(As<S2CChatType>()),
        EventType.FreeSay or EventType.SayGroup => Say(As<S2CChat>()),
        EventType.ForbiddenWords => Ban(As<S2CForbiddenWords>()),
        EventType.KickOut => KickOut(As<S2CKickOut>()),
        EventType.IntoHall or EventType.LeaveRoom => hub.Move(Visitor(), null),
        EventType.IntoRoom => SeatScriptedVisitor(As<S2CUserIntoRoom>()),
        EventType.UpdateUserInfo => Rename(As<S2CUpdateUserInfo>()),
        EventType.UpdateUserImage => hub.Redress(Visitor(), As<S2CUpdateUserFigure>()),
        EventType.UserAction => Act(As<S2CUserAction>()),
        EventType.Interact => TellRoom(Room(), As<S2CInteract>()),
        EventType.RoomHostSwitch => SwitchHost(As<S2CHostSwitch>()),
        EventType.MeetingEnd => EndMeeting(),
        EventType.AddConfigInfo or EventType.UpdateConfigInfo or EventType.UpdateConfigStatus or EventType.ConfigDel =>
            Configure(As<S2CUpdateConfig>()),
        EventType.AddSource => AddSource(As<S2CAddSourceRoom>()),
        EventType.DelSource => DeleteSource(As<S2CDelSource>()),
        EventType.StreamInfoModified => SetStream(As<S2CStreamInfoModified>()),
        EventType.ShopAdded or EventType.ShopModified => SaveShop(As<S2CShopModified>()),
        EventType.ShopDeleted => DeleteShop(As<S2CShopDeleted>()),
        EventType.GoodAdded or EventType.GoodModified => SaveGoods(As<S2CGooDModified>()),
        EventType.GoodDeleted => DeleteGoods(As<S2CGooDDeleted>()),
        "" => throw new VenueException("An event is a JSON object with a \"type\"."),
        var other => throw new VenueException($"There is no event of the type \"{other}\"."),
    };

    /// <summary>
    /// Guards a handler's first change: it throws, so nothing after a failed check runs.
    /// </summary>
    static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new VenueException(otherwise);
        }
    }

    /// <summary>
    /// Can be called repeatedly with different types, since json itself stays unchanged. A value of
    /// the wrong form is reported by its field: the path "$.row" is trimmed to "row".
    /// </summary>
    T As<T>()
        where T : class
    {
        try
        {
            return WireJson.Read<T>(json);
        }
        catch (JsonException error)
        {
            throw new VenueException($"The event's field \"{error.Path?.TrimStart('$', '.')}\" has the wrong form.");
        }
    }

    /// <summary>
    /// A missing id is read as 0 and is then looked up like any other number.
    /// </summary>
    Account Visitor() => Visitor(As<Target>().id);

    Account Visitor(int id) => state.FindAccount(id) ?? throw new VenueException($"No visitor has the id {id}.");

    /// <summary>
    /// A missing room_id becomes 0, which lies outside the rooms from 1 upward and is refused with
    /// the same message as a number too high.
    /// </summary>
    MeetingRoom Room() => state.Rooms.GetValueOrDefault(As<Target>().room_id)
        ?? throw new VenueException($"\"room_id\" must be a room from 1 to {state.Rooms.Count}.");

    /// <summary>Whom an event is about, also where its message to the client does not say.</summary>
    sealed record Target(int id = 0, int room_id = 0);
}
