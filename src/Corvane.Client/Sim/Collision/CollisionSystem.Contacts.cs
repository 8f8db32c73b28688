using System.Runtime.InteropServices;

namespace Corvane.Client.Sim;

// Who touches whom, and the events that follow from it. A shape's first contact ever, and the exits that leave it
// without any, are raised inside the pass; every other event is posted to the main thread.
public sealed partial class CollisionSystem
{
    readonly OrderedDictionary<CollisionComponent, List<CollisionComponent>> pastCollisionRecord = [];
    readonly OrderedDictionary<CollisionComponent, List<CollisionComponent>> currentCollisionRecord = [];
    readonly Stack<List<CollisionComponent>> spareLists = [];

    // The places in the past record whose lists are not empty; the record itself only ever grows.
    readonly List<int> touching = [];

    void DoCollision(CollisionComponent box, CollisionComponent collider)
    {
        if (CollisionCheck(box, collider))
        {
            CurrentContactsOf(box).Add(collider);
            CurrentContactsOf(collider).Add(box);
        }
        else if (currentCollisionRecord.TryGetValue(box, out var contacts) && contacts.Remove(collider))
        {
            // The k-d tree can offer a collider twice, and the first test has pushed the box clear of it.
            currentCollisionRecord[collider].Remove(box);
        }
    }

    List<CollisionComponent> CurrentContactsOf(CollisionComponent shape)
    {
        if (!currentCollisionRecord.TryGetValue(shape, out var contacts))
        {
            contacts = spareLists.TryPop(out var spare) ? spare : [];
            currentCollisionRecord.Add(shape, contacts);
        }

        return contacts;
    }

    void ClearCurrentContacts()
    {
        foreach (var (_, contacts) in currentCollisionRecord)
        {
            contacts.Clear();
            spareLists.Push(contacts);
        }

        currentCollisionRecord.Clear();
    }

    void RaiseLastExits()
    {
        touching.Sort();
        foreach (var index in touching)
        {
            var (shape, past) = pastCollisionRecord.GetAt(index);
            if (!currentCollisionRecord.ContainsKey(shape))
            {
                foreach (var other in past)
                {
                    shape.ExecuteOnCollisionExit(other);
                }

                past.Clear();
            }
        }

        var kept = 0;
        for (var i = 0; i < touching.Count; i++)
        {
            if (pastCollisionRecord.GetAt(touching[i]).Value.Count > 0)
            {
                touching[kept++] = touching[i];
            }
        }

        CollectionsMarshal.SetCount(touching, kept);
    }

    void RaiseCurrentContacts()
    {
        foreach (var (shape, current) in currentCollisionRecord)
        {
            if (pastCollisionRecord.TryGetValue(shape, out var past, out var index))
            {
                Post(ContactPhase.Enter, shape, current, past);
                Post(ContactPhase.Exit, shape, past, current);
                Post(ContactPhase.Stay, shape, past, current);
            }
            else
            {
                foreach (var other in current)
                {
                    shape.ExecuteOnCollisionEnter(other);
                }

                index = pastCollisionRecord.Count;
                pastCollisionRecord.Add(shape, past = []);
            }

            if (past.Count == 0 && current.Count > 0)
            {
                touching.Add(index);
            }

            past.Clear();
            past.AddRange(current);
        }
    }

    /// <summary>Posts a stay for each contact that is in both lists, or else the event for each that is not.</summary>
    static void Post(
        ContactPhase phase,
        CollisionComponent shape,
        List<CollisionComponent> contacts,
        List<CollisionComponent> others)
    {
        for (var i = 0; i < contacts.Count; i++)
        {
            var other = contacts[i];
            if (others.Contains(other) == (phase == ContactPhase.Stay) && contacts.IndexOf(other) == i)
            {
                PostedContact.Post(phase, shape, other);
            }
        }
    }
}
