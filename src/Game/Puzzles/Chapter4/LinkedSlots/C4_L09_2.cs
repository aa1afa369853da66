namespace QuarnNew;

/// <summary>
/// Handles standing on linked slots, each hopping at a click to the first free slot linked to its own, until every one
/// stands on its target. The saved input is the slot of each handle.
/// </summary>
public class C4_L09_2 : SavableMiniGame
{
    public List<C4_L09_2_Handle> handles = [];
    public List<C4_L09_2_Slot> slots = [];
    public List<int> defaultValue = [];
    public List<int> correctValue = [];
    [AudioId] public string clickedAudioId = "";

    /// <summary>Played when a clicked handle has no free slot to hop to.</summary>
    [AudioId] public string blockedAudioId = "";

    /// <summary>For each handle, the index of its slot in <see cref="slots"/>.</summary>
    private List<int> _saveData = [];

    public override string SaveKey => "C4_L09_2";

    public override bool CanUnlock()
    {
        if (correctValue.Count < _saveData.Count) return false;
        for (var i = 0; i < _saveData.Count; i++)
        {
            if (_saveData[i] != correctValue[i]) return false;
        }

        return true;
    }

    // The state changes at once and only the movement lags, so a second click hops on from where the first led.
    public void OnHandleClick(C4_L09_2_Handle handle)
    {
        if (IsUnlock()) return;
        var index = handles.IndexOf(handle);
        if (index < 0 || index >= _saveData.Count) return;
        if (!slots[_saveData[index]].TryMoveToNext(out var nextSlot))
        {
            Feedback.Play(blockedAudioId);
            handle.blocked.Invoke();
            return;
        }

        Feedback.Play(clickedAudioId);
        _saveData[index] = slots.IndexOf(nextSlot);
        MoveHandleToSlot(handle, nextSlot, true, CheckCanUnlock);
    }

    public void MoveHandleToSlot(C4_L09_2_Handle handle, C4_L09_2_Slot slot, bool useEffect, Action? onFinish)
    {
        slot.IsOn = true;
        handle.MoveTo(slot.Transform.LocalPosition, useEffect, onFinish);
    }

    protected override void OnLoadSaveData(string content)
    {
        var saved = SavedInput.Read<int>(content, handles.Count);
        _saveData = saved is not null && Fits(saved) ? [.. saved] : [.. defaultValue];
        foreach (var slot in slots) slot.IsOn = false;
        for (var i = 0; i < handles.Count && i < _saveData.Count; i++) MoveHandleToSlot(handles[i], slots[_saveData[i]], false, null);
    }

    protected override string GetSaveContent() => JsonUtil.ToJson(_saveData);

    // A slot that the board no longer has, or two handles on one slot, come from a board that has changed since.
    private bool Fits(int[] saved)
    {
        for (var i = 0; i < saved.Length; i++)
        {
            if (saved[i] < 0 || saved[i] >= slots.Count || Array.IndexOf(saved, saved[i]) != i) return false;
        }

        return true;
    }
}
