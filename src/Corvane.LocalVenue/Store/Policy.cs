namespace Corvane.LocalVenue.Store;

/// <summary>The settings that hold for the whole event.</summary>
sealed record Policy
{
    public const int FreeText = 2;

    /// <summary>The edition of the exhibition that the store was filled with; 0 before the first.</summary>
    public int Edition { get; init; }

    public int ChatType { get; init; } = FreeText;

    public int StreamType { get; init; }

    public string Stream { get; init; } = Addresses.Hls;
}
