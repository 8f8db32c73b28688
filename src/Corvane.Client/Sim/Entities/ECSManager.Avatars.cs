using Corvane.Client.Avatar;
using Corvane.Protocol.FixedPoint;

namespace Corvane.Client.Sim;

// Which visitors are drawn. Main thread only.
public sealed partial class ECSManager
{
    /// <summary>The most avatars drawn at once, the visitor's own included.</summary>
    public const int maxShowNum = 50;

    readonly List<GameObjectEntity> visible = new(maxShowNum);
    readonly List<(long Distance, int Index)> byDistance = [];
    GameObjectEntity[] snapshot = [];
    int snapshotRevision;

    /// <summary>
    /// Shows the visitor and the nearest others, hides the rest, and returns the former in a list that the next call
    /// reuses. Nobody is drawn before the visitor's own entity exists.
    /// </summary>
    /// <param name="showOthers">False keeps every other avatar hidden, near or not.</param>
    public List<GameObjectEntity> GetTotalVisibleNetEntity(bool showOthers = true)
    {
        visible.Clear();
        if (OwnRecord is not { } own)
        {
            return visible;
        }

        var now = Volatile.Read(ref revision);
        if (snapshotRevision != now)
        {
            (snapshot, snapshotRevision) = ([.. netObjects.Values], now);
        }

        if (snapshot.Length <= maxShowNum)
        {
            visible.AddRange(snapshot);
        }
        else
        {
            KeepNearest(own);
        }

        foreach (var record in visible)
        {
            SetShown(record, showOthers || record == own);
        }

        return visible;
    }

    static void SetShown(GameObjectEntity record, bool shown)
    {
        if (record.Avatar is not { } avatar || avatar.Active == shown)
        {
            return;
        }

        // A hidden avatar has not followed its visitor, and would otherwise glide across the hall.
        avatar.Transform.Position = record.entity.Transform.Position.ToVector3();
        avatar.Active = shown;
    }

    void KeepNearest(GameObjectEntity own)
    {
        var centre = own.entity.Transform.Position;
        byDistance.Clear();
        for (var i = 0; i < snapshot.Length; i++)
        {
            if (snapshot[i] != own)
            {
                byDistance.Add((BitVector3.Distance(snapshot[i].entity.Transform.Position, centre).Value, i));
            }
        }

        byDistance.Sort();
        visible.Add(own);
        foreach (var (_, index) in byDistance)
        {
            if (visible.Count < maxShowNum)
            {
                visible.Add(snapshot[index]);
            }
            else
            {
                SetShown(snapshot[index], false);
            }
        }
    }

    void RemoveAvatar(GameObjectEntity record)
    {
        record.Avatar?.Destroy();

        // A visitor who left and joined in one frame may already have a new avatar, with its own anchor.
        if (GetGameObjectEntityById(record.entity.ID)?.Avatar is null)
        {
            RenderSystem.Instance.TotalPlayers.Remove(record.entity.ID);
            if (int.TryParse(record.entity.ID, out var userId))
            {
                ChangeCloth.Instance?.dicCharacterNameOb.Remove(userId);
            }
        }
    }
}
