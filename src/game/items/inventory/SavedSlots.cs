/*
 * Turns a container into text and back. Write lists the occupied slots with GUID, count and slot
 * number, and Read parses that as XML and puts each acceptable entry into a container. Read finds
 * the values by the member names of SaveItemData, so renaming one makes existing saves unreadable.
 */
using System.Xml;
using System.Xml.Linq;

namespace Mudpaw.Items;

/// <summary>A container's contents as the text of its saved row.</summary>
internal static class SavedSlots
{
    public static string Write(GoodsContainer container) => DBController.SerializeObject(container.Contents
        .Select(slot => new SaveItemData(slot.Value.item.ItemGUIDString, slot.Value.count, slot.Key))
        .ToList());

    /// <summary>Entry by entry, so that one which is damaged, unknown or out of place costs only itself.</summary>
    public static void Read(string text, GoodsContainer into, IReadOnlyDictionary<string, AbstractItem> goods)
    {
        foreach (var entry in Entries(text))
        {
            // The slot must still be empty, so of two entries for slot 3 the first wins. A count
            // of 0 is accepted, as chest slots can stay occupied at 0.
            if (goods.TryGetValue(Field(entry, nameof(SaveItemData.item)), out var good)
                && int.TryParse(Field(entry, nameof(SaveItemData.count)), out var count)
                && int.TryParse(Field(entry, nameof(SaveItemData.pairKey)), out var slot)
                && into.HasSlot(slot)
                && into.At(slot) is null)
            {
                into.Put(slot, new ItemData(good, count));
            }
            else
            {
                EngineLog.Error($"A saved slot is skipped: {entry}");
            }
        }

        // Put marks the container as changed, but what was just loaded needs no saving.
        into.IsChanged = false;
    }

    private static string Field(XElement entry, string name) => entry.Element(name)?.Value ?? "";

    private static IEnumerable<XElement> Entries(string text)
    {
        try
        {
            // Parse reads the whole text at once, so malformed text fails inside this block and
            // not later in the caller's loop.
            return XElement.Parse(text).Elements();
        }
        catch (XmlException error)
        {
            EngineLog.Error($"The saved slots cannot be read: {error.Message}");
            return [];
        }
    }
}
