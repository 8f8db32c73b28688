/*
 * Takes a message from upload to acknowledgement. Upload gathers sound on the caller, and the next
 * Send takes it all and stores the message through Hold. Hold also queues it in memory, and
 * DeliverMessages empties that queue once the sender's reply is out. Acknowledge then deletes the
 * stored message.
 */
using Corvane.LocalVenue.Store;
using Corvane.Protocol.Messaging;

namespace Corvane.LocalVenue.Messaging;

// A message is held until its receiver acknowledges it, so none is lost on a connection that is just closing.
sealed partial class MessagingServer
{
    const int MostHeld = 1000;

    readonly Table<string, ImMessage> held = new(state.Database, "messages", message => message.Id);
    readonly SoundShelf sounds = new(state.Database, soundFolder);
    readonly ScriptedReplies replies = new();
    readonly Queue<ImMessage> fresh = [];

    static int Upload(Caller caller, byte[] piece)
    {
        // The piece that passes the limit is kept, so that the message is refused and not sent cut short.
        if (caller.Sound.Count > ImRequest.LargestSound)
        {
            return ImCode.BadFile;
        }

        caller.Sound.AddRange(piece);
        return ImCode.Success;
    }

    int Send(Caller caller, ImRequest request)
    {
        var sound = caller.Sound.ToArray();
        // Emptied before the checks, so that a refused message does not leave its sound to the
        // next one.
        caller.Sound = [];
        if (request.Text.Length > ImRequest.LongestText || sound.Length > ImRequest.LargestSound)
        {
            return ImCode.BadRequest;
        }

        if (FindAccount(request.User) is not { } receiver)
        {
            return ImCode.UnknownUser;
        }

        var message = new ImMessage { Sender = caller.User, Receiver = request.User, Payload = request.Text };
        if (!receiver.IsScripted)
        {
            return Hold(message, sound);
        }

        var (payload, voice) = replies.Answer(message, receiver.Nickname);
        // The visitor's own message is not stored, only the answer with its two ends swapped. The
        // limit in Hold therefore counts the caller's inbox, and a full one makes this Send fail.
        return Hold(new ImMessage { Sender = request.User, Receiver = caller.User, Payload = payload }, voice);
    }

    int Hold(ImMessage message, byte[] sound)
    {
        // Checked before the sound is stored, so a refused message leaves no file behind.
        if (held.Rows.Count(one => one.Receiver == message.Receiver) >= MostHeld)
        {
            return ImCode.InboxFull;
        }

        message = message with
        {
            Id = Guid.NewGuid().ToString("N"),
            FileId = sound.Length > 0 ? sounds.Put(sound, message.Sender, message.Receiver) : "",
        };
        held.Save(message);
        fresh.Enqueue(message);
        return ImCode.Success;
    }

    void DeliverMessages()
    {
        while (fresh.TryDequeue(out var message))
        {
            // A receiver without a connection gets nothing here; the stored copy reaches them
            // through DeliverBacklog at sign-in.
            Tell(message.Receiver, new ImUpdate { Messages = [message] });
        }
    }

    int Acknowledge(string user, List<string> ids)
    {
        // The receiver test keeps users from deleting each other's messages. Unknown ids are
        // passed over, and the sound stays on the shelf, so it can still be fetched afterwards.
        held.DeleteWhere(message => message.Receiver == user && ids.Contains(message.Id));
        return ImCode.Success;
    }

    /// <summary>
    /// The request's text carries the file id here.
    /// </summary>
    ImUpdate Download(string user, ImRequest request) =>
        sounds.ReadPiece(request.Text, user, request.Offset) is { } piece
            ? new ImUpdate { Bytes = piece }
            : Outcome(ImCode.BadFile);
}
