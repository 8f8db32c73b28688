using System.Runtime.InteropServices;
using Corvane.Client.Core;

namespace Corvane.Client.Sim;

// The local store: the scene's static colliders. Main thread only.
public sealed partial class ECSManager
{
    readonly Dictionary<EntityBase, List<ComponentBase>> localEntityToComps = [];
    readonly Dictionary<Type, List<ComponentBase>> localCompsToComps = [];
    readonly List<GameObjectEntity> localObjects = [];
    readonly Dictionary<CustomCollider, CollisionComponent> modelView = [];
    CollisionComponent[]? localCollisionCom;

    /// <summary>Registers the scene's shown colliders, in tree order, and builds the broad phase over them.</summary>
    public void InitLocalObj()
    {
        AppManager.Instance?.OnApplicationUpdateEvent += Update;
        foreach (var collider in Scene.FindAll<CustomCollider2D>())
        {
            var box = collider.CreateLocalBox();
            localObjects.Add(new GameObjectEntity(collider.Owner, box.Entity));
            modelView[collider] = box;
        }

        CollisionSystem.Instance.AccelTree.BuildTree(GetLocalCollisionComponents<Collision2DComponent>());

        // Hidden zones count too: what one client happens to show must not decide where a visitor sits.
        MoveSystem.Instance.SetSeats(Scene.Root.AllBelow<ISeatZone>(includeHidden: true));
    }

    /// <summary>Lets a scene script open a door, by making its collider a trigger.</summary>
    public void Update()
    {
        foreach (var (collider, box) in modelView)
        {
            collider.CopyTo(box);
        }
    }

    public void AddComponentLocal(EntityBase entity, ComponentBase component)
    {
        (CollectionsMarshal.GetValueRefOrAddDefault(localEntityToComps, entity, out _) ??= []).Add(component);
        (CollectionsMarshal.GetValueRefOrAddDefault(localCompsToComps, component.GetType(), out _) ??= [])
            .Add(component);
    }

    public T? GetComponentLocal<T>(EntityBase entity)
        where T : ComponentBase => localEntityToComps.GetValueOrDefault(entity)?.OfType<T>().FirstOrDefault();

    /// <summary>The components of exactly this type, in the order of registration.</summary>
    public T[] GetComponentByTypeLocal<T>()
        where T : ComponentBase => [.. localCompsToComps.GetValueOrDefault(typeof(T))?.Cast<T>() ?? []];

    /// <summary>The first answer is kept for the rest of the scene.</summary>
    public CollisionComponent[] GetLocalCollisionComponents<T>()
        where T : CollisionComponent => localCollisionCom ??= [.. GetComponentByTypeLocal<T>()];

    void ClearLocalStore()
    {
        modelView.Clear();
        localObjects.Clear();
        localEntityToComps.Clear();
        localCompsToComps.Clear();
        localCollisionCom = null;
    }
}
