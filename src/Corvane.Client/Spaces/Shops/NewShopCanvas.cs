using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

/// <summary>
/// The full-screen panel of one shop: its goods as three buttons, and a detail view. It also routes goods changes to
/// the counters by street position.
/// </summary>
public sealed partial class NewShopCanvas : Component
{
    public const int maxGoods = 3;
    public const float logoStartAnchoredPositionX = -319;
    public const float logoEndAnchoredPositionX = -755.2f;
    public const float logoStartSizeDeltaX = 1721.7f;
    public const float logoEndSizeDeltaX = 849.27f;
    public const float viewPortStartScaleX = 1;
    public const float viewPortEndScaleX = 3.98f;
    public const float buttonStartHeight = 244.01f;
    public const float buttonEndHeight = 831.71f;
    public const float contentEndHeight = 2593.71f;

    public NewGoodsButton button1 = null!;
    public NewGoodsButton button2 = null!;
    public NewGoodsButton button3 = null!;
    public NewGoodsButton[] buttons = [];
    public Image briefImage = null!;
    public SceneObject goodsLinkButton = null!;
    public NewDetail newDetail = null!;

    /// <summary>0 the overview, 1 the detail view.</summary>
    public byte state;

    /// <summary>The goods list, whose gap the detail view reads.</summary>
    public Stack group = null!;

    public Widget canvasGroup = null!;
    public bool isActive;
    public GoodsManager? curShop;
    public Dictionary<int, GoodsManager> goodsManagersDic = [];

    /// <summary>The open shop's logo.</summary>
    public Texture? shopLogo;

    /// <summary>The box of the brief picture, which the detail view moves and narrows.</summary>
    public Widget logo = null!;

    /// <summary>The window onto the goods list, which the detail view widens.</summary>
    public Widget viewPort = null!;

    /// <summary>The map in the corner, which the panel covers.</summary>
    public SceneObject? miniMap;

    /// <summary>Each shop's own logo, by its street position.</summary>
    readonly Dictionary<int, Texture> shopLogos = [];

    static readonly WeakInstance<NewShopCanvas> Latest = new();

    public static NewShopCanvas? Instance { get => Latest.Value; private set => Latest.Value = value; }

    public static float LogoAnchoredPositionXSpeed => 1308.6001f;

    public static float LogoSizeDeltaXSpeed => 2617.2898f;

    public static float ViewPortScaleXSpeed => 8.940001f;

    public static float ButtonHeightSpeed => 1763.1001f;

    public NewGoodsButton[] Button => buttons;

    /// <summary>The viewport's width at scale 1. Its scale widens it, and the pictures keep their proportions.
    /// </summary>
    public float ViewPortBaseWidth { get; set; } = 220;

    public float ViewPortScaleX
    {
        get => viewPort.Width is { } width ? width / ViewPortBaseWidth : 1;
        set => viewPort.Width = ViewPortBaseWidth * value;
    }

    public void Active(GoodsManager goodsManager)
    {
        if (isActive)
        {
            return;
        }

        ChangeToReceptionistCam();
        MovementHold.Take();
        Owner.Active = isActive = true;
        curShop = goodsManager;
        title?.Text = ShopName(goodsManager.id);
        shopLogo = shopLogos.GetValueOrDefault(goodsManager.id);
        briefImage.Texture = shopLogo;
        ShowShelf(goodsManager);
    }

    public void OnExitClick()
    {
        if (!isActive)
        {
            return;
        }

        if (state == 1)
        {
            state = 0;
            newDetail.OnReturnClick();
            briefImage.Texture = shopLogo;
            Array.ForEach(buttons, button => button.ShowLogo());
            return;
        }

        MovementHold.Give();
        isActive = false;
        ChangeToPlayerCam();
        curShop = null;
    }

    public void ChangeToReceptionistCam()
    {
        var hub = AppManager.Instance;
        // Hiding the joystick lets go of it.
        hub?.canvasJoystick?.Active = false;
        hub?.tools?.Active = false;
        hub?.transitionButton?.Active = false;
        miniMap?.Active = false;
    }

    public void ChangeToPlayerCam()
    {
        var hub = AppManager.Instance;
        hub?.guideBg?.Active = false;
        hub?.canvasJoystick?.Active = true;
        hub?.tools?.Active = true;
        hub?.transitionButton?.Active = !Global.isOstrel;
        miniMap?.Active = true;
    }

    /// <summary>Puts a shop's slots on the buttons, in the view that the panel is in.</summary>
    public void ShowShelf(GoodsManager store)
    {
        for (var i = 0; i < maxGoods; i++)
        {
            // A button shows this shop's goods or nothing: it never keeps another shop's.
            if (store.newGoodsMap[i] is { } goods)
            {
                buttons[i].InitData(goods);
                if (state == 0)
                {
                    buttons[i].ShowLogo();
                }
            }
            else
            {
                buttons[i].Clear();
            }
        }
    }

    /// <summary>Shows the brief picture of a goods in the brief area.</summary>
    public void UpdateBriefInfo(int index) => briefImage.Texture = buttons[index].briefSprite;

    protected override void OnCreate()
    {
        if (Instance is { } earlier && earlier != this)
        {
            earlier.Destroy();
        }

        Instance = this;
        newDetail = Owner.GetBelow<NewDetail>(includeHidden: true)!;
        canvasGroup.Alpha = 0;
        foreach (var store in Scene.FindAll<GoodsManager>())
        {
            goodsManagersDic[store.id] = store;
        }

        buttons = [button1, button2, button3];
        goodsLinkButton.Active = false;
    }

    protected override void OnFrame()
    {
        canvasGroup.Alpha = Motion.Toward(canvasGroup.Alpha, isActive ? 1 : 0, 2 * Time.Delta);
        if (canvasGroup.Alpha < 1e-3f && !isActive)
        {
            Owner.Active = false;
        }
    }
}
