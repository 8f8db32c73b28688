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
    const int ShortestMenu = 4;
    const float FadePerSecond = 2;

    /// <summary>Holds the menu's entries.</summary>
    public SceneObject content = null!;

    /// <summary>Makes the blank entries that fill a short menu.</summary>
    public Func<SelectItem> selectItemModel = null!;

    public Widget canvasGroup = null!;

    SelectItem[] defaultSelects = [];
    SelectItem? currentSelectItem;

    public bool isActive => curReceptionist is not null;

    public GuideBase? curReceptionist { get; private set; }

    public void Active(GuideBase receptionist)
    {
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

        ShowContent(FileType.Text, null);
        if (slots.Count == 0)
        {
            ShowView(image);
            image.Texture = defaultSelects[0].buttonImage.Texture;
        }
    }

    public void HighLight(SelectItem? item)
    {
        currentSelectItem.IfAlive()?.IsChoosen(false);
        currentSelectItem = item;
        item?.IsChoosen(true);
    }

    public void Exit()
    {
        Global.openUIType = OpenUIType.none;
        if (curReceptionist is not { } guide)
        {
            return;
        }

        curReceptionist = null;
        NetSystem.Instance.MinusControlAble();
        canvasGroup.BlocksPointer = false;
        HighLight(null);
        guide.ChangeToPlayerCam();
        ShowView(null);
        PutAway(guide.Contents.Values, guide.Owner);
        PutAway(defaultSelects, Owner);
    }

    protected override void OnCreate()
    {
        canvasGroup.Alpha = 0;
        defaultSelects = [.. Enumerable.Range(0, ShortestMenu).Select(_ => selectItemModel())];
        Array.ForEach(defaultSelects, blank => blank.SetCanvas(this));
        PutAway(defaultSelects, Owner);
    }

    protected override void OnFrame()
    {
        canvasGroup.Alpha = Math.Clamp(canvasGroup.Alpha + ((isActive ? 1 : -1) * FadePerSecond * Time.Delta), 0, 1);
        Owner.Active = isActive || canvasGroup.Alpha > 0;
    }

    static void PutAway(IEnumerable<SelectItem> items, SceneObject keeper)
    {
        foreach (var item in items)
        {
            item.Owner.Hidden().SetParent(keeper);
        }
    }
}
