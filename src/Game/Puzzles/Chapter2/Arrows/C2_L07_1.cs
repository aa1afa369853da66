/*
 * A click turns one arrow a step on, and the unlock check runs as that turn's finish callback.
 * Each item's Value holds the live step; the list here only carries steps to and from the save. A
 * board already solved at init skips the fly-out and shows its end loop.
 */
namespace QuarnNew;

/// <summary>Arrows turned by sixths until each points its own way; then their bodies fly out.</summary>
public class C2_L07_1 : SavableMiniGame
{
    public int[] defaultData = [];
    public int[] correctData = [];
    public C2_L07_1_Item[] items = [];
    [AudioId] public string clickAudioId = "";

    private List<int> _data = [];

    public override string SaveKey => "C2_L07_1";

    public void OnItemClick(C2_L07_1_Item item)
    {
        if (IsUnlock()) return;
        // With the item's defaults, step 5 passes 6: the arrow turns from 330 to 390 degrees and
        // Value wraps to 0.
        item.TurnRound(item.Value + 1, CheckCanUnlock, true);
        Feedback.Play(clickAudioId);
    }

    /// <summary>Every arrow stands at once on its step.</summary>
    public void Recover()
    {
        for (var k = 0; k < items.Length; k++) items[k].TurnRound(_data.ElementAtOrDefault(k), null, false);
    }

    public override bool CanUnlock()
    {
        for (var k = 0; k < items.Length; k++)
        {
            // A missing answer reads as 0.
            if (items[k].Value != correctData.ElementAtOrDefault(k)) return false;
        }

        return true;
    }

    protected override void OnInit()
    {
        base.OnInit();
        if (!IsUnlock()) return;
        foreach (var item in items) item.FlyOut(false);
    }

    protected override void OnUnlock()
    {
        base.OnUnlock();
        foreach (var item in items) item.FlyOut(true);
    }

    protected override void OnLoadSaveData(string content)
    {
        // The spread makes a new list, so the Clear on saving can't empty defaultData.
        _data = [.. SavedInput.Read<int>(content, items.Length) ?? defaultData];
        Recover();
    }

    protected override string GetSaveContent()
    {
        _data.Clear();
        foreach (var item in items) _data.Add(item.Value);
        return JsonUtil.ToJson(_data);
    }
}
