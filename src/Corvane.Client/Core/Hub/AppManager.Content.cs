/*
 * Routes each added, changed or deleted file to the objects in the scene that show it.
 * ManageInteractive fills the lookups, and until it has run they are empty and the other calls do
 * nothing. Calls with a position go through At, those for adverts through OnAdverts, which can
 * reach two boards, and the guide calls without a position go to every guide found.
 */
using Corvane.Client.Spaces;

namespace Corvane.Client.Core;

// The way from a cached file to the board or guide that shows it. Outside the hall there is none to find.
public sealed partial class AppManager
{
    /// <summary>Adverts 49 to 56 have a second face, this many positions on.</summary>
    const int MirrorOffset = 8;

    InteractiveObj[] guideList = [];
    Dictionary<int, InteractiveObj> roomGuideDic = [];
    Dictionary<int, InteractiveObj> adDic = [];
    Dictionary<int, InteractiveObj> ledDic = [];
    Dictionary<int, InteractiveObj> lightDic = [];

    /// <summary>
    /// Takes a snapshot that replaces all five lookups. Objects that join the scene later are not
    /// found until this runs again.
    /// </summary>
    public void ManageInteractive()
    {
        guideList = [.. Scene.FindAll<Guide>()];
        roomGuideDic = ByPosition<RoomGuide>();
        adDic = ByPosition<Ad>();
        ledDic = ByPosition<LED>();
        lightDic = ByPosition<Light>();
    }

    public void GuideRoomAdd(int position, int index, string path, byte fileType) =>
        At(roomGuideDic, position)?.AddItem(path, fileType, index);

    public void GuideRoomUpdate(int position, int index, string path, byte fileType) =>
        At(roomGuideDic, position)?.UpdateItem(path, fileType, index);

    public void GuideRoomDelete(int position, int index) => At(roomGuideDic, position)?.DeleteItem(index);

    public void GuideAdd(int index, string path, byte fileType) =>
        Array.ForEach(guideList, guide => guide.AddItem(path, fileType, index));

    public void GuideUpdate(int index, string path, byte fileType) =>
        Array.ForEach(guideList, guide => guide.UpdateItem(path, fileType, index));

    public void GuideDelete(int index) => Array.ForEach(guideList, guide => guide.DeleteItem(index));

    public void ADAdd(int position, string path, byte fileType) =>
        OnAdverts(position, ad => ad.AddItem(path, fileType));

    public void ADUpdate(int position, string path, byte fileType) =>
        OnAdverts(position, ad => ad.UpdateItem(path, fileType));

    public void ADDelete(int position) => OnAdverts(position, ad => ad.DeleteItem());

    public void LEDAdd(int position, string path, byte fileType) => At(ledDic, position)?.AddItem(path, fileType);

    public void LEDUpdate(int position, string path, byte fileType) =>
        At(ledDic, position)?.UpdateItem(path, fileType);

    public void LEDDelete(int position) => At(ledDic, position)?.DeleteItem();

    public void LightAdd(int position, string path, byte fileType) => At(lightDic, position)?.AddItem(path, fileType);

    public void LightUpdate(int position, string path, byte fileType) =>
        At(lightDic, position)?.UpdateItem(path, fileType);

    public void LightDelete(int position) => At(lightDic, position)?.DeleteItem();

    /// <summary>
    /// ToDictionary throws on a repeated key, so two objects of one kind must not share a position.
    /// Different kinds may, since each has its own dictionary. The lambda states its return type
    /// because a dictionary with T values would not convert to one with InteractiveObj values.
    /// </summary>
    static Dictionary<int, InteractiveObj> ByPosition<T>() where T : InteractiveObj =>
        Scene.FindAll<T>().ToDictionary(item => item.position, InteractiveObj (item) => item);

    /// <summary>
    /// Returns null for an unknown position, and the callers then skip their change. The warning
    /// needs a kind with at least one object, so a scene without that kind stays quiet and First
    /// has an entry to name.
    /// </summary>
    static InteractiveObj? At(Dictionary<int, InteractiveObj> kind, int position)
    {
        if (!kind.TryGetValue(position, out var found) && kind.Count > 0)
        {
            Log.Warning($"The hall has no {kind.Values.First().GetType().Name} at position {position}.");
        }

        return found;
    }

    void OnAdverts(int position, Action<InteractiveObj> change)
    {
        // A change at 49 also goes to 57, and one at 56 to 64, while 48 or 57 changes itself
        // alone. Each face is looked up separately, so a missing one does not hold back the other.
        int[] faces = position is >= 49 and <= 56 ? [position, position + MirrorOffset] : [position];
        foreach (var face in faces)
        {
            if (At(adDic, face) is { } ad)
            {
                change(ad);
            }
        }
    }
}
