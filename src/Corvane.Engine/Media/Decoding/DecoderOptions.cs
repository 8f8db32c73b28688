namespace Corvane.Engine.Media;

public sealed record DecoderOptions
{
    /// <summary>A larger picture is scaled down to this many rows. With 0 only the sound is decoded.</summary>
    public int MaxHeight { get; init; } = 1080;

    public bool WithSound { get; init; } = true;

    /// <summary>Seconds into a clip.</summary>
    public double Start { get; init; }

    /// <summary>Where a live HLS playlist is entered: 1 is its newest segment.</summary>
    public int? SegmentsFromEnd { get; init; }

    /// <summary>How far a live stream is held back, to ride out a bad network.</summary>
    public TimeSpan Latency { get; init; }

    /// <summary>The number of pictures to gather before playing, where the usual number will not do.</summary>
    public int? Preroll { get; init; }

    /// <summary>
    /// A source that gives nothing for this long has failed. Its first picture may take twice as long.
    /// </summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(5);
}
