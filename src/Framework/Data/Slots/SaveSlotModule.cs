using System.Collections;

namespace VudIruv;

/// <summary>
/// Mirrors the main store into the selected slot at the end of each frame in which it was saved. Before another slot is
/// loaded over it, and when the game closes, what is still pending goes to the slot the data came from.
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
        Visitor.SaveSlot.OnSlotLoadFailHandle += OnLoadFailed;
        Visitor.SaveSlot.OnSlotDeleteSuccessHandle += OnDeleted;
        App.Closing += () => SavePendingProgress();
    }

    /// <summary>
    /// Writes all progress that is not on disk yet: the main store's changes, and the copy of them that is owed to the slot
    /// they were loaded from. That is never the slot that a new game has just selected, nor one deleted since. Runs when
    /// the game closes and before a slot is loaded.
    /// </summary>
    /// <returns>Why some of it could not be written, or null.</returns>
    public string? SavePendingProgress()
    {
        var failure = Visitor.SaveData.Default.SaveIfDirty();
        return _isMirrorOwed ? Mirror(_sourceSlotName) ?? failure : failure;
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

    // A failure leaves the store dirty, so the next automatic save is mirrored again.
    private string? Mirror(string slotName)
    {
        CancelMirror();
        if (slotName == "") return null;
        _sourceSlotName = slotName;

        string? failure = null;
        Visitor.SaveSlot.SaveSlot(slotName, new SlotParamData { info = SlotParam.Describe(slotName) },
            fail: (_, reason) => failure = BaseSaveData.SaveFailure(reason));
        return failure;
    }

    private void CancelMirror()
    {
        _routine?.Stop();
        (_routine, _isMirrorOwed) = (null, false);
    }
}
