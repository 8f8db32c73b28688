/*
 * Keeps one list per frame callback, so that components which don't override it cost nothing
 * there. Enlist queues an unstarted component; StartNewcomers begins it, and Begin enlists it
 * again, this time into the lists. Component.Listed mirrors membership and prevents double
 * entries.
 */
using System.Reflection;

namespace Corvane.Engine;

/// <summary>
/// The running components that override one per-frame callback, in the order in which they began to run.
/// </summary>
sealed class Receivers(Callbacks callback)
{
    public static readonly Receivers Frame = new(Callbacks.Frame);
    public static readonly Receivers LateFrame = new(Callbacks.LateFrame);
    public static readonly Receivers FixedStep = new(Callbacks.FixedStep);

    /// <summary>
    /// Must follow the three lists, since static fields are initialized in textual order.
    /// </summary>
    static readonly Receivers[] All = [Frame, LateFrame, FixedStep];
    static readonly Dictionary<Type, Callbacks> Overridden = [];
    static readonly Queue<Component> Unstarted = [];

    readonly Callbacks callback = callback;
    readonly List<Component> members = [];

    public static void Enlist(Component component, bool started)
    {
        if (!started)
        {
            Unstarted.Enqueue(component);
            return;
        }

        var wanted = OverridesOf(component.GetType()) & ~component.Listed;
        component.Listed |= wanted;
        foreach (var list in All)
        {
            if ((wanted & list.callback) != 0)
            {
                list.members.Add(component);
            }
        }
    }

    public static void StartNewcomers()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            component.Begin();
        }
    }

    public static void Clear()
    {
        Unstarted.Clear();
        Array.ForEach(All, list => list.members.Clear());
    }

    /// <summary>Calls every member, and in the same pass drops those that have stopped running.</summary>
    public void Raise()
    {
        StartNewcomers();
        var kept = 0;
        // Fixed before the loop: members that callbacks append wait for the next pass.
        var count = members.Count;
        for (var i = 0; i < count; i++)
        {
            var component = members[i];
            if (!component.IsRunning)
            {
                // Clearing the bit lets Enlist add the component again when it is next shown.
                component.Listed &= ~callback;
                continue;
            }

            // Closes gaps by moving survivors down, which keeps their order.
            if (kept++ != i)
            {
                members[kept - 1] = component;
            }

            component.Raise(callback);
        }

        // Removes only the leftover gap. With 5 members, 2 stopped and 1 appended meanwhile, this
        // removes 2 from index 3 and the new one stays.
        members.RemoveRange(kept, count - kept);
    }

    static Callbacks OverridesOf(Type type)
    {
        if (!Overridden.TryGetValue(type, out var found))
        {
            foreach (var list in All)
            {
                // The callback's name must match its method, as Frame does OnFrame. Reflection
                // returns the most derived override, so Component as declaring type means there is
                // none.
                var method = type.GetMethod($"On{list.callback}", BindingFlags.Instance | BindingFlags.NonPublic, []);
                found |= method?.DeclaringType == typeof(Component) ? Callbacks.None : list.callback;
            }

            Overridden[type] = found;
        }

        return found;
    }
}
