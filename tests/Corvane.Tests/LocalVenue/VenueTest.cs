/*
 * Gives each test its own venue, a clock that moves only when told, and visitors at three stages.
 * Stranger makes an unknown visitor, SignedIn also signs it in, and Online also connects it to the
 * event channel, each building on the one before.
 */
using Corvane.Tests.Support;
using Microsoft.Extensions.Time.Testing;

namespace Corvane.Tests.LocalVenue;

/// <summary>A venue whose clock stands still, and visitors on the bare wire.</summary>
public abstract class VenueTest : IDisposable
{
    readonly List<WireVisitor> visitors = [];

    /// <summary>
    /// Property initializers run before the constructor's body, so Clock is already set here.
    /// </summary>
    protected VenueTest(int crowd = 0) => Venue = new TestVenue(crowd, Clock);

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2027, 5, 20, 10, 10, 0, TimeSpan.Zero));

    protected TestVenue Venue { get; }

    public void Dispose()
    {
        // Visitors go first, while the venue they are connected to still runs.
        visitors.ForEach(visitor => visitor.Dispose());
        Venue.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string Seat(int room, int row, int col, int type = 1) =>
        $"room_id={room}&event_id=1&meeting_id={100 + room}&type={type}&row={row}&col={col}";

    protected WireVisitor Stranger()
    {
        visitors.Add(new WireVisitor(Venue.Settings));
        return visitors[^1];
    }

    protected async Task<WireVisitor> SignedIn()
    {
        var visitor = Stranger();
        // The count includes the visitor just added, so the addresses run visitor1, visitor2 and
        // so on, and no two visitors share an account by accident.
        await visitor.SignIn($"visitor{visitors.Count}@example.org");
        return visitor;
    }

    protected async Task<WireVisitor> Online()
    {
        var visitor = await SignedIn();
        Assert.Equal("login", (await visitor.Connect()).GetProperty("type").GetString());
        return visitor;
    }
}
