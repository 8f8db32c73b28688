/*
 * Carries a contact from the simulation task to the main thread: Post fills a spare or new object
 * and queues its delegate, and Raise returns the object to Spare before it calls the shape's
 * handler.
 */
using System.Collections.Concurrent;
using Corvane.Client.Core;

namespace Corvane.Client.Sim;

/// <summary>
/// A contact event on its way to the main thread. A crowd on a stair posts hundreds, so they are reused.
/// </summary>
sealed class PostedContact
{
    static readonly ConcurrentQueue<PostedContact> Spare = new();

    /// <summary>
    /// Made once per object, so posting a reused one allocates no delegate.
    /// </summary>
    readonly Action raise;
    (ContactPhase Phase, CollisionComponent Shape, CollisionComponent Other) contact;

    PostedContact() => raise = Raise;

    public static void Post(ContactPhase phase, CollisionComponent shape, CollisionComponent other)
    {
        var posted = Spare.TryDequeue(out var spare) ? spare : new PostedContact();
        posted.contact = (phase, shape, other);
        Loom.QueueOnMainThread(posted.raise);
    }

    void Raise()
    {
        // Copied out before Enqueue, after which another Post may overwrite the field.
        var (phase, shape, other) = contact;
        // Cleared so that a waiting spare does not keep the shapes alive.
        contact = default;
        Spare.Enqueue(this);
        switch (phase)
        {
            case ContactPhase.Enter:
                shape.ExecuteOnCollisionEnter(other);
                break;
            case ContactPhase.Stay:
                shape.ExecuteOnCollisionStay(other);
                break;
            case ContactPhase.Exit:
                shape.ExecuteOnCollisionExit(other);
                break;
        }
    }
}
