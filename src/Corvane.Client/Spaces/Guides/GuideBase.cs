/*
 * Keeps a guide's menu entries by slot, and switches between the guide's camera and the player's.
 * Files arrive through AddItem, UpdateItem and DeleteItem, which split the index into a slot and a
 * part and pass the path to that slot's SelectItem. Separately, the zone handlers offer the talk
 * button to a visitor who comes near. A derived guide supplies the button and the canvas, and
 * selectItemModel must be set before the first file of a new slot arrives.
 */
using Corvane.Client.Core;
using Corvane.Client.Sim;
using Corvane.Engine.Cameras;

namespace Corvane.Client.Spaces;

/// <summary>
/// A figure who presents up to ten pages. A file's index says what it is for: 3 is the button of slot 3, 13 its page
/// and 23 its introduction.
/// </summary>
public abstract class GuideBase : InteractiveObj
{
    const int SlotCount = 10;
    const int WelcomeSlot = 1;

    public Func<SelectItem> selectItemModel = null!;

    readonly SortedDictionary<int, SelectItem> contents = [];

    /// <summary>The menu's entries, in the order of their slots.</summary>
    public IReadOnlyDictionary<int, SelectItem> Contents => contents;

    public VirtualCamera receptionistCam { get; private set; } = null!;

    /// <summary>The text file with which the panel opens.</summary>
    public string? WelcomePath => contents.GetValueOrDefault(WelcomeSlot)?.ExceptionPath;

    protected static AppManager Hub => AppManager.Instance!;

    protected abstract TalkButton Talk { get; }

    public abstract ReceptionistCanvas GetShowCanvas();

    public override void AddItem(string path, byte fileType, int? index = null)
    {
        // Whichever file of a slot comes first creates its entry, so 13 may arrive before 3. A
        // null index gives a null remainder, creates nothing, and is dropped again in Assign.
        if (index % SlotCount is { } slot && !contents.ContainsKey(slot))
        {
            var item = contents[slot] = selectItemModel();
            item.SetCanvas(GetShowCanvas());
            item.Owner.Name = $"{slot}";
            Owner.Add(item.Owner.Hidden());
        }

        UpdateItem(path, fileType, index);
    }

    public override void UpdateItem(string path, byte fileType, int? index = null) => Assign(index, path, fileType);

    public override void DeleteItem(int? index = null)
    {
        // Deleting 3 removes the whole entry of slot 3, with its page and introduction, while
        // deleting 13 or 23 only clears that part and keeps the entry.
        if (index is < SlotCount && contents.Remove(index.Value, out var item))
        {
            item.Owner.Destroy();
        }
        else
        {
            Assign(index, null, FileType.Text);
        }
    }

    public void ChangeToReceptionistCam() => TakeView(true);

    public void ChangeToPlayerCam()
    {
        TakeView(false);
        Hub.guideBg?.Active = false;
    }

    /// <summary>
    /// RenderSystem gives this tag to the own avatar when it adopts it.
    /// </summary>
    protected static bool IsVisitor(SceneObject body) => body.Tag == RenderSystem.playerTag;

    protected override void OnCreate() => receptionistCam = Owner.GetBelow<VirtualCamera>()
        ?? throw new InvalidOperationException("A guide needs a virtual camera on or below its object.");

    protected override void OnZoneEnter(SceneObject body)
    {
        if (IsVisitor(body))
        {
            // The button must know its guide before the click is raised on it.
            Talk.SetCurReceptionist(this);
            Talk.OnClickForTrigger();
        }
    }

    protected override void OnZoneStay(SceneObject body)
    {
        // Offers the button again when the panel has been closed while the visitor still stands in
        // the zone.
        if (IsVisitor(body) && !GetShowCanvas().Owner.Active)
        {
            Talk.Active(this);
        }
    }

    protected override void OnZoneExit(SceneObject body)
    {
        if (IsVisitor(body))
        {
            Talk.DisActive();
        }
    }

    void Assign(int? index, string? path, byte fileType)
    {
        if (index % SlotCount is not { } slot || !contents.TryGetValue(slot, out var item))
        {
            return;
        }

        // For 13, the remainder 3 is the slot and the quotient 1 the page; 23 gives 2, the
        // introduction. A null path clears the part.
        switch (index / SlotCount)
        {
            case 0:
                item.SetImage(path);
                break;
            case 1:
                item.SetContent(fileType, path);
                break;
            default:
                item.SetIntroduction(path);
                break;
        }
    }

    void TakeView(bool isTaken)
    {
        // The two priorities are swapped together, so that one camera always outranks the other.
        Hub.playerCam?.Priority = isTaken ? 0 : 1;
        receptionistCam.Priority = isTaken ? 1 : 0;
        Hub.ShowWalkingControls(!isTaken);
        MapCast.instance?.Owner.Active = !isTaken;
    }
}
