/*
 * Opens, fades and closes the panel for one guide at a time. Active stores the guide, moves its
 * entries into the menu, adds blanks up to the shortest length and shows the welcome; Exit undoes
 * this and hands the entries back. Both only set the state: OnFrame reads isActive and moves the
 * alpha towards it, so the panel outlives Exit until it has faded.
 */
using Corvane.Client.Core;
using Corvane.Client.Net;
using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

/// <summary>
/// The panel in which a guide presents. It borrows the guide's menu entries, and holds the visitor still, for as long
/// as it is open.
/// </summary>
public sealed partial class ReceptionistCanvas : Component
{
    /// <summary>
    /// A guide with three entries gets one blank, and a guide with four or more gets none.
    /// </summary>
    const int ShortestMenu = 4;
    const float FadePerSecond = 2;

    /// <summary>Holds the menu's entries.</summary>
    public SceneObject content = null!;

    /// <summary>Makes the blank entries that fill a short menu.</summary>
    public Func<SelectItem> selectItemModel = null!;

    public Widget canvasGroup = null!;

    SelectItem[] defaultSelects = [];
    SelectItem? currentSelectItem;

    // The image view's box as the scene lays it out, which a blank menu's picture is fitted into.
    Vector2 defaultSize;
    float defaultImageRatio;

    public bool isActive => curReceptionist is not null;

    public GuideBase? curReceptionist { get; private set; }

    public void Active(GuideBase receptionist)
    {
        // A call while the panel is open is ignored, so each AddControlAble is matched by the one
        // MinusControlAble in Exit.
        if (isActive)
        {
            return;
        }

        curReceptionist = receptionist;
        NetSystem.Instance.AddControlAble();
        Owner.Active = canvasGroup.BlocksPointer = true;
        var slots = receptionist.Contents.Values.ToList();
        foreach (var item in slots.Concat(defaultSelects.Skip(slots.Count)))
        {
            item.Owner.SetParent(content);
            item.Owner.Active = true;
            Run(InteractiveObj.LoadImg(item.ImagePath, item.buttonImage));
        }

        // Needs curReceptionist to be set already, since a null path is looked up as that guide's
        // welcome.
        ShowContent(FileType.Text, null);
        if (slots.Count == 0)
        {
            // Comes before the texture is set, because ShowView clears the texture of an image
            // that was not active.
            ShowView(image);
            image.Texture = defaultSelects[0].buttonImage.Texture;
            FitImage(image.Texture);
        }
    }

    public void HighLight(SelectItem? item)
    {
        // The former entry is unmarked first, so choosing the same entry twice leaves it marked.
        currentSelectItem.IfAlive()?.IsChoosen(false);
        currentSelectItem = item;
        item?.IsChoosen(true);
    }

    public void Exit()
    {
        Global.Unmark(OpenUIType.qiantai, OpenUIType.jiedai);
        if (curReceptionist is not { } guide)
        {
            return;
        }

        // Cleared at once so that isActive turns false and OnFrame starts to fade out; the local
        // guide serves the rest of the clean-up.
        curReceptionist = null;
        NetSystem.Instance.MinusControlAble();
        canvasGroup.BlocksPointer = false;
        HighLight(null);
        guide.ChangeToPlayerCam();
        ShowView(null);
        PutAway(guide.Contents.Values, guide.Owner);
        PutAway(defaultSelects, Owner);
        (image.Width, image.Height) = (defaultSize.X, defaultSize.Y);
    }

    protected override void OnCreate()
    {
        HideInvitation();
        defaultSize = new Vector2(image.Width ?? 0, image.Height ?? 0);
        defaultImageRatio = defaultSize.Y > 0 ? defaultSize.X / defaultSize.Y : 1;
        canvasGroup.Alpha = 0;
        defaultSelects = [.. Enumerable.Range(0, ShortestMenu).Select(_ => selectItemModel())];
        Array.ForEach(defaultSelects, blank => blank.SetCanvas(this));
        PutAway(defaultSelects, Owner);
    }

    protected override void OnFrame()
    {
        canvasGroup.Alpha = Math.Clamp(canvasGroup.Alpha + ((isActive ? 1 : -1) * FadePerSecond * Time.Delta), 0, 1);
        // Stays on while the alpha is above 0, or the fade-out would be cut off; a full fade takes
        // half a second.
        Owner.Active = isActive || canvasGroup.Alpha > 0;
    }

    /// <summary>Sizes the image view to the picture, within the default box.</summary>
    void FitImage(Texture? picture)
    {
        if (picture is not { Height: > 0 })
        {
            return;
        }

        // A box of 400 by 300 has the ratio 1.33: a picture of 100 by 200 (0.5) becomes 150 by
        // 300, and one of 800 by 400 (2) becomes 400 by 200.
        var ratio = picture.Width / (float)picture.Height;
        (image.Width, image.Height) = ratio < defaultImageRatio
            ? (ratio * defaultSize.Y, defaultSize.Y)
            : (defaultSize.X, defaultSize.X / ratio);
    }

    static void PutAway(IEnumerable<SelectItem> items, SceneObject keeper)
    {
        foreach (var item in items)
        {
            item.Owner.Hidden().SetParent(keeper);
        }
    }
}
