/*
 * Keeps the picker's preset phrases in currentSpeechCraft, one widget to a key, with at most one
 * selected. AddItem, UpdateItem and DeleteItem change the set, while firstKey follows its smallest
 * key and names the phrase to fall back on when the selection is lost. SetCurrentSelected and
 * CancelSelect move the input's text, the highlight and currentSelected together.
 */
namespace Corvane.Client.Chat;

// The preset phrases. Keys are compared as text, so "10" comes before "2".
public sealed partial class ChatCanvas
{
    public void AddItem(string key, string value)
    {
        if (speechCraftModel is null || content is null)
        {
            return;
        }

        var item = content.Add(speechCraftModel()).GetBelow<SpeechCraft>(includeHidden: true)!;
        item.SetData(key, value);
        if (currentSpeechCraft.Remove(key, out var old))
        {
            // Forgets the old widget before it is destroyed, since SetCurrentSelected would
            // otherwise switch off its highlight. The selection then falls to firstKey, which need
            // not be the key just added.
            if (currentSelected == old)
            {
                currentSelected = null;
            }

            old.Owner.Destroy();
        }

        currentSpeechCraft[key] = item;
        firstKey = firstKey is null ? key : SmallestKey();
        if (currentSelected is null)
        {
            SetCurrentSelected(currentSpeechCraft[firstKey]);
        }
    }

    public void UpdateItem(string key, string value)
    {
        if (currentSpeechCraft.TryGetValue(key, out var item))
        {
            item.SetData(key, value);
        }
    }

    public void DeleteItem(string key)
    {
        if (!currentSpeechCraft.Remove(key, out var item))
        {
            return;
        }

        item.Owner.Destroy();
        if (firstKey == key)
        {
            firstKey = currentSpeechCraft.Count > 0 ? SmallestKey() : null;
        }

        if (firstKey is null)
        {
            CancelSelect();
            return;
        }

        if (currentSelected is null || currentSelected == item)
        {
            // The widget of the deleted phrase is already destroyed, so it must not reach
            // SetCurrentSelected as the previous selection.
            currentSelected = null;
            SetCurrentSelected(currentSpeechCraft[firstKey]);
        }
    }

    public void SetCurrentSelected(SpeechCraft item)
    {
        InFChat.Text = item.Text;
        // The old highlight goes off before the new one comes on, so choosing the selected phrase
        // again leaves it lit.
        currentSelected?.SetSelectState(false);
        item.SetSelectState(true);
        currentSelected = item;
    }

    public void CancelSelect()
    {
        InFChat.Text = "";
        currentSelected?.IfAlive()?.SetSelectState(false);
        currentSelected = null;
    }

    string SmallestKey()
    {
        string? smallest = null;
        foreach (var key in currentSpeechCraft.Keys)
        {
            if (smallest is null || string.CompareOrdinal(key, smallest) < 0)
            {
                smallest = key;
            }
        }

        // Null only for an empty set; both callers make sure that a key is there.
        return smallest!;
    }
}
