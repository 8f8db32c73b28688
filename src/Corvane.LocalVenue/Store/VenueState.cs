using System.Globalization;
using Corvane.Protocol.Events;

namespace Corvane.LocalVenue.Store;

/// <summary>
/// All that the venue knows. A call or an event holds <see cref="Gate"/> from its first check to its last message, so
/// two visitors can never be given one seat or one nickname, and everyone hears of changes in one order.
/// </summary>
sealed class VenueState(Database database, TimeProvider clock)
{
    readonly Table<int, Account> registered = new(database, "accounts", account => account.Id);
    readonly Table<int, Policy> policies = new(database, "policy", _ => 0);
    readonly Dictionary<int, Account> scripted = [];

    public Lock Gate { get; } = new();

    public Database Database => database;

    public TimeProvider Clock => clock;

    public DateTimeOffset Now => clock.GetLocalNow();

    /// <summary>The files of the boards and guides. The room is empty except in the category "room".</summary>
    public Table<(string Category, string Room, int Position), S2CAddSourceRoom> Sources { get; } =
        new(database, "sources", source => (source.category, source.room_id, source.position));

    public Table<(string Type, string Id), S2CUpdateConfig> Switches { get; } =
        new(database, "switches", entry => (entry.subject_type, entry.subject_id));

    public Table<int, S2CShopModified> Shops { get; } = new(database, "shops", shop => shop.id);

    public Table<int, S2CGooDModified> Goods { get; } = new(database, "goods", goods => goods.id);

    public Dictionary<int, MeetingRoom> Rooms { get; } = [];

    public List<Invitation> Invitations { get; } = [];

    public Policy Policy
    {
        get => policies.Find(0) ?? new();
        set => policies.Save(value);
    }

    public IEnumerable<Account> Accounts => registered.Rows.Concat(scripted.Values);

    public static string Format(DateTimeOffset time) =>
        time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public Account? FindAccount(int id) => registered.Find(id) ?? scripted.GetValueOrDefault(id);

    public Account? FindLogin(string login) => registered.Rows.FirstOrDefault(account => account.Login == login);

    /// <summary>The account, if this is its current sign-in.</summary>
    public Account? Authenticate(string? uid, string? unid) => registered.Rows.FirstOrDefault(
        account => account.Uid == uid && Secret.Matches(Secret.Digest(unid ?? ""), account.SignInDigest));

    /// <summary>For the game servers' threads, so it takes the gate itself.</summary>
    public bool Admits(ulong id)
    {
        lock (Gate)
        {
            return id <= int.MaxValue && registered.Find((int)id) is { SignInDigest: not "" };
        }
    }

    public Account Register(string login)
    {
        var id = Account.FirstId + registered.Rows.Count;
        var nickname = Enumerable.Range(id, int.MaxValue - id).Select(number => $"访客{number}").First(IsNicknameFree);
        var account = new Account { Id = id, Login = login, Nickname = nickname };
        Save(account);
        return account;
    }

    public int NextScriptedId => Account.FirstScriptedId + scripted.Count;

    public bool IsNicknameFree(string nickname) => Accounts.All(account => account.Nickname != nickname);

    public bool IsBanned(Account account) => account.BannedUntil > Now;

    public IEnumerable<Account> Occupants(int room) => Accounts.Where(account => account.Seat?.Room == room);

    public Account? Holder(Seat seat) => Accounts.FirstOrDefault(account => account.Seat == seat);

    public void Save(Account account)
    {
        if (account.IsScripted)
        {
            scripted[account.Id] = account;
        }
        else
        {
            registered.Save(account);
        }
    }
}
