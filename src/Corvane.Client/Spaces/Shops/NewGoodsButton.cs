using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

/// <summary>One goods of the shop panel: its logo in the overview, its detail picture in the detail view.</summary>
public sealed class NewGoodsButton : Component, IPointerClick
{
    /// <summary>The frame, whose height the detail view sets.</summary>
    public Widget parent = null!;

    /// <summary>The picture's box, fitted to the picture inside the frame.</summary>
    public Widget child = null!;

    public Image image = null!;

    /// <summary>0 to 2, in the order of the list.</summary>
    public int index;

    public float logoWidth;
    public float logoHeight;
    public Texture? logoSprite;
    public float briefWidth;
    public float briefHeight;
    public Texture? briefSprite;
    public float detailWidth;
    public float detailHeight;
    public Texture? detailSprite;
    public string link = "";
    public string? logoURL;
    public string? briefIntroURL;
    public string? detailURL;

    /// <summary>The pictures of the current goods are loaded or on their way.</summary>
    public bool isInit;

    bool showsDetail;

    NewShopCanvas Canvas => Owner.GetAbove<NewShopCanvas>()!;

    /// <summary>The detail view is open on this goods, so the panel's brief area shows its brief picture.</summary>
    bool IsBriefShown => showsDetail && Canvas.newDetail.curIndexNum == index;

    /// <summary>The box's corners, as shares of the frame, that show the whole picture as large as the frame allows:
    /// the picture keeps its shape, and the frame's spare width or height is left empty on both sides.</summary>
    public static (Vector2 Min, Vector2 Max) FitAnchors(Vector2 frame, Vector2 picture)
    {
        var scale = MathF.Min(frame.X / picture.X, frame.Y / picture.Y);
        var margin = (Vector2.One - (picture * scale / frame)) / 2;
        return (margin, Vector2.One - margin);
    }

    /// <summary>Takes another goods. A goods that the button already shows keeps its pictures.</summary>
    public void InitData(GoodsSource goodsSource)
    {
        link = goodsSource.goodsLink;
        var isSame = isInit && (logoURL, briefIntroURL, detailURL)
            == (goodsSource.logoURL, goodsSource.briefIntroURL, goodsSource.detailURL);
        (logoURL, briefIntroURL, detailURL) = (goodsSource.logoURL, goodsSource.briefIntroURL, goodsSource.detailURL);
        if (isSame)
        {
            return;
        }

        ForgetPictures();
        isInit = true;
        Run(LoadLogo(logoURL));
        Run(LoadDetailAndBrief(detailURL, briefIntroURL));
    }

    /// <summary>Loads a picture of the current goods that was not yet cached when the goods came.</summary>
    public void TakeFile(string path)
    {
        if (!isInit)
        {
            return;
        }

        if (path == logoURL)
        {
            Run(LoadLogo(logoURL));
        }

        if (path == detailURL || path == briefIntroURL)
        {
            Run(LoadDetailAndBrief(detailURL, briefIntroURL));
        }
    }

    /// <summary>An empty slot shows nothing, in either view.</summary>
    public void Clear()
    {
        (link, logoURL, briefIntroURL, detailURL, isInit) = ("", null, null, null, false);
        ForgetPictures();
    }

    public IEnumerable<Wait> LoadLogo(string? path) => PictureLoader.Load(path, (this, 1), picture =>
    {
        (logoSprite, logoWidth, logoHeight) = (picture, picture.Width, picture.Height);
        if (!showsDetail)
        {
            ShowLogo();
        }
    });

    public IEnumerable<Wait> LoadDetailAndBrief(string? detailPath, string? briefPath)
    {
        yield return Wait.For(PictureLoader.Load(detailPath, (this, 4), picture =>
        {
            (detailSprite, detailWidth, detailHeight) = (picture, picture.Width, picture.Height);
            if (showsDetail)
            {
                Show(detailSprite, detailWidth, detailHeight);
            }
        }));
        yield return Wait.For(PictureLoader.Load(briefPath, (this, 3), picture =>
        {
            (briefSprite, briefWidth, briefHeight) = (picture, picture.Width, picture.Height);
            if (IsBriefShown)
            {
                Canvas.briefImage.Texture = picture;
            }
        }));
    }

    public void ShowLogo()
    {
        showsDetail = false;
        Show(logoSprite, logoWidth, logoHeight);
    }

    public void ShowDetailAndBrief()
    {
        showsDetail = true;
        Show(detailSprite, detailWidth, detailHeight);
        Canvas.briefImage.Texture = briefSprite;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        var canvas = Canvas;
        if (canvas.state == 1 || logoURL is null)
        {
            return;
        }

        canvas.state = 1;
        ShowDetailAndBrief();
        canvas.newDetail.OnGoodsButtonClick(index);
    }

    protected override void OnLateFrame()
    {
        // The frame changes height while the detail view opens and closes.
        if (image.Texture is { } picture && parent.Size.Y > 0)
        {
            Fit(picture.Width, picture.Height);
        }
    }

    void Show(Texture? picture, float width, float height)
    {
        image.Texture = picture;
        image.Active = picture is not null;
        if (picture is not null)
        {
            Fit(width, height);
        }
    }

    void Fit(float width, float height)
    {
        var frame = new Vector2(parent.Width ?? parent.Size.X, parent.Height ?? parent.Size.Y);
        var (min, max) = FitAnchors(frame, new Vector2(width, height));
        (child.Width, child.Height) = ((max.X - min.X) * frame.X, (max.Y - min.Y) * frame.Y);
    }

    // The pictures of another goods, or of none, go at once; the new ones show as they load.
    void ForgetPictures()
    {
        (logoSprite, briefSprite, detailSprite) = (null, null, null);
        (logoWidth, logoHeight, briefWidth, briefHeight, detailWidth, detailHeight) = (0, 0, 0, 0, 0, 0);
        Show(null, 0, 0);
        if (IsBriefShown)
        {
            Canvas.briefImage.Texture = null;
        }
    }
}
