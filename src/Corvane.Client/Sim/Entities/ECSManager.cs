using System.Collections.Concurrent;
using Corvane.Client.Chat;
using Corvane.Client.Core;
using Corvane.Protocol.FixedPoint;
using Corvane.Protocol.Wire;

namespace Corvane.Client.Sim;

/// <summary>
/// The entities of the running hall or street. This part is the net store, the visitors: the game-server client's
/// tasks fill and empty it while the main thread reads it.
/// </summary>
public sealed partial class ECSManager : Singleton<ECSManager>
{
    readonly ConcurrentDictionary<EntityBase, List<ComponentBase>> netEntityToComps = new();
    readonly ConcurrentDictionary<Type, ConcurrentDictionary<string, ComponentBase>> netCompsToComps = new();
    readonly ConcurrentDictionary<string, GameObjectEntity> netObjects = new();
    readonly ConcurrentDictionary<Type, (int Revision, Array Components)> sortedComponents = new();

    // Grows after every change to the net store, so that sorted copies are made only when someone joins or leaves.
    int revision;

    ECSManager()
    {
    }

    /// <summary>The game-server client sets this before it creates the first visitor.</summary>
    public ILockstepClient Client { get; set; } = null!;

    /// <summary>The box of every visitor created from now on, as measured from the player model.</summary>
    /// <exception cref="ArgumentException">The box is kinematic.</exception>
    public CollisionSize PlayerBox
    {
        get;
        set
        {
            // A kinematic box keeps the corners of a shape computed once, and a visitor's box is never computed.
            if (value.isKinematic)
            {
                throw new ArgumentException(
                    "The player model's collider is kinematic: a visitor's box must follow the visitor, so it "
                    + "must not be kinematic.",
                    nameof(value));
            }

            field = value;
        }
    }

    /// <summary>The visitors, by user id as decimal text.</summary>
    public IReadOnlyDictionary<string, GameObjectEntity> NetObjects => netObjects;

    /// <summary>The visitor's own record, once the simulation has one.</summary>
    public GameObjectEntity? OwnRecord => GetGameObjectEntityById(Client?.OwnId);

    /// <summary>Creates a visitor. An id that is already present keeps its record, and is reported.</summary>
    public GameObjectEntity InitDataEntity(string id, BitVector3 position, BitQuaternion rotation)
    {
        if (netObjects.TryGetValue(id, out var existing))
        {
            ReportDuplicate(id);
            return existing;
        }

        var size = PlayerBox;
        var root = new Entity(id, position, rotation);

        // The offset is not rotated here; the visitor's first sample puts the box in its true place.
        var child = new Entity("sub", position + size.offset, rotation * size.angel, root, size.angel);
        child.Transform.LocalPosition = size.offset;

        AddComponentNet(child, BoxLongerBy(child, 0));
        FitLookAhead(root);

        var record = netObjects.GetOrAdd(id, new GameObjectEntity(null, root));
        Interlocked.Increment(ref revision);
        return record;
    }

    /// <summary>Gives a visitor look-ahead boxes for the step length now in force.</summary>
    public void FitLookAhead(EntityBase root)
    {
        var step = MoveSystem.Instance.Offset;
        root.preCollision = BoxLongerBy(root.SubEntities[0], step);
        root.preCollisionRun = BoxLongerBy(root.SubEntities[0], step * MoveSystem.runRatio);
    }

    public void InitPlayerProperty(List<PlayerProperty>? initPlayersState)
    {
        foreach (var state in initPlayersState ?? [])
        {
            InitDataEntity($"{state.id}", state.position, state.rotation);
        }
    }

    public GameObjectEntity? GetGameObjectEntityById(string? id) =>
        id is not null && netObjects.TryGetValue(id, out var record) ? record : null;

