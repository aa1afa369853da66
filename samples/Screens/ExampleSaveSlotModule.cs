/*
 * Each update goes through the four slots, spawning a row the first time and reusing it
 * afterwards, so repeated showings add no rows. The prefab and parent come from initialization,
 * which must run before the first update.
 */
namespace VudIruv.Samples;

/// <summary>The four rows of the save-slot view, Slot1 to Slot4.</summary>
public class ExampleSaveSlotModule : ZunComponent
{
    private const int SlotCount = 4;

    private SceneObject slotItemPrefab = null!;
    private Transform slotParent = null!;
    private ComponentPool<ExampleSaveSlotItem>? slotPool;
    private readonly Dictionary<string, ExampleSaveSlotItem> rows = [];

    public void UpdateData()
    {
        slotPool ??= new ComponentPool<ExampleSaveSlotItem>(slotItemPrefab, slotParent);
        for (var i = 0; i < SlotCount; i++)
        {
            // Keys count from 0 and slot names from 1: key "0" holds the row of Slot1.
            var key = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (!rows.TryGetValue(key, out var row)) rows[key] = row = slotPool.Spawn();
            // Set before UpdateSlotData, which looks the slot up by this name.
            row.slotName = "Slot" + (i + 1);
            row.Asset?.Name = row.slotName;
            row.UpdateSlotData();
        }
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        var parts = GetComponent<ReferenceCollector>()!;
        slotItemPrefab = parts.Get<SceneObject>("ExampleSaveSlotItem")!;
        slotParent = parts.Get<Transform>("SlotParent")!;
    }
}
