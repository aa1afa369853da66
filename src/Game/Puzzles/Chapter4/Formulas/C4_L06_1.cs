namespace QuarnNew;

/// <summary>
/// Symbols cycled by clicks, and formulas that each name what the first symbols must show. A formula once met stays met
/// and puts its corner out; the puzzle opens when every formula has been met. The saved input is the symbols and the
/// met formulas.
/// </summary>
public class C4_L06_1 : SavableMiniGame
{
    /// <summary>Raised at every click that leaves a formula met, also one met before.</summary>
    public CallbackList formulaSuccess = new();

    public List<C4_L06_1_Item> items = [];
    public List<Formula> formulas = [];
    public List<int> defaultItemValue = [];
    [AudioId] public string clickedAudioId = "";

    private SaveData _saveData = new();

    public override string SaveKey => "C4_L06_1";

    public override bool CanUnlock()
    {
        foreach (var met in _saveData.formulaValue)
        {
            if (!met) return false;
        }

        return true;
    }

    public void OnItemClick(C4_L06_1_Item item)
    {
        if (IsUnlock()) return;
        Feedback.Play(clickedAudioId);
        ItemToNextState(item);
        TryStickOutCorner();
    }

    public void ItemToNextState(C4_L06_1_Item item)
    {
        var index = items.IndexOf(item);
        if (index < 0) return;
        var values = _saveData.itemValue;
        values[index] = item.NextState(values[index]);
        item.SetState(values[index]);
    }

    // Met formulas are not skipped: while they still match, each click slides their corner out again and says so again.
    public void TryStickOutCorner()
    {
        for (var i = 0; i < formulas.Count; i++)
        {
            if (!formulas[i].Verify(_saveData.itemValue)) continue;
            _saveData.formulaValue[i] = true;
            formulas[i].Success(true, CheckCanUnlock);
            formulaSuccess.Invoke();
        }
    }

    // No win test here: a save with every formula met shows the corners and waits for a click.
    protected override void OnLoadSaveData(string content)
    {
        _saveData = SavedInput.Read<SaveData>(content) is { } saved && Fits(saved) ? saved : Fresh();
        for (var i = 0; i < items.Count; i++) items[i].SetState(_saveData.itemValue[i]);
        for (var i = 0; i < formulas.Count; i++)
        {
            if (_saveData.formulaValue[i]) formulas[i].Success(false, null);
        }
    }

    protected override string GetSaveContent() => JsonUtil.ToJson(_saveData);

    private SaveData Fresh()
    {
        var fresh = new SaveData { formulaValue = new bool[formulas.Count] };
        for (var i = 0; i < items.Count; i++) fresh.itemValue.Add(i < defaultItemValue.Count ? defaultItemValue[i] : 0);
        return fresh;
    }

    private bool Fits(SaveData saved)
    {
        if (saved.itemValue is null || saved.formulaValue is null) return false;
        if (saved.itemValue.Count != items.Count || saved.formulaValue.Length != formulas.Count) return false;
        for (var i = 0; i < items.Count; i++)
        {
            if (saved.itemValue[i] < 0 || saved.itemValue[i] >= items[i].sprites.Length) return false;
        }

        return true;
    }

    /// <summary>What the first symbols must show, and the corner that shows the formula met.</summary>
    public class Formula
    {
        /// <summary>The state of symbols 0, 1, 2 ... in turn; symbols beyond it do not count.</summary>
        public List<int> condition = [];
        public C4_L06_1_Corner corner = null!;

        public bool Verify(List<int> values)
        {
            if (condition.Count > values.Count) return false;
            for (var k = 0; k < condition.Count; k++)
            {
                if (values[k] != condition[k]) return false;
            }

            return true;
        }

        public void Success(bool useEffect, Action? onFinish) => corner.StickOut(useEffect, onFinish);
    }

    /// <summary>The saved input: each symbol's state, and whether each formula has been met.</summary>
    public class SaveData
    {
        public List<int> itemValue = [];
        public bool[] formulaValue = [];
    }
}
