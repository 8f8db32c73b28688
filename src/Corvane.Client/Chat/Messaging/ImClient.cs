/*
 * Exchanges JSON with the service over a web socket and pairs replies with completions. Transmit
 * gives a request with a completion a serial and stores the completion in waiting; Receive takes
 * it out again by that serial. SignIn has to succeed before Request takes anything on. When the
 * connection is lost, Lose answers what is still waiting with ImCode.Disconnected and schedules
 * another SignIn. Friend news and messages in an update go out as events, with repeated ones
 * filtered.
 */
using System.Text.Json;
using Corvane.Client.Core;
using Corvane.Protocol;
using Corvane.Protocol.Messaging;

namespace Corvane.Client.Chat;

/// <summary>
/// The client of the instant-messaging service, for the main thread. An operation returns 0 if it was taken on, and
/// either way reports to its completion in a later frame. A lost connection is made again until the shutdown.
/// </summary>
public sealed partial class ImClient(string address)
{
    const float RetrySeconds = 3;
    const int RememberedMessages = 2000;

    // Shared, because the next scene's sign-in can overtake the last scene's acknowledgement.
    static readonly Queue<string> Delivered = [];

    readonly Dictionary<int, Action<ImUpdate>> waiting = [];
    /// <summary>
    /// Belongs to the client and not to the connection, so a request that is sent again after a
    /// reconnection is not announced twice.
    /// </summary>
    readonly HashSet<string> announcedRequests = [];
    WebSocketClient? socket;
    /// <summary>
    /// Raised before use, so numbering starts at 1 and an update with serial 0 finds no completion.
    /// </summary>
    int serial;
    /// <summary>
    /// Set by the first reported outcome, so that the retries that follow do not report each lost
    /// connection.
    /// </summary>
    bool hasReportedOutage;
    bool isShutDown;

    public event Action<List<ImMessage>>? MessagesReceived;

    public event Action<List<FriendRequest>>? FriendRequestsReceived;

    public event Action<List<string>>? FriendsAdded;

    public event Action<List<string>>? FriendsDeleted;

    public bool IsSignedIn { get; private set; }

    /// <summary>The completion hears of every sign-in, also after a lost connection, and of a first failure.</summary>
    public void SignIn(string user, Func<string> sign, ImCompletion? done)
    {
        socket = new WebSocketClient(address);
        // Transmit is called directly, because Request refuses everything before the sign-in. The
        // signature is asked for at each opening.
        socket.Opened += _ => Transmit(new() { Operation = ImOperation.SignIn, User = user, Text = sign() }, Conclude);
        socket.MessageReceived += (_, text) => Receive(text);
        socket.Closed += (_, _, _) => Lose();
        socket.Failed += (_, _) => Lose();
        socket.Open();

        void Conclude(ImUpdate reply)
        {
            // Lose also completes a sign-in that is still unanswered and does its own reporting.
            // Going on here would report the same outage twice.
            if (reply.Code == ImCode.Disconnected)
            {
                return;
            }

            hasReportedOutage = true;
            IsSignedIn = reply.Code == ImCode.Success;
            if (!IsSignedIn)
            {
                socket?.Close();
            }

            Report(done, reply.Code);
        }

        void Lose()
        {
            IsSignedIn = false;
            // Queued before the completions run, so an exception in one of them cannot prevent the
            // next attempt.
            Loom.QueueOnMainThread(Retry, RetrySeconds);
            // Copied and cleared first, because a completion may change the map, for instance by
            // calling ShutDown, and that would break a walk over it.
            var unanswered = waiting.Values.ToList();
            waiting.Clear();
            unanswered.ForEach(complete => complete(new ImUpdate { Code = ImCode.Disconnected }));
            if (!hasReportedOutage)
            {
                hasReportedOutage = true;
                Report(done, ImCode.Disconnected);
            }
        }

        void Retry()
        {
            if (!isShutDown)
            {
                SignIn(user, sign, done);
            }
        }
    }

    /// <summary>No event or completion follows. What was sent before still goes out.</summary>
    public void ShutDown()
    {
        (isShutDown, IsSignedIn) = (true, false);
        waiting.Clear();
        socket?.Close();
    }

    static void Report(ImCompletion? done, int code) => done?.Invoke(code, ImCode.Describe(code), "", "");

    int Ask(ImRequest request, ImCompletion? done) => Request(request, reply => Report(done, reply.Code));

    /// <summary>
    /// A text that is too long gives BadRequest only while signed in; otherwise NotSignedIn comes
    /// first.
    /// </summary>
    int Request(ImRequest request, Action<ImUpdate> complete)
    {
        if (!IsSignedIn || request.Text.Length > ImRequest.LongestText)
        {
            return Refuse(IsSignedIn ? ImCode.BadRequest : ImCode.NotSignedIn, complete);
        }

        Transmit(request, complete);
        return ImCode.Success;
    }

    int Refuse(int code, Action<ImUpdate> complete)
    {
        // Posted, so that the caller has the returned code before its completion runs. The
        // shutdown is checked when the post runs, since it can come in between.
        Runtime.Post(() =>
        {
            if (!isShutDown)
            {
                complete(new ImUpdate { Code = code });
            }
        });
        return code;
    }

    void Transmit(ImRequest request, Action<ImUpdate>? complete = null)
    {
        if (complete is not null)
        {
            // Only requests with a completion get a serial. The copy leaves the caller's request
            // unchanged.
            request = request with { Serial = ++serial };
            waiting[serial] = complete;
        }

        socket?.Send(WireJson.Write(request));
    }

    void Receive(string text)
    {
        ImUpdate update;
        try
        {
            update = WireJson.Read<ImUpdate>(text);
        }
        catch (JsonException)
        {
            Log.Warning("The instant-messaging service sent something unreadable.");
            return;
        }

        // Removed before it is called, so a repeated reply cannot complete it twice. The same
        // update may also carry news, so reading goes on.
        if (waiting.Remove(update.Serial, out var complete))
        {
            complete(update);
        }

        // Add returns false for a known id, so the filter tests and records in one step.
        Raise(FriendRequestsReceived, update.Requests.FindAll(request => announcedRequests.Add(request.Id)));
        Raise(FriendsAdded, update.Added);
        Raise(FriendsDeleted, update.Deleted);
        if (update.Messages.Count > 0)
        {
            // Covers all messages of the update, also those that Admit turns down, and goes out
            // before a handler can throw.
            Transmit(new() { Operation = ImOperation.Acknowledge, Ids = update.Messages.ConvertAll(one => one.Id) });
            Raise(MessagesReceived, update.Messages.FindAll(Admit));
        }
    }

    void Raise<T>(Action<List<T>>? handlers, List<T> news)
    {
        // Checked for each kind of news, because a handler of the kind before may have shut the
        // client down.
        if (news.Count > 0 && !isShutDown)
        {
            handlers?.Invoke(news);
        }
    }

    /// <summary>
    /// Passing a message also records its id, so ids a, b, a let through a and b once each. A sound
    /// with a malformed file id is turned down unrecorded.
    /// </summary>
    static bool Admit(ImMessage message)
    {
        if (Delivered.Contains(message.Id) || (message.IsSound && !ImMessage.IsFileId(message.FileId)))
        {
            return false;
        }

        Delivered.Enqueue(message.Id);
        // The 2001st id pushes out the oldest, which bounds both the memory and the search in
        // Contains.
        if (Delivered.Count > RememberedMessages)
        {
            Delivered.Dequeue();
        }

        return true;
    }
}
