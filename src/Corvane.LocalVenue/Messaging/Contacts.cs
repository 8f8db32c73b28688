/*
 * Holds one user's friend ids and whether a newcomer must be confirmed first.
 */
namespace Corvane.LocalVenue.Messaging;

/// <summary>One visitor's friends.</summary>
sealed class Contacts
{
    public required string User { get; init; }

    public bool RequiresConfirmation { get; set; }

    public List<string> Friends { get; init; } = [];
}
