namespace Corvane.Client.Spaces;

/// <summary>The prompt that offers to enter a shop. Each shop front has a control that opens it.</summary>
public sealed class ShopTipCanvas : Component
{
    public GoodsManager? curGoodsManager;

    static readonly WeakInstance<ShopTipCanvas> Latest = new();

    public static ShopTipCanvas? Instance { get => Latest.Value; private set => Latest.Value = value; }

    /// <summary>While the prompt is shown, the first shop offered stays.</summary>
    public void OnActive(GoodsManager goodsManager)
    {
        if (Owner.IsShown)
        {
            return;
        }

        curGoodsManager = goodsManager;
        Owner.Active = true;
        MovementHold.Take();
    }

    public void OnNoClick()
    {
        if (!Owner.IsShown)
        {
            return;
        }

        curGoodsManager = null;
        Owner.Active = false;
        MovementHold.Give();
    }

    public void OnYesClick()
    {
        var shop = curGoodsManager;
        OnNoClick();
        if (shop is not null)
        {
            NewShopCanvas.Instance?.Active(shop);
        }
    }

    protected override void OnCreate()
    {
        if (Instance is { } earlier && earlier != this)
        {
            earlier.Destroy();
        }

        Instance = this;
        Owner.Active = false;
    }
}
