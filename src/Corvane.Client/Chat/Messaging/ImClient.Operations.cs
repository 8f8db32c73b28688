/*
 * Turns each messaging operation into requests that go through Ask, Request or Transmit of the
 * other part. Most operations are one request and one reply, but sounds travel in pieces of
 * ImRequest.SoundPiece bytes. SendSound uploads the pieces and then sends the message they belong
 * to; DownloadSound asks for piece after piece until a short one ends the sound. Unusable files
 * and paths are reported as ImCode.BadFile.
 */
using Corvane.Protocol.Messaging;

namespace Corvane.Client.Chat;

public sealed partial class ImClient
{
    /// <summary>From now on a friend request waits for the visitor's answer.</summary>
    public int RequireConfirmation(ImCompletion? done) =>
        Ask(new() { Operation = ImOperation.RequireConfirmation }, done);

    /// <summary>
    /// The completion also runs after a refusal or a lost connection, so the code has to be checked
    /// before an empty list is taken to mean no friends.
    /// </summary>
    public int ListFriends(Action<int, List<FriendProfile>> done) =>
        Request(new() { Operation = ImOperation.ListFriends }, reply => done(reply.Code, reply.Friends));

    public int AddFriend(string user, string wording, ImCompletion? done) =>
        Ask(new() { Operation = ImOperation.AddFriend, User = user, Text = wording }, done);

    public int DeleteFriends(List<string> users, ImCompletion? done) =>
        Ask(new() { Operation = ImOperation.DeleteFriends, Ids = users }, done);

    public int AnswerRequest(string user, bool agrees, ImCompletion? done) =>
        Ask(new() { Operation = agrees ? ImOperation.AcceptFriend : ImOperation.RejectFriend, User = user }, done);

    public int SendText(string user, string payload, ImCompletion? done) =>
        Ask(new() { Operation = ImOperation.Send, User = user, Text = payload }, done);

    public int SendSound(string user, string path, string payload, ImCompletion? done)
    {
        if (ReadSound(path) is not { } sound)
        {
            return Refuse(ImCode.BadFile, reply => Report(done, reply.Code));
        }

        // Pieces without their message would cling to the next one.
        if (IsSignedIn && payload.Length <= ImRequest.LongestText)
        {
            // The pieces carry no completion. The caller hears only of the message, and if the
            // condition above fails, SendText refuses it with the fitting code.
            foreach (var piece in sound.Chunk(ImRequest.SoundPiece))
            {
                Transmit(new() { Operation = ImOperation.Upload, Bytes = piece });
            }
        }

        return SendText(user, payload, done);
    }

    /// <summary>The path must lie in the data folder. The file is written only once all of it has come.</summary>
    public int DownloadSound(string fileId, string path, ImCompletion? done)
    {
        // Shared by Fetch and Take across the replies; its length is the offset of the next piece.
        var sound = new MemoryStream();
        return ImMessage.IsFileId(fileId) && IsInDataFolder(path)
            ? Fetch()
            : Refuse(ImCode.BadFile, reply => Report(done, reply.Code));

        // Only the first call's result reaches the caller. A later call that is refused still
        // comes back through Take with its code, so the completion runs.
        int Fetch() =>
            Request(new() { Operation = ImOperation.Download, Text = fileId, Offset = (int)sound.Length }, Take);

        void Take(ImUpdate reply)
        {
            sound.Write(reply.Bytes);
            if (reply.Code != ImCode.Success)
            {
                Report(done, reply.Code);
            }
            else if (sound.Length > ImRequest.LargestSound)
            {
                Report(done, ImCode.BadFile);
            }
            else if (reply.Bytes.Length == ImRequest.SoundPiece)
            {
                // A full piece may have a successor. A sound of exactly two pieces therefore takes
                // a third request, whose empty reply ends it.
                Fetch();
            }
            else
            {
                Report(done, WriteSound(path, sound.ToArray()));
            }
        }
    }

    /// <summary>
    /// GetFullPath resolves ".." before the comparison, and the added separator keeps a sibling
    /// such as "data2" from passing as "data". Empty paths and those with a null character are
    /// sorted out first, because GetFullPath throws on them.
    /// </summary>
    static bool IsInDataFolder(string path) => path != "" && !path.Contains('\0') && Path.GetFullPath(path).StartsWith(
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(Runtime.DataFolder)) + Path.DirectorySeparatorChar,
        StringComparison.Ordinal);

    static byte[]? ReadSound(string path)
    {
        try
        {
            // The length is checked before reading, so an oversized file is not loaded. For a
            // missing file Length throws, which ends as null like an empty one.
            return new FileInfo(path).Length is > 0 and <= ImRequest.LargestSound ? File.ReadAllBytes(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    static int WriteSound(string path, byte[] sound)
    {
        try
        {
            AtomicFile.Write(path, file => file.Write(sound));
            return ImCode.Success;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return ImCode.BadFile;
        }
    }
}
