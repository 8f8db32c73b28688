/*
 * Tests the rules of rooms and seats through the API: refusal codes, invitations, rivalry for one
 * seat, restarts and the events a room hears. Most requests are built by Seat, whose type 1 takes
 * a seat, type 2 leaves it and type 3 asks about one already held. The answer is compared by its
 * code, where 10000 is success, or by its parsed result.
 */
using Corvane.Protocol.Api;

namespace Corvane.Tests.LocalVenue;

public class VenueRoomTests : VenueTest
{
    [Fact]
    public async Task EachRefusalHasItsCode()
    {
        var visitor = await SignedIn();
        // These two calls set up the cases below. The taken seat gives 10011 to a visitor who
        // wants it and 10019 to one who would leave or resume it without holding it, and the full
        // room 2 gives 10004.
        Venue.TakeSeat(1, 2, 16);
        Venue.FillRoom(2);
        (string Path, string Fields, int Code)[] cases =
        [
            (ApiPath.CheckPermission, "room_id=8", 10002),
            (ApiPath.CheckPermission, "room_id=7", 10003),
            (ApiPath.CheckPermission, "room_id=6", 10004),
            (ApiPath.ConfirmSeat, Seat(1, 1, 1, type: 4), 10001),
            (ApiPath.ConfirmSeat, Seat(9, 1, 1), 10002),
            (ApiPath.ConfirmSeat, Seat(8, 1, 1), 10003),
            (ApiPath.ConfirmSeat, Seat(2, 1, 1), 10004),
            (ApiPath.ConfirmSeat, Seat(1, 1, 1) + "&event_id=2", 10005),
            (ApiPath.ConfirmSeat, Seat(1, 1, 1) + "&meeting_id=5", 10007),
            (ApiPath.ConfirmSeat, Seat(1, 1, 1) + "&meeting_id=103", 10008),
            (ApiPath.ConfirmSeat, Seat(7, 1, 1), 10009),
            (ApiPath.ConfirmSeat, Seat(6, 1, 1), 10010),
            (ApiPath.ConfirmSeat, Seat(1, 2, 16), 10011),
            (ApiPath.ConfirmSeat, Seat(1, 1, 32), 10017),
            (ApiPath.ConfirmSeat, Seat(1, 2, 16, type: 2), 10019),
            (ApiPath.ConfirmSeat, Seat(1, 2, 16, type: 3), 10019),
            (ApiPath.BindInvitation, "vt_code=GUESS", 10002),
            (ApiPath.BindInvitation, "vt_code=LASTYEAR", 10003),
        ];
        foreach (var (path, fields, code) in cases)
        {
            // The fields stand on both sides so that a failed comparison shows which case it was.
            Assert.Equal((fields, code), (fields, await visitor.Code(path, fields)));
        }
    }

    [Fact]
    public async Task APersonalInvitationOpensTheRoomForOneVisitor()
    {
        var (guest, other) = (await SignedIn(), await SignedIn());
        // The code is bound in small letters here and tried in capitals by the other visitor
        // below. The refusal there shows that case doesn't matter and that the first visitor keeps
        // the invitation.
        Assert.Equal([6], (await guest.Result<ResultBindVtCode>(ApiPath.BindInvitation, "vt_code=guest01")).abled_room);
        Assert.Equal(10000, await guest.Code(ApiPath.ConfirmSeat, Seat(6, 6, 35)));
        Assert.Equal(10004, await other.Code(ApiPath.BindInvitation, "vt_code=GUEST01"));
        Assert.Equal(10004, await other.Code(ApiPath.CheckPermission, "room_id=6"));
    }

    [Fact]
    public async Task OfManyWhoWantOneSeatOneGetsIt()
    {
        var rivals = await Task.WhenAll(Enumerable.Range(0, 16).Select(_ => SignedIn()));
        // WhenAll starts all sixteen requests before any answer is awaited, so they compete for
        // the seat. Sorted, the codes must be one 10000 and fifteen 10011.
        var codes = await Task.WhenAll(rivals.Select(rival => rival.Code(ApiPath.ConfirmSeat, Seat(1, 3, 3))));
        Assert.Equal([10000, .. Enumerable.Repeat(10011, 15)], codes.Order());
    }

    [Fact]
    public async Task ASeatOutlastsARestartAndIsFreedByALoginToTheHall()
    {
        var visitor = await SignedIn();
        await visitor.Call(ApiPath.ConfirmSeat, Seat(2, 4, 9));
        Venue.Stop();
        Venue.Start();

        var status = await visitor.Result<ResultStatus>(ApiPath.Status);
        // Seat derives the meeting from the room, so room 2 gives meeting 102.
        Assert.Equal((2, 102, 4, 9), (status.room_id, status.meeting_id, status.row, status.col));
        var room = await visitor.Result<ResultConfirmSeat>(ApiPath.ConfirmSeat, Seat(2, 4, 9, type: 3));
        Assert.Equal(visitor.Id, Assert.Single(room.seat).user_id);
        Assert.Equal(Venue.Settings.TestSrtUrl, room.meeting!.video_url[0].url);
        // A relogin that names the room keeps the seat, while the plain login after it goes to the
        // hall and must free it. The two have to come in this order.
        Assert.Equal(2, (await visitor.Connect(reloginRoom: 2)).GetProperty("room_id").GetInt32());

        await visitor.Connect();
        Assert.Empty(await visitor.Result<List<SeatInfo>>(ApiPath.RoomSeats, "room_id=2"));
    }

    [Fact]
    public async Task ARoomHearsItsOwnComingsAndGoingsAndItsEnd()
    {
        // Only one of these two is connected. The other acts through the API alone, and its moves
        // must still be announced.
        var (seated, passing) = (await Online(), await SignedIn());
        await seated.Call(ApiPath.ConfirmSeat, Seat(1, 1, 1));
        var outside = await Online();
        await passing.Call(ApiPath.ConfirmSeat, Seat(1, 1, 2));
        await passing.Call(ApiPath.ConfirmSeat, Seat(1, 1, 2, type: 2));
        // By now one connected visitor is left in room 1, and the push returns 1.
        Assert.Equal(1, Venue.Push("""{"type":"s2c_meeting_end","room_id":1}"""));

        await seated.Hears("s2c_into_room", $"id={passing.Id}", "room_id=1", "col=2", "face_id=1");
        await seated.Hears("s2c_leave_room", $"id={passing.Id}");
        await seated.Hears("s2c_meeting_end");
        await outside.Hears("s2c_into_hall", $"id={passing.Id}");
        var clap = $"{Seat(1, 1, 1)}&region=room&subject_type=action&subject_id=4";
        // Once the meeting has ended, an action in it is refused with 10007, the code that an
        // unknown meeting gets when a seat is confirmed.
        Assert.Equal(10007, await seated.Code(ApiPath.UserAction, clap));
        var meetings = await outside.Result<List<ResultMeetingInfo>>(ApiPath.MeetingInfo);
        Assert.Equal(("", "2027-05-20 09:00:00"), (meetings[0].meeting_name, meetings[1].start_time));
    }
}
