/*
 * Checks the small shared services that the rest of the client leans on: the main-thread queue,
 * the singleton base, the notifier and the user tables in Global. The queue and notifier tests let
 * callbacks append to one shared list and then compare its order, so the sequence of calls in a
 * test is itself what is being tested. Frame and Pass move the app forward, and queued work is
 * expected to run there.
 */
using Corvane.Client.Core;
using Corvane.Protocol.Api;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client;

public sealed class CoreServiceTests : ClientTest
{
    readonly List<string> heard = [];

    enum Signal
    {
        /// <summary>
        /// DayOfWeek.Wednesday is also 3, so a notifier keyed on the bare number would mix the two
        /// up.
        /// </summary>
        Go = 3,
    }

    [Fact]
    public void PostedWorkRunsInOrderPastAnErrorAndItsOwnPostsWaitAStep()
    {
        // A negative delay is already due, yet it runs after the undelayed work of the same frame.
        Loom.QueueOnMainThread(() => heard.Add("overdue"), -1);
        Loom.QueueOnMainThread(() => heard.Add("later"), 1);
        Loom.QueueOnMainThread(() => throw new IOException("boom"));
        Loom.QueueOnMainThread(() => Loom.QueueOnMainThread(() => heard.Add("nested")));
        Loom.QueueOnMainThread(() => heard.Add("plain"));
        // Queued from inside running work, this still makes the same frame because delayed work is
        // handled after undelayed work. The undelayed "nested" has to wait for the next step.
        Loom.QueueOnMainThread(() => Loom.QueueOnMainThread(() => heard.Add("overdue by now"), -1));
        Frame();
        Assert.Equal(["plain", "overdue", "overdue by now"], heard);
        Assert.Contains("boom", Assert.Single(TakeErrors()));

        Pass(1.1);
        Assert.Equal(["plain", "overdue", "overdue by now", "nested", "later"], heard);
    }

    [Fact]
    public void ASingletonIsMadeOnceAndOnlyThroughAHiddenConstructor()
    {
        // Sixteen parallel reads race for the first instance, and the 20 ms constructor keeps the
        // race open long enough to matter.
        Assert.Single(ParallelEnumerable.Range(0, 16).Select(_ => Slow.Instance).Distinct());
        var refusal = Assert.Throws<InvalidOperationException>(() => Open.Instance);
        Assert.Equal("class must contain a private constructor", refusal.Message);
    }

    [Fact]
    public void TheLastNotifierHearsFirstUnlessAsleepOrDestroyed()
    {
        var (first, second) = (new Notifier(new Listener("first", heard)), new Notifier(new Listener("second", heard)));
        first.Send(Signal.Go, []);
        // Same number, different enum type: nobody may hear it, so it adds nothing to the list.
        first.Send(DayOfWeek.Wednesday, []);
        second.Sleep();
        first.Send(Signal.Go, []);
        second.Awake();
        first.Destory();
        second.Send(Signal.Go, []);

        Assert.Equal(["second", "first", "first", "second"], heard);
        Assert.Equal("Go has added", Assert.Throws<ArgumentException>(() => second.Add(Signal.Go, _ => { })).Message);
    }

    [Theory]
    [InlineData(2, 1, 3)]
    [InlineData(2, 9, 5)]
    [InlineData(1, 5, 2)]
    [InlineData(1, 0, 0)]
    public void FigureIdsCountFromZeroAndOnlyASeatBoundsThem(int sex, int sentHair, int seatedHair)
    {
        // The second record for user 7 keeps the first uid but brings in its own sex and hair.
        Global.AddUserInfoRoom(new UserInfoRoom { user_id = 7, uid = "first" });
        Global.AddUserInfoRoom(new UserInfoRoom { user_id = 7, uid = "second", sex = sex, hair_id = sentHair });
        Global.AddUserInfoHall(new UserInfoHall { id = 7, sex = sex, hair_id = sentHair });

        // Sent ids count from one. For sex 2, a sent 9 becomes 8 and is seated as 5, while the
        // hall keeps 8; a sent 0 gives -1 in the hall and 0 in the room.
        Assert.Equal(("first", seatedHair), (Global.dicUserInfoRoom[7].uid, Global.dicUserInfoRoom[7].hair_id));
        Assert.Equal(sentHair - 1, Global.dicUserInfoHall[7].hair_id);
    }

    sealed class Slow : Singleton<Slow>
    {
        Slow() => Thread.Sleep(20);
    }

    /// <summary>
    /// With no constructor written, C# supplies a public one, which is what the singleton refuses.
    /// </summary>
    sealed class Open : Singleton<Open>;

    sealed class Listener(string name, List<string> heard)
    {
        [Subscribe(Signal.Go)]
        void OnGo(Notification note) => heard.Add(name);
    }
}
