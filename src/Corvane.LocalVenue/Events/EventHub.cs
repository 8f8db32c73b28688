/*
 * Keeps the list of open connections, logs visitors in on them, relays their chat and sends events
 * out. ServeAsync lists a connection for as long as it runs and hands its messages to Receive,
 * which sorts them by type; a login binds an account to the connection through Visitor, and from
 * then on Tell can reach it. A timer pings and drops the silent. The socket reads and the timer
 * run on their own threads, so these entry points take state.Gate themselves, and it guards the
 * list and the accounts.
 */
using System.Text.Json;
using Corvane.LocalVenue.Store;
using Corvane.Protocol;
using Corvane.Protocol.Events;

namespace Corvane.LocalVenue.Events;

/// <summary>The WebSocket channel: who is connected, and what they send. Callers hold the state's gate.</summary>
sealed partial class EventHub : IDisposable
{
    /// <summary>
    /// The drop comes when the count reaches 4, so 45 to 60 seconds after the visitor was last
    /// heard.
    /// </summary>
    const int MostSilentRounds = 3;
    /// <summary>
    /// Counted in runes: an emoji stored as two chars counts once.
    /// </summary>
    const int LongestLine = 500;

    // Well inside the 35 s of silence after which a client reconnects.
    static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(15);

    readonly VenueState state;
    readonly Addresses addresses;
    readonly List<Connection> connections = [];
    readonly ITimer keepAlive;

    public EventHub(VenueState state, Addresses addresses)
    {
        (this.state, this.addresses) = (state, addresses);
        keepAlive = state.Clock.CreateTimer(_ => PingAll(), null, PingInterval, PingInterval);
    }

    /// <summary>
    /// Evaluated while it is enumerated, so the gate must be held until the enumeration ends, or a
    /// connection that comes or goes would break it.
    /// </summary>
    public IEnumerable<Account> Online => connections.Select(connection => connection.Visitor).OfType<Account>();

    public async Task ServeAsync(Connection connection, CancellationToken stopping)
    {
        lock (state.Gate)
        {
            connections.Add(connection);
        }

        try
        {
            // Runs outside the gate, since it lasts as long as the socket; Receive takes the gate
            // anew for each message.
            await connection.RunAsync(message => Receive(connection, message), stopping);
        }
        finally
        {
            lock (state.Gate)
            {
                // The account keeps its seat, so that a relogin can resume it.
                connections.Remove(connection);
            }
        }
    }

    /// <summary>Sends an event to the visitors concerned, or to all, and counts them.</summary>
    public int Tell(object message, Func<Account, bool>? isConcerned = null) =>
        TellVerbatim(addresses.Publish(message), isConcerned);

    public int TellVerbatim(string text, Func<Account, bool>? isConcerned = null)
    {
        // Connections without a visitor are passed over. With no filter the comparison is null !=
        // false, which holds, so everyone logged in is told.
        var told = connections.FindAll(one => one.Visitor is { } visitor && isConcerned?.Invoke(visitor) != false);
        told.ForEach(connection => connection.Send(text));
        return told.Count;
    }

    public void Dispose() => keepAlive.Dispose();

    void PingAll()
    {
        lock (state.Gate)
        {
            Tell(new { type = EventType.Ping });
            // The count rises for connections without a login too. Dropping aborts the socket, and
            // ServeAsync then takes the connection off the list.
            connections.FindAll(one => ++one.SilentRounds > MostSilentRounds).ForEach(silent => silent.Drop());
        }
    }

    void Receive(Connection connection, string message)
    {
        lock (state.Gate)
        {
            // Whatever a logged-in visitor sends counts as a sign of life, even if it is
            // malformed. Before the login nothing does, so a socket that never logs in is dropped
            // at its fourth ping round.
            if (connection.Visitor is not null)
            {
                connection.SilentRounds = 0;
            }

            try
            {
                switch (WireJson.TypeOf(message))
                {
                    // Without the guard, a late repeat of the login would put a visitor who has
                    // since sat down back into the hall.
                    case EventType.Login when !connection.IsAnswered:
                        LogIn(connection, WireJson.Read<C2SLogin>(message));
                        break;
                    case EventType.Relogin when !connection.IsAnswered:
                        LogInAgain(connection, WireJson.Read<C2SReLogin>(message));
                        break;
                    case EventType.FreeSay when connection.Visitor is { } speaker:
                        Relay(speaker, WireJson.Read<C2SChat>(message));
                        break;
                }
            }
            catch (JsonException)
            {
                // The channel has no way to refuse: a malformed message is dropped.
            }
        }
    }

    void LogIn(Connection connection, C2SLogin login)
    {
        if (Identify(connection, login.uid, login.unid) is { } account)
        {
            var answer = new S2CLogin { id = account.Id, uid = account.Uid, nick_name = account.Nickname };
            // Queued under the same hold of the gate that bound the visitor, so no other event can
            // get ahead of the answer.
            connection.Send(WireJson.Write(account.Dress(answer)));
            Move(account, null);
        }
    }

    void LogInAgain(Connection connection, C2SReLogin login)
    {
        if (Identify(connection, login.uid, login.unid) is { } account)
        {
            // A seat that the visitor no longer claims is one whose release never arrived.
            if (account.Room == 0 || account.Room != login.room_id)
            {
                // With a seat in room 3, a claim of room 3 keeps it and nobody is told; any other
                // claim leads to the hall. The answer below reads the room after this move.
                Move(account, null);
            }

            connection.Send(WireJson.Write(new S2CReConnect { room_id = account.Room, msg = "重连成功" }));
        }
    }

    Account? Identify(Connection connection, string? uid, string? unid)
    {
        connection.IsAnswered = true;
        if (state.Authenticate(uid, unid) is not { } account)
        {
            // Sent directly, because Tell cannot reach a connection that has no visitor.
            connection.Send(WireJson.Write(new S2CKickOut { reason = SignedInElsewhere }));
            return null;
        }

        // One account has one connection. Clearing Visitor first means that the old socket gets no
        // more events, and that anything it still sends is ignored.
        foreach (var stale in connections.FindAll(other => other.Visitor == account))
        {
            stale.Visitor = null;
            stale.Drop();
        }

        return connection.Visitor = account;
    }

    void Relay(Account speaker, C2SChat chat)
    {
        // The unid is checked again for every line, so a socket whose sign-in has been replaced
        // can no longer speak.
        if (state.Authenticate(speaker.Uid, chat.unid) != speaker || string.IsNullOrWhiteSpace(chat.content))
        {
            return;
        }

        if (state.IsBanned(speaker))
        {
            // Saves the same end time again; the point is to remind the speaker's client of the
            // ban in place of relaying the line.
            Ban(speaker, speaker.BannedUntil);
        }
        else if (state.Policy.ChatType == Policy.FreeText)
        {
            // Cutting by runes cannot split a surrogate pair.
            Say(speaker, string.Concat(chat.content.EnumerateRunes().Take(LongestLine)));
        }
    }
}
