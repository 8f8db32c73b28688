namespace Corvane.LocalVenue.Store;

/// <summary>A room and its meeting. Not stored: each start of the venue begins the day's programme afresh.</summary>
sealed record MeetingRoom(int Id, string Name, string Meeting, string MeetingInEnglish)
{
    public const int EventId = 1;

    public int MeetingId => 100 + Id;

    /// <summary>The scripted visitors who sit in it at the start.</summary>
    public int Audience { get; init; }

    public bool IsClosed { get; init; }

    public bool NeedsInvitation { get; init; }

    public string Screen { get; init; } = "A1";

    public int HostSwitch { get; set; }

    public bool HasMeeting { get; set; } = true;

    public bool UsesSrt => Id % 2 == 0;

    /// <summary>Meetings start on the hour or the half hour, and whenever a visitor comes one is under way.</summary>
    public DateTimeOffset StartAsOf(DateTimeOffset now) =>
        new DateTimeOffset(now.Date, now.Offset).AddHours(now.Hour).AddMinutes(-30 * (Id % 3));
}
