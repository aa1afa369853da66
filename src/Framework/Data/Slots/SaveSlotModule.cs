using System.Collections;

namespace VudIruv;

/// <summary>
/// Mirrors the main store into the selected slot: at the end of each frame in which it was saved, before another slot is
/// loaded over it, and when the game closes.
/// </summary>
public class SaveSlotModule : Singleton<SaveSlotModule>
{
    private Routine? _routine;
    private bool _isInit;
    private bool _isMirrorOwed;

    /// <summary>
    /// The slot whose progress the main store holds. A new game selects its slot before it loads, so the two can differ.
    /// </summary>
    private string _sourceSlotName = "";

    public string SelectSlotName { get; private set; } = "";

    public void SetSelectSlotName(string? slotName) => SelectSlotName = slotName ?? "";

    public void Init()
    {
        if (_isInit) return;
        _isInit = true;
        Visitor.SaveData.defaultEvent.OnSavingHandle += OnAutoSave;
        Visitor.SaveData.defaultEvent.OnReloadHandle += OnLoaded;
        Visitor.SaveSlot.OnSlotLoadingHandle += _ => Flush(_sourceSlotName);
        Visitor.SaveSlot.OnSlotLoadFailHandle += OnLoadFailed;
        Visitor.SaveSlot.OnSlotDeleteSuccessHandle += OnDeleted;
        App.Closing += () => Flush(SelectSlotName);
    }

    private void OnAutoSave(string? slotName)
    {
        if (SelectSlotName == "" || !string.IsNullOrEmpty(slotName)) return;
        CancelMirror();
        _isMirrorOwed = true;
        _routine = Visitor.Driver?.StartOneCoroutine(StartSave());
    }

    private void OnLoaded(string? slotName) => _sourceSlotName = slotName ?? "";

    // The store still holds the earlier slot's progress, which must not go to the slot that failed.
    private void OnLoadFailed(string slotName, string reason)
    {
        if (slotName == SelectSlotName) SelectSlotName = _sourceSlotName;
    }

    private void OnDeleted(string slotName)
    {
        if (slotName != _sourceSlotName) return;
        _sourceSlotName = "";
        CancelMirror();
    }

    private IEnumerator StartSave()
    {
        yield return Wait.EndOfFrame();
        _routine = null;
        Mirror(SelectSlotName);
    }

    private void Flush(string slotName)
    {
        Visitor.SaveData.Default.Flush();
        if (_isMirrorOwed) Mirror(slotName);
    }

    // A failure needs nothing here: it leaves the store dirty, and the next automatic save is mirrored again.
    private void Mirror(string slotName)
    {
        CancelMirror();
        if (slotName == "") return;
        _sourceSlotName = slotName;
        Visitor.SaveSlot.SaveSlot(slotName, new SlotParamData { info = SlotParam.Describe(slotName) });
    }

    private void CancelMirror()
    {
        _routine?.Stop();
        (_routine, _isMirrorOwed) = (null, false);
    }
}
