/*
 * Ties a code to one room, with two flags that are off unless set.
 */
namespace Corvane.LocalVenue.Store;

sealed record Invitation(string Code, int Room, bool IsPersonal = false, bool HasExpired = false);
