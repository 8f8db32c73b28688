using Corvane.Client.Spaces;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Client.Spaces.NewShopCanvas;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Street;

/// <summary>
/// The shop panel. It is laid out on a board of 2400 by 1080 with its centre at the middle: the brief picture on the
/// left, the goods list on the right, which the detail view widens towards the middle.
/// </summary>
public static class ShopPanel
{
    const float BoardWidth = 2400;
    const float BoardHeight = 1080;
    const float Gap = 49;
    const float ViewportHeight = buttonEndHeight;
    const float Drop = -40;
    const float BoardScale = 0.78f;
    const float GoodsInset = 0.88f;

    // The street stays in sight round the board, too dim for its controls to draw the eye.
    static readonly Surface Backdrop = Surfaces.Scrim with { Fill = Hues.Night.WithAlpha(0.84f) };

    public static NewShopCanvas Build()
    {
        var canvas = new NewShopCanvas { ViewPortBaseWidth = 300 };
        var detail = new NewDetail();
        var buttons = new NewGoodsButton[maxGoods];
        for (var i = 0; i < maxGoods; i++)
        {
            buttons[i] = Goods(i);
        }

        canvas.group = Column([.. buttons.Select(button => button.parent.Owner)]).Spaced(Gap);
        canvas.group.Anchored(Anchor.TopEdge);
        detail.contentRectTransform = canvas.group;
        canvas.viewPort = Group(canvas.group).Sized(canvas.ViewPortBaseWidth, ViewportHeight)
            .Backed(Surfaces.Solid).Anchored(Anchor.Right, -20, Drop);
        canvas.viewPort.Clips = true;
        canvas.briefImage = Picture();
        canvas.briefImage.Owner.With(new PictureMatte(canvas.briefImage, canvas.briefImage));
        canvas.logo = Group(canvas.briefImage.Filling(Spacing.Medium))
            .Sized(logoStartSizeDeltaX, ViewportHeight).Backed(Surfaces.Well)
            .Anchored(Anchor.Center, logoStartAnchoredPositionX, Drop);
        (canvas.button1, canvas.button2, canvas.button3) = (buttons[0], buttons[1], buttons[2]);

        detail.beforeButton = IconButton(Icons.Up, Emphasis.Quiet, 88).Named("GoodsBefore")
            .OnClick(detail.OnBeforeClick).Anchored(Anchor.Center, -172, 200);
        detail.nextButton = IconButton(Icons.Down, Emphasis.Quiet, 88).Named("GoodsNext")
            .OnClick(detail.OnNextClick).Anchored(Anchor.Center, -172, -280);
        canvas.goodsLinkButton = Button("去购买", Emphasis.Primary, "Buy", Icons.Link).Named("GoodsLink")
            .OnClick(detail.OnGoodsLinkClick).Sized(280).Anchored(Anchor.Center, -172, -40);
        var hint = Column(Heading("本店好物", TypeScale.Title).Colored(Hues.Cyan), Caption("Our picks"),
            Text("点击右侧商品\n查看详情").Lines(2)).Spaced(Spacing.Small).Sized(270)
            .Anchored(Anchor.Center, 690, Drop);
        // The board is drawn at 0.78, so its title is set larger to match the other panels' titles on screen.
        var heading = Title(UnnamedShop, "Shop", TypeScale.Title / BoardScale, TypeScale.Body);
        canvas.title = heading.Owner.GetBelow<Label>();
        var board = Group(
            Row(heading, Spacer(),
                CloseButton().Named("ShopExit").OnClick(canvas.OnExitClick)).Anchored(Anchor.TopEdge, 0, -30)
                .Sized(BoardWidth - 80),
            canvas.logo, hint, canvas.viewPort, detail.beforeButton, detail.nextButton, canvas.goodsLinkButton)
            .Sized(BoardWidth, BoardHeight).Backed(Surfaces.Card).Anchored(Anchor.Center);
        board.Scale = new Vector2(BoardScale);
        board.Owner.Add(new SceneObject("NewDetail").With(detail));
        canvas.canvasGroup = Layer("NewShopCanvas", 60, Scrim(board).Backed(Backdrop)).With(canvas);
        return canvas;
    }

    static NewGoodsButton Goods(int index)
    {
        // The matte shows round the whole picture, so that a goods drawn to its edges is not seen as cut off.
        var image = Picture(fit: ImageFit.Stretch).Anchored(Anchor.Center);
        (image.Scale, image.Surface) = (new Vector2(GoodsInset), new Surface(Color.Clear));
        var frame = Group(image).Sized(height: buttonStartHeight).Backed(Surfaces.Hud).Named($"Goods{index + 1}");
        frame.CatchesPointer = true;
        frame.Clips = true;
        var button = new NewGoodsButton { parent = frame, child = image, image = image, index = index };
        frame.With(button, new PictureMatte(image, frame));
        return button;
    }
}
