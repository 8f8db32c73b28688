using System.Globalization;
using Corvane.Client.Core;

namespace Corvane.Client.Chat;

// Time labels: "刚刚" for the first minute, then minutes ago, then from half an hour on the clock time.
public sealed partial class C2CChatPanel
{
    static readonly TimeSpan Pause = TimeSpan.FromMinutes(1);

    /// <summary>The label of a record made at <paramref name="made"/>, or null while it stays as it is.</summary>
    public static string? LabelAt(DateTime made, DateTime now)
    {
        var minutes = (long)(now - made).TotalMinutes;
        return minutes switch
        {
            < 1 => null,
            <= showDelayMinute => $"{minutes}分钟前",
            _ => made.ToString("t", CultureInfo.CurrentCulture),
        };
    }

    /// <summary>One pass over every record, under the store's lock; the items change on the main thread.</summary>
    public void Relabel(DateTime now)
    {
        lock (totalC2C)
        {
            foreach (var outline in totalC2C.Values)
            {
                foreach (var record in outline.c2CChatDetails)
                {
                    record.time = LabelAt(record.initTime, now) ?? record.time;
                }

                Loom.QueueOnMainThread(() => Refresh(outline));
            }
        }
    }

    void StartRelabelling()
    {
        var clock = Runtime.Clock;
        _ = Task.Run(async () =>
        {
            do
            {
                Relabel(clock.GetLocalNow().DateTime);
                await Task.Delay(Pause, clock);
            }
            while (isRunFlag);
        });
    }

    void Refresh(C2CChatOutline outline)
    {
        if (!IsAlive)
        {
            return;
        }

        lock (totalC2C)
        {
            foreach (var record in outline.c2CChatDetails)
            {
                record.curRef?.SetInfo(record);
            }

            if (outline.c2CChatDetails is [.., var last])
            {
                outline.baseSpeakModel.UpdateTime(last.time);
            }
        }
    }
}
