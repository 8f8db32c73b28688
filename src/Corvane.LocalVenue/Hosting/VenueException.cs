namespace Corvane.LocalVenue;

/// <summary>The venue cannot start, or refuses a pushed event. The message is one line for the operator.</summary>
public sealed class VenueException(string message) : Exception(message);
