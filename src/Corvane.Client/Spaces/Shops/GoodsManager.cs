using Corvane.Client.Sim;
using Corvane.Client.Video;
using Corvane.Engine.Animation;

namespace Corvane.Client.Spaces;

/// <summary>The three goods slots at a shop's counter, and the counter's zone, where its keeper greets.</summary>
public sealed class GoodsManager : Component
{
    public const int Slots = 3;

    /// <summary>The street position of the shop at this counter.</summary>
    public int id;

    /// <summary>Slot i holds the goods of position i + 1.</summary>
    public GoodsSource?[] newGoodsMap = new GoodsSource?[Slots];

    public readonly Lock sync = new();

    public Animator? animator;

    /// <summary>
    /// A record outside positions 1 to 3 is left out. A goods that moves to another position leaves its old slot.
    /// </summary>
    public void AddGoods(GoodsSource[] goodsShows)
    {
        foreach (var goods in goodsShows)
        {
            if (goods.position is < 1 or > Slots)
            {
                continue;
            }

            lock (sync)
            {
                for (var i = 0; i < Slots; i++)
                {
                    // A record without an id cannot be told apart from another, so it moves nothing.
                    if (goods.goodsId != 0 && newGoodsMap[i]?.goodsId == goods.goodsId)
                    {
                        newGoodsMap[i] = null;
                    }
                }

                newGoodsMap[goods.position - 1] = goods;
            }
        }
    }

    /// <summary>Empties the slot that shows the goods.</summary>
    public void DeleteGoods(int goodsId)
    {
        lock (sync)
        {
            for (var i = 0; i < Slots; i++)
            {
                if (newGoodsMap[i]?.goodsId == goodsId)
                {
                    newGoodsMap[i] = null;
                }
            }
        }
    }

    public void ClearGoods()
    {
        lock (sync)
        {
            Array.Clear(newGoodsMap);
        }
    }

    protected override void OnCreate() => animator ??= Owner.GetAbove<Animator>();

    protected override void OnZoneEnter(SceneObject body)
    {
        if (body.Tag != RenderSystem.playerTag)
        {
            return;
        }

        animator?.Play("Bow");
        VideoCanvas.Instance?.OnActive();
    }
}
