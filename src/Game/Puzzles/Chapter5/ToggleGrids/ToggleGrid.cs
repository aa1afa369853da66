namespace QuarnNew;

/// <summary>
/// A grid of cells under one click area: a click toggles the cell under the pointer, and the puzzle opens when the pattern
/// is the answer. The saved input is the pattern, row by row from the top left.
/// </summary>
public abstract class ToggleGrid<TList, TItem> : SavableMiniGame where TList : ToggleGridList<TItem> where TItem : ToggleGridItem
{
    public bool[] correctValue = [];
    public TList list = null!;
    [AudioId] public string clickedAudioId = "";

    private bool[] _saveData = [];

    public override bool CanUnlock()
    {
        if (correctValue.Length < _saveData.Length) return false;
        for (var i = 0; i < _saveData.Length; i++)
        {
            if (_saveData[i] != correctValue[i]) return false;
        }

        return true;
    }

    /// <summary>A point beyond the cells picks the nearest cell on the edge.</summary>
    public void OnPointClick(Vector3 position)
    {
        if (IsUnlock()) return;
        Feedback.Play(clickedAudioId);
        var cell = list.GetIndexByPosition(position);
        var index = list.ExchangeIndex(cell);
        _saveData[index] = !_saveData[index];
        list.GetSceneObject(cell)?.SetValue(_saveData[index]);
        CheckCanUnlock();
    }

    // The grid is built here, not by itself on its first frame, which would come after this and show every cell as the
    // template has it.
    protected override void OnLoadSaveData(string content)
    {
        list.ReCreat();
        _saveData = SavedInput.Read<bool>(content, list.Count) ?? new bool[list.Count];
        for (var i = 0; i < _saveData.Length; i++) list.GetSceneObject(list.ExchangeIndex(i))?.SetValue(_saveData[i]);
    }

    protected override string GetSaveContent() => JsonUtil.ToJson(_saveData);
}
