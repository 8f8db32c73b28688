/*
 * Turns a door number into a write to the isTrigger flag of one scene collider, with SetOpen
 * behind both public calls.
 */
namespace Corvane.Client.Sim;

/// <summary>Opens and closes doors, numbered from 1, by switching their colliders between solid and trigger.</summary>
public sealed class CollisionAndView : Component
{
    public CustomCollider[] colliders = [];

    static readonly WeakInstance<CollisionAndView> Latest = new();

    public static CollisionAndView? Instance => Latest.Value;

    public void OpenDoor(int index) => SetOpen(index, true);

    public void CloseDoor(int index) => SetOpen(index, false);

    protected override void OnCreate()
    {
        if (Instance is { } earlier)
        {
            earlier.Destroy();
        }
        else
        {
            Latest.Value = this;
        }
    }

    void SetOpen(int index, bool open)
    {
        // Door 1 is colliders[0]. A number below 1 or beyond the array is ignored without an
        // error.
        if (index >= 1 && index <= colliders.Length)
        {
            colliders[index - 1].isTrigger = open;
        }
    }
}