    /// <summary>The same lookup for an id from the wire, without making a string of it.</summary>
    public GameObjectEntity? GetGameObjectEntityById(ulong id)
    {
        Span<char> text = stackalloc char[20];
        id.TryFormat(text, out var length);
        return netObjects.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text[..length], out var record)
            ? record
            : null;
    }

    public EntityBase? GetEntityById(string? id) => GetGameObjectEntityById(id)?.entity;

    /// <summary>Copies a visitor's pose out; for an unknown id both parts are all zero.</summary>
    public bool GetEntityPropertyById(string? id, out BitVector3 position, out BitQuaternion rotation)
    {
        var entity = GetEntityById(id);
        (position, rotation) = entity?.Transform.Pose ?? default;
        return entity is not null;
    }

    public bool DeleteEntityById(string id)
    {
        ChatCanvas.Instance?.RemoveBubbleById(id);
        if (GetEntityById(id) is not { } entity)
        {
            return false;
        }

        RemoveEntity(entity);
        return true;
    }

    public void ClearExceptPlayer(string? id)
    {
        foreach (var other in netObjects.Keys.Where(key => key != id))
        {
            DeleteEntityById(other);
        }
    }

    public void RemoveEntity(EntityBase entity)
    {
        if (netEntityToComps.TryRemove(entity, out var components))
        {
            foreach (var component in components)
            {
                NetComponentsOf(component.GetType()).TryRemove(KeyValuePair.Create(entity.ID, component));
            }
        }

        if (netObjects.TryRemove(entity.ID, out var record))
        {
            Loom.QueueOnMainThread(() => RemoveAvatar(record));
        }

        Interlocked.Increment(ref revision);
        foreach (var child in entity.SubEntities)
        {
            RemoveEntity(child);
        }
    }

    /// <summary>Only for an entity that is still being built: its list of components takes no lock.</summary>
    public void AddComponentNet(EntityBase entity, ComponentBase component)
    {
        netEntityToComps.GetOrAdd(entity, _ => []).Add(component);
        if (!NetComponentsOf(component.GetType()).TryAdd(entity.ID, component))
        {
            ReportDuplicate(entity.ID);
        }

        Interlocked.Increment(ref revision);
    }

    public T? GetComponentNet<T>(EntityBase entity)
        where T : ComponentBase => netEntityToComps.GetValueOrDefault(entity)?.OfType<T>().FirstOrDefault();

    /// <summary>
    /// The components of exactly this type, in the text order of their owners' ids, which is the same on every
    /// client. The array is shared between calls and must not be changed.
    /// </summary>
    public T[] GetComponentByTypeNet<T>()
        where T : ComponentBase
    {
        var now = Volatile.Read(ref revision);
        if (!sortedComponents.TryGetValue(typeof(T), out var sorted) || sorted.Revision != now)
        {
            var components = NetComponentsOf(typeof(T)).Values.Cast<T>();
            sorted = (now, components.OrderBy(component => component.Entity.ID, StringComparer.Ordinal).ToArray());
            sortedComponents[typeof(T)] = sorted;
        }

        return (T[])sorted.Components;
    }

    /// <summary>Forgets both stores at once; their scene objects are destroyed later, on the main thread.</summary>
    public void Dispose()
    {
        GameObjectEntity[] records = [.. netObjects.Values, .. localObjects];
        netObjects.Clear();
        netEntityToComps.Clear();
        netCompsToComps.Clear();
        Interlocked.Increment(ref revision);
        ClearLocalStore();
        Loom.QueueOnMainThread(() => Array.ForEach(records, record => record.Avatar?.Destroy()));
    }

    static void ReportDuplicate(string id)
    {
        var text = $"冗余的Id：{id}";
        Log.Warning(text);
        Loom.QueueOnMainThread(() => AppManager.Instance?.logText?.Text = text);
    }

    Collision2DComponent BoxLongerBy(EntityBase child, BitFloat extra)
    {
        var size = PlayerBox;
        var box = ComponentBase.CreateComponent<Collision2DComponent>(child);
        (box.height, box.length, box.width) = (size.height, size.length, size.width + extra);
        (box.isKinematic, box.isTrigger) = (size.isKinematic, size.isTrigger);
        return box;
    }

    ConcurrentDictionary<string, ComponentBase> NetComponentsOf(Type type) =>
        netCompsToComps.GetOrAdd(type, _ => new());
}
