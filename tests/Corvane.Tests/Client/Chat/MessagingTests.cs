using Corvane.Client.Chat;
using Corvane.Client.Core;
using Corvane.Engine.Audio;
using Corvane.LocalVenue.Store;
using Corvane.Protocol.Messaging;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client.Chat;

public sealed class MessagingTests : ClientTest
{
    const string Ann = "1001";
    const string Bob = "1002";
    const string Eve = "1003";

    readonly TestVenue venue;

    public MessagingTests()
    {
        venue = new TestVenue(clock: Clock);
        Array.ForEach(["ann", "bob", "eve"], name => venue.Inspect(state => state.Register($"{name}@example.com")));
        Global.Configure(venue.Settings);
    }

    public override void Dispose()
    {
        base.Dispose();
        venue.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFriendRequestWaitsForItsAnswer(bool agrees)
    {
        var (ann, bob) = (Enter(Ann), Enter(Bob));
        Assert.Same(ann.Link, C2CManager.Instance);
        Assert.True(Global.chatData.AddFriendRequest(Bob));
        Await(() => bob.Requests.Count > 0 && ann.News.Count > 0);
        Assert.Equal("""{"id":"1001","addWord":"hello","nickName":"abc"}""", bob.Requests.Single().Wording);

        bob.Link.Owner.Destroy();
        bob = Enter(Bob);
        Assert.Equal(Ann, bob.Requests.Single().Requester);
        bob.Link.HandleFriendAddRequest(Ann, agrees);

        // Neither of these has a request to answer.
        bob.Link.HandleFriendAddRequest(Ann, true);
        bob.Link.HandleFriendAddRequest(Eve, false);
        Assert.Equal(agrees ? [Ann] : [], FriendsOf(bob));
        Assert.Equal(agrees ? [Bob] : [], FriendsOf(ann));
        Assert.Equal(agrees ? ["""added ["1001"]""", "accepted"] : ["refused"], bob.News);
        Assert.Equal(agrees ? ["asked 0", """added ["1002"]"""] : ["asked 0"], ann.News);
    }

    [Fact]
    public void AScriptedVisitorAcceptsAnswersAndCanBeDeleted()
    {
        var scripted = venue.Inspect(ScriptedVisitors.Add);
        var id = $"{scripted.Id}";
        var ann = Enter(Ann);
        ann.Link.OnGetFriendList += Global.chatData.ResultFriendList;
        Global.chatData.AddFriendRequest(id);
        Assert.Equal([id], FriendsOf(ann));
        Assert.Equal(scripted.Nickname, Global.chatData.dicFriends[id].nickname);

        Say(ann, id, "one");
        Say(ann, id, "not JSON \ud800\0");
        Await(() => ann.Messages.Count == 2);
        Assert.Equal(scripted.Nickname, C2CManager.DeserializeObject<C2CNetMessage>(ann.Messages[0].Payload)!.name);
        Assert.Equal([false, true], ann.Messages.Select(message => message.IsSound));
        Assert.Equal(ImCode.Success, Download(ann, ann.Messages[1].FileId, "hum"));
        Assert.Null(Record.Exception(() => WavFile.Read(Path.Combine(DataFolder, "hum"))));

        Assert.True(Global.chatData.DelFriendRequest(id));
        Assert.Empty(FriendsOf(ann));
        Assert.Empty(Global.chatData.dicFriends);
        Assert.Equal([$"deleted [\"{id}\"]", "dropped 0"], ann.News.TakeLast(2));
    }

    [Fact]
    public void MessagesBetweenTwoScenesArriveOnceAndInOrder()
    {
        var (ann, hall) = (Enter(Ann), Enter(Bob));
        Say(ann, Bob, "seen");
        Await(() => hall.Messages.Count > 0);

        ann.Link.Service.SendText(Bob, "in flight", null);
        hall.Link.Owner.Destroy();
        Say(ann, Bob, "held");
        var street = Enter(Bob);
        Assert.Equal(["seen", "in flight", "held"], hall.Messages.Concat(street.Messages).Select(one => one.Payload));
        Await(() => venue.Inspect(state => !state.Database.Read("messages").Any()));
    }

    [Fact]
    public void ARestartedVenueIsFoundAgainAndHasForgottenNothing()
    {
        var ann = Enter(Ann);
        ann.Link.AddFriend(Bob);
        Say(ann, Bob, "held");
        venue.Stop();
        Await(() => !ann.Link.Service.IsSignedIn);
        Assert.False(Global.chatData.AddFriendRequest(Eve));
        Assert.Equal(ImCode.NotSignedIn, Outcome(done => ann.Link.Service.SendText(Bob, "lost", done)));

        venue.Start();
        Pass(3.1);
        Await(() => ann.Link.Service.IsSignedIn);
        Assert.Equal([Bob], FriendsOf(ann));
        Assert.Equal("held", Enter(Bob).Messages.Single().Payload);
    }

    [Fact]
    public void ASoundReachesOnlyItsReceiverAndOnlyTheDataFolder()
    {
        var (ann, eve) = (Enter(Ann), Enter(Eve));
        var sound = new byte[5 * ImRequest.SoundPiece];
        new Random(1).NextBytes(sound);
        var path = Path.Combine(DataFolder, "spoken.wav");
        Assert.Equal(ImCode.BadFile, Outcome(done => ann.Link.Service.SendSound(Bob, path, "3'", done)));
        File.WriteAllBytes(path, sound);
        Assert.Equal(ImCode.Success, Outcome(done => ann.Link.Service.SendSound(Bob, path, "3'", done)));
        Say(ann, Bob, "text");

        var bob = Enter(Bob);
        Assert.Equal([true, false], bob.Messages.Select(message => message.IsSound));
        var file = bob.Messages[0].FileId;
        Assert.Equal(ImCode.BadFile, Download(eve, file, file));
        Assert.Equal(ImCode.BadFile, Download(bob, file, $"../{file}"));
        Assert.Equal(ImCode.BadFile, Download(bob, "../venue.db", "stolen"));
        Assert.Equal(ImCode.Success, Download(bob, file, file));
        Assert.True(sound.AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(DataFolder, file))));
    }

    [Theory]
    [InlineData(Bob, 100_000, ImCode.BadRequest)]
    [InlineData(Bob, ImRequest.LongestText, ImCode.Success)]
    [InlineData("01002", 1, ImCode.UnknownUser)]
    [InlineData("77", 1, ImCode.UnknownUser)]
    public void AnOddMessageLeavesTheConnectionUsable(string receiver, int length, int code)
    {
        var ann = Enter(Ann);
        Assert.Equal(code, Outcome(done => ann.Link.Service.SendText(receiver, new string('\u0001', length), done)));
        Say(ann, Bob, "still here");
    }

    [Theory]
    [InlineData(Ann, false, 179, ImCode.Success)]
    [InlineData(Ann, false, 180, ImCode.BadSignature)]
    [InlineData(Ann, true, 0, ImCode.BadSignature)]
    [InlineData(Bob, false, 0, ImCode.BadSignature)]
    public void TheSignatureMustBeTheUsersOwnAndUnexpired(string signedFor, bool wrongKey, int daysOld, int code)
    {
        var signer = wrongKey ? new UserSignature(venue.Settings.ImAppId, "guess") : venue.Host.MessagingSigner;
        var signature = signer.Sign(signedFor, Clock.GetUtcNow().AddDays(-daysOld));
        var client = new ImClient(venue.Settings.ImUrl);
        Assert.Equal(code, Outcome(done => client.SignIn(Ann, () => signature, done)));
        client.ShutDown();
    }

    [Fact]
    public void TheFriendStoreFollowsTheListAndTheAccount()
    {
        var store = Global.chatData;
        store.ResultFriendList(0, "", [new(Bob, "first"), new(Bob, "second")], "");
        store.ResultFriendList(ImCode.Disconnected, "", [], "");
        store.ChatdataInit(3, "refused", "data", "user");
        Assert.Equal(["登录失败code：3 refused  data   user"], TakeErrors());
        Assert.Equal("first", store.dicFriends.Values.Single().nickname);

        Global.userID++;
        Assert.Empty(store.dicFriends);
    }

    /// <summary>Signs in as a scene would, and returns once all that was waiting has been delivered.</summary>
    Visitor Enter(string id)
    {
        // The API issues the signature to the visitor whom it knows.
        using var wire = new WireVisitor(venue.Settings);
        var account = id switch
        {
            Ann => "ann@example.com",
            Bob => "bob@example.com",
            _ => "eve@example.com",
        };
        Task.Run(() => wire.SignIn(account)).GetAwaiter().GetResult();
        (Global.userID, Global.uid, Global.unid) = (wire.Id, wire.Uid, wire.Unid);
        var visitor = new Visitor();
        Scene.Keep(new SceneObject("Messaging").With(visitor.Link));
        Assert.Equal(ImCode.Success, Outcome(done => visitor.Link.SetPlayerChatInfo("abc", id, done)));
        visitor.Link.ProfileModifySelfUserProfile();
        FriendsOf(visitor);
        return visitor;
    }

    List<string> FriendsOf(Visitor visitor)
    {
        visitor.Friends = null;
        visitor.Link.UpdateFriendList();
        Await(() => visitor.Friends is not null);
        return visitor.Friends!.ConvertAll(friend => friend.Id);
    }

    void Say(Visitor visitor, string receiver, string payload) =>
        Assert.Equal(ImCode.Success, Outcome(done => visitor.Link.Service.SendText(receiver, payload, done)));

    int Download(Visitor visitor, string fileId, string name) =>
        Outcome(done => visitor.Link.Service.DownloadSound(fileId, Path.Combine(DataFolder, name), done));

    int Outcome(Action<ImCompletion> start)
    {
        int? outcome = null;
        start((code, _, _, _) => outcome = code);
        Await(() => outcome is not null);
        return outcome!.Value;
    }

    sealed class Visitor
    {
        public Visitor()
        {
            Link.OnRecC2CMsg += (messages, _) => Messages.AddRange(messages);
            Link.OnRecvFriendRequest += (json, _) =>
                Requests.AddRange(C2CManager.DeserializeObject<FriendRequest[]>(json)!);
            Link.OnRecvAddFriend += (json, _) => News.Add($"added {json}");
            Link.OnRecvDelFriend += (json, _) => News.Add($"deleted {json}");
            Link.OnSendAddFriend += (code, _, _, _) => News.Add($"asked {code}");
            Link.OnSendDelFriend += (code, _, _, _) => News.Add($"dropped {code}");
            Link.OnAcceptFriend += () => News.Add("accepted");
            Link.OnRefuseFriend += () => News.Add("refused");
            Link.OnGetFriendList += (_, _, friends, _) => Friends = friends;
        }

        public C2CManager Link { get; } = new();

        public List<ImMessage> Messages { get; } = [];

        public List<FriendRequest> Requests { get; } = [];

        public List<string> News { get; } = [];

        public List<FriendProfile>? Friends { get; set; }
    }
}
