/*
 * Finds which bodies touch each running zone, then tells the components on the zone's object.
 * UpdateAll works in two passes over the shared Contacts list: FindContacts fills it for all
 * zones, and only then are the callbacks raised. A callback may therefore hide or show zones and
 * bodies without disturbing the loops over the Running lists. Each zone's inside list remembers
 * the last step, which is what tells an enter from a stay.
 */
namespace Corvane.Engine;

/// <summary>
/// A trigger volume: a box in its object's space. On each fixed step the object's components hear of every
/// <see cref="ZoneBody"/> that enters, stays or leaves. A body or zone that is hidden or destroyed leaves silently.
/// </summary>
public sealed class Zone : Component
{
    static readonly List<Zone> Running = [];
    static readonly List<(Zone Zone, ZoneBody Body, Callbacks Callback)> Contacts = [];

    readonly List<ZoneBody> inside = [];

    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    internal static void UpdateAll()
    {
        foreach (var zone in Running)
        {
            zone.FindContacts();
        }

        foreach (var (zone, body, callback) in Contacts)
        {
            var receivers = zone.Owner.Components;
            // Both are tested again before each receiver, since an earlier callback may have
            // hidden either one.
            for (var i = 0; i < receivers.Count && zone.IsRunning && body.IsRunning; i++)
            {
                receivers[i].Raise(callback, body.Owner);
            }
        }

        Contacts.Clear();
    }

    protected override void OnShow() => Running.Add(this);

    protected override void OnHide()
    {
        Running.Remove(this);
        // Forgetting the bodies makes each one that still touches enter anew when the zone is
        // shown again.
        inside.Clear();
    }

    void FindContacts()
    {
        // A hidden body is dropped before the tests, so it causes no exit.
        inside.RemoveAll(static body => !body.IsRunning);
        var box = Bounds.Around(Center, Size);
        var reach = box.Transformed(Transform.LocalToWorld);
        foreach (var body in ZoneBody.Running)
        {
            var center = body.Transform.Position + body.Offset;
            // The second test finds the nearest point in the zone's own space, where the box is
            // upright, but measures in world space, so the zone's scale does not stretch the
            // radius.
            var touches = Vector3.Distance(reach.Nearest(center), center) <= body.Radius
                && Vector3.Distance(Transform.ToWorld(box.Nearest(Transform.ToLocal(center))), center) <= body.Radius;
            if (!touches)
            {
                if (inside.Remove(body))
                {
                    Contacts.Add((this, body, Callbacks.ZoneExit));
                }
            }
            else if (inside.Contains(body))
            {
                Contacts.Add((this, body, Callbacks.ZoneStay));
            }
            else
            {
                inside.Add(body);
                Contacts.Add((this, body, Callbacks.ZoneEnter));
            }
        }
    }
}
