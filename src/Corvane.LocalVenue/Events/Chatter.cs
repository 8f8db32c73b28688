/*
 * Runs a timer that, at each turn, picks one scripted visitor for every room where someone is
 * online and has that visitor speak through the hub. What is said depends on the chat policy: a
 * scripted line, or one of the enabled phrases. The turn counter and the random generator are used
 * only under the state's gate, which also keeps turns from overlapping.
 */
using Corvane.LocalVenue.Store;

namespace Corvane.LocalVenue.Events;

/// <summary>Now and then has a scripted visitor speak, or clap, wherever a real one is there to notice.</summary>
sealed class Chatter : IDisposable
{
    /// <summary>
    /// The id of 鼓掌, the fourth entry of Copy.Switches; it must follow if that list is reordered.
    /// </summary>
    const string Clap = "4";

    static readonly TimeSpan Interval = TimeSpan.FromSeconds(25);

    static readonly string[] InTheHall =
    [
        "这个大厅的光线真舒服 ☀️", "主会场的开幕演讲开始了，一起去听吧", "有人逛过品牌街区吗？那家茶铺很好看",
        "Hello everyone, greetings from afar 👋", "上楼梯到露台，可以看到整个大厅", "六号厅的邀请码可以问前台",
        "刚换了一身新衣服 😄", "这组海报的配色太喜欢了",
    ];

    static readonly string[] InARoom =
        ["讲得真好 👏", "声音和画面都很清楚", "这一页值得记下来", "Great talk!", "期待后面的圆桌对话", "请问会后有回放吗？"];

    readonly VenueState state;
    readonly EventHub hub;
    readonly List<Account> strollers;
    readonly ITimer timer;
    /// <summary>
    /// The fixed seed repeats the same sequence of picks in every run.
    /// </summary>
    readonly Random random = new(1);
    int turn;

    public Chatter(VenueState state, EventHub hub, List<Account> strollers)
    {
        (this.state, this.hub, this.strollers) = (state, hub, strollers);
        // With no strollers the timer never fires. The count is read just once, so strollers added
        // later do not start it.
        var interval = strollers.Count > 0 ? Interval : Timeout.InfiniteTimeSpan;
        timer = state.Clock.CreateTimer(_ => TakeTurn(), null, interval, interval);
    }

    public void Dispose() => timer.Dispose();

    void TakeTurn()
    {
        lock (state.Gate)
        {
            // The list is complete before anyone speaks, so what the hub does in answer cannot
            // disturb the loop.
            foreach (var room in hub.Online.Select(visitor => visitor.Room).Distinct().ToList())
            {
                // Room 0 is the hall, where speakers come from the strollers; elsewhere only
                // scripted occupants qualify, and a room without any stays silent.
                var present = room == 0 ? strollers : [.. state.Occupants(room).Where(one => one.IsScripted)];
                if (present.Count > 0)
                {
                    Speak(present[random.Next(present.Count)], room == 0 ? InTheHall : InARoom);
                }
            }

            // Raised once a round, so all rooms of a round share the number. At turn 8 the hall's
            // eight lines start again at index 0, while a room's six are at index 2.
            turn++;
        }
    }

    void Speak(Account speaker, string[] lines)
    {
        // Read afresh each time, so a phrase that is switched off drops out by the next turn. With
        // none left and no free text nothing is said, but a speaker in a room still claps.
        var phrases = state.Switches.Rows.Where(entry => entry is { subject_type: "chat", status: not 0 }).ToList();
        if (state.Policy.ChatType == Policy.FreeText)
        {
            hub.Say(speaker, lines[turn % lines.Length]);
        }
        else if (phrases.Count > 0)
        {
            hub.Act(speaker, "chat", phrases[turn % phrases.Count].subject_id);
        }

        if (speaker.Room != 0)
        {
            hub.Act(speaker, "action", Clap);
        }
    }
}
