/*
 * Numbers the outcomes of messaging as plain integers and gives each a short English text.
 */
namespace Corvane.Protocol.Messaging;

/// <summary>The outcomes of an instant-messaging operation.</summary>
public static class ImCode
{
    /// <summary>
    /// Zero is also what ImUpdate.Code holds when nobody sets it, so an update counts as successful
    /// by default.
    /// </summary>
    public const int Success = 0;
    public const int NotSignedIn = 1;
    public const int Disconnected = 2;
    public const int BadSignature = 3;
    public const int BadRequest = 4;
    public const int UnknownUser = 5;
    public const int AlreadyFriends = 6;
    public const int NotFriends = 7;
    public const int NoSuchRequest = 8;
    public const int BadFile = 9;
    public const int InboxFull = 10;

    /// <summary>
    /// Success gives an empty text, and an unlisted number gives "unknown error" instead of an
    /// exception, so a new constant needs its own arm here.
    /// </summary>
    public static string Describe(int code) => code switch
    {
        Success => "",
        NotSignedIn => "not signed in",
        Disconnected => "the service cannot be reached",
        BadSignature => "the user signature was refused",
        BadRequest => "the request is malformed or too long",
        UnknownUser => "no such user",
        AlreadyFriends => "already friends",
        NotFriends => "not friends",
        NoSuchRequest => "no such friend request",
        BadFile => "the sound file cannot be used",
        InboxFull => "too many messages are waiting for that user",
        _ => "unknown error",
    };
}
