namespace Corvane.Client.Sim;

/// <summary>A scene component that offers a seat to the simulation.</summary>
public interface ISeatZone
{
    /// <summary>Null for a zone that is only decoration. Read once, as the space starts, shown or not.</summary>
    Seat? Seat { get; }
}
