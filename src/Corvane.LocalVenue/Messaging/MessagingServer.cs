using System.Text.Json;
using Corvane.LocalVenue.Events;
using Corvane.LocalVenue.Store;
using Corvane.Protocol;
using Corvane.Protocol.Messaging;

namespace Corvane.LocalVenue.Messaging;

/// <summary>The instant-messaging service. A request holds the state's gate until its reply is queued.</summary>
sealed partial class MessagingServer(VenueState state, UserSignature signature, string soundFolder)
{
    public const string Path = "/im";

    readonly List<Caller> callers = [];

    public async Task ServeAsync(Connection connection, CancellationToken stopping)
    {
        var caller = new Caller(connection);
        try
        {
            await connection.RunAsync(text => Receive(caller, text), stopping);
        }
        finally
        {
            lock (state.Gate)
            {
                callers.Remove(caller);
            }
        }
    }

    static ImUpdate Outcome(int code) => new() { Code = code };

    void Receive(Caller caller, string text)
    {
        ImRequest request;
        try
        {
            request = WireJson.Read<ImRequest>(text);
        }
        catch (JsonException)
        {
            return;
        }

        lock (state.Gate)
        {
            var reply = Perform(caller, request);
            if (request.Serial != 0)
            {
                caller.Tell(reply with { Serial = request.Serial });
            }

            // Only after the reply: a client must know that it is signed in before it can fetch a held sound, and
            // that its message went out before a scripted visitor answers it.
            if (request.Operation == ImOperation.SignIn && reply.Code == ImCode.Success)
            {
                DeliverBacklog(caller);
            }

            DeliverMessages();
        }
    }

    ImUpdate Perform(Caller caller, ImRequest request) => request.Operation switch
    {
        ImOperation.SignIn => Outcome(SignIn(caller, request)),
        _ when caller.User == "" => Outcome(ImCode.NotSignedIn),
        ImOperation.RequireConfirmation => Outcome(RequireConfirmation(caller.User)),
        ImOperation.ListFriends => new ImUpdate { Friends = FriendsOf(caller.User) },
        ImOperation.AddFriend => Outcome(AddFriend(caller.User, request.User, request.Text)),
        ImOperation.DeleteFriends => Outcome(DeleteFriends(caller.User, request.Ids)),
        ImOperation.AcceptFriend => Outcome(AnswerRequest(caller.User, request.User, agrees: true)),
        ImOperation.RejectFriend => Outcome(AnswerRequest(caller.User, request.User, agrees: false)),
        ImOperation.Upload => Outcome(Upload(caller, request.Bytes)),
        ImOperation.Send => Outcome(Send(caller, request)),
        ImOperation.Download => Download(caller.User, request),
        ImOperation.Acknowledge => Outcome(Acknowledge(caller.User, request.Ids)),
        _ => Outcome(ImCode.BadRequest),
    };

    int SignIn(Caller caller, ImRequest request)
    {
        if (caller.User != "")
        {
            return ImCode.BadRequest;
        }

        if (!signature.Verify(request.Text, request.User, state.Now))
        {
            return ImCode.BadSignature;
        }

        if (FindAccount(request.User) is not { IsScripted: false })
        {
            return ImCode.UnknownUser;
        }

        caller.User = request.User;
        callers.Add(caller);
        return ImCode.Success;
    }

    void DeliverBacklog(Caller caller)
    {
        foreach (var waiting in requests.Rows.Where(one => one.Receiver == caller.User))
        {
            caller.Tell(new ImUpdate { Requests = [waiting] });
        }

        foreach (var message in held.Rows.Where(one => one.Receiver == caller.User))
        {
            caller.Tell(new ImUpdate { Messages = [message] });
        }
    }

    // An id has one spelling, or "01001" would be a second visitor on the same account.
    Account? FindAccount(string user) =>
        int.TryParse(user, out var id) && $"{id}" == user ? state.FindAccount(id) : null;

    // Between two scenes a visitor may briefly have two connections.
    void Tell(string user, ImUpdate news) => callers.FindAll(one => one.User == user).ForEach(one => one.Tell(news));

    sealed class Caller(Connection connection)
    {
        /// <summary>Empty until the sign-in.</summary>
        public string User { get; set; } = "";

        /// <summary>What has been uploaded for the next message.</summary>
        public List<byte> Sound { get; set; } = [];

        public void Tell(ImUpdate update) => connection.Send(WireJson.Write(update));
    }
}
