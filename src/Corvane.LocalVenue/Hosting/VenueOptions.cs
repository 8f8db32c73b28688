using Corvane.LocalVenue.Media;

namespace Corvane.LocalVenue;

public sealed record VenueOptions
{
    public required string DataFolder { get; init; }

    /// <summary>The port of the API. With 0, the port of the last start if it is free, or else any.</summary>
    public int Port { get; init; }

    /// <summary>The scripted visitors who stroll and chat. With none, the meeting rooms are empty too.</summary>
    public int Crowd { get; init; } = 12;

    public string VerificationCode { get; init; } = "123456";

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>
    /// Where the game servers place arriving visitors follows it, so that two venues with the same seed place theirs
    /// alike. Without one the places are drawn afresh.
    /// </summary>
    public int? ArrivalSeed { get; init; }

    /// <summary>Keeps the exhibition's pictures and clips, which are the same for every venue.</summary>
    public string CacheFolder { get; init; } = Programme.SharedFolder;

    /// <summary>Takes what the operator should know, on any thread.</summary>
    public Action<string> Warn { get; init; } = Console.Error.WriteLine;
}
