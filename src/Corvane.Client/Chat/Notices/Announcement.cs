/*
 * Queues announcements and scrolls them one at a time. OnAnnouncementCome fills the queue and, if
 * the owner is hidden, shows it and starts Showing. Showing and OnFrame hand over through isReady:
 * Showing lays out the next text and sets it, OnFrame moves the label and clears it after the last
 * pass. An empty queue hides the owner again.
 */
using System.Collections.Concurrent;
using Corvane.Engine.UI;

namespace Corvane.Client.Chat;

/// <summary>
/// Scrolls each announcement from right to left across its area three times, then takes the next. At most five wait.
/// </summary>
public sealed class Announcement : Component
{
    /// <summary>Canvas units a second.</summary>
    const float Pace = 80;

    public Label text = null!;
    public Widget content = null!;
    public Widget textRect = null!;
    public bool isReady;
    public float halfTextLength;
    public int rollTimes = 3;
    public int currentTime;
    public int maxCache = 5;
    public readonly ConcurrentQueue<string> messageQueue = [];

    static readonly WeakInstance<Announcement> Latest = new();

    public static Announcement? Instance => Latest.Value;

    public void OnAnnouncementCome(string? content)
    {
        // The text on screen has already left the queue, so it does not count towards the limit;
        // further ones are dropped.
        if (string.IsNullOrEmpty(content) || messageQueue.Count >= maxCache)
        {
            return;
        }

        messageQueue.Enqueue(ChatLine.Clean(content));
        // A hidden owner means that Showing has ended; while it runs, it picks up the new text
        // itself.
        if (!Owner.Active)
        {
            Owner.Active = true;
            Run(Showing());
        }
    }

    protected override void OnCreate()
    {
        textRect = text;
        if (Instance is not null)
        {
            return;
        }

        Latest.Value = this;
        Owner.Active = false;
    }

    protected override void OnFrame()
    {
        if (!isReady)
        {
            return;
        }

        var x = Math.Max(-halfTextLength, textRect.Position.X - (Pace * Time.Delta));
        textRect.Position = new Vector2(x, 0);
        if (x > -halfTextLength)
        {
            return;
        }

        // With an area 800 wide and a text 200 wide, a pass runs from 900 to -100, about 12.5 s.
        currentTime++;
        if (currentTime >= rollTimes)
        {
            isReady = false;
        }
        else
        {
            textRect.Position = new Vector2(content.Size.X + halfTextLength, 0);
        }
    }

    IEnumerable<Wait> Showing()
    {
        while (true)
        {
            yield return Wait.Until(() => !isReady);
            if (!messageQueue.TryDequeue(out var next))
            {
                Owner.Active = false;
                yield break;
            }

            text.Text = next;
            yield return Wait.Frame;
            // The width is zero until the label is laid out, and both ends of the pass depend on
            // it.
            while (textRect.Size.X == 0)
            {
                yield return Wait.Frame;
            }

            halfTextLength = textRect.Size.X / 2;
            textRect.Position = new Vector2(content.Size.X + halfTextLength, 0);
            (currentTime, isReady) = (0, true);
        }
    }
}
