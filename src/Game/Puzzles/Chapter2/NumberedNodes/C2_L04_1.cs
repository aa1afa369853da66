namespace QuarnNew;

/// <summary>
/// Numbered colour nodes joined by one-way links. The focus moves along a link to a node that accepts it, which takes the colour
/// left behind and one from its number. Every number must come down to nothing.
/// </summary>
public class C2_L04_1 : SavableMiniGame
{
    /// <summary>The whole board, copied afresh at every recovery.</summary>
    public SceneObject instancePrefab = null!;
    public Transform instanceParent = null!;
    [NotAuthored] public C2_L04_1_Item[] items = [];
    [AudioId] public string clickedAudioId = "";
    public ItemRecord[] defaultItemData = [];

    private List<ItemRecord> _data = [];

    /// <summary>A move whose link is still leaving; the focus arrives when it has gone.</summary>
    private (C2_L04_1_Item from, C2_L04_1_Item to, C2_L04_1_Link link)? _pendingMove;

    public override string SaveKey => "C2_L04_1";

    public override bool CanUnlock()
    {
        foreach (var item in items)
        {
            if (item.Number >= 1) return false;
        }

        return true;
    }

    public void TriggerHandle((C2_L04_1_Item from, C2_L04_1_Item to, C2_L04_1_Link link) move)
    {
        if (IsUnlock()) return;
        var (from, to, link) = move;
        _pendingMove = move;
        link.ForwardExit(true, ArriveAtPending);
        from.FocusMoveOff();
        Feedback.Play(clickedAudioId);
    }

    public void TryUnlock() => CheckCanUnlock();

    /// <summary>Replaces the board with a fresh copy and sets it as the records say.</summary>
    public void Recover()
    {
        _pendingMove = null;
        instancePrefab.SetActive(false);
        ZunTool.CleanChildren(instanceParent);
        var board = ZunTool.Instance(instancePrefab, instanceParent);
        board.SetActive(true);
        items = board.GetComponentsInChildren<C2_L04_1_Item>();

        var count = Math.Min(items.Length, _data.Count);
        for (var i = 0; i < count; i++)
        {
            items[i].SetColor(_data[i].colorHex);
            items[i].SetNumber(_data[i].number);
        }

        for (var i = 0; i < count; i++)
        {
            items[i].SetActive(_data[i].isActive, false, null);
            items[i].Clean();
        }

        Feedback.Play(clickedAudioId);
    }

    // Bound to the reset button in content.
    [BoundInContent]
    public void Replay()
    {
        if (IsUnlock()) return;
        _data = Defaults();
        Recover();
    }

    // A board saved in mid-move would have no active node left, and nothing on it could be clicked again.
    protected override void OnLeave()
    {
        // Hidden tweens do not play, so the focus arrives at once.
        if (_pendingMove is var (from, to, link))
        {
            _pendingMove = null;
            link.StopTween(link.forwardExitTween);
            link.forwardExitTween.OrNull()?.SetupToEnd();
            to.FocusMoveOn(from.ColorHex, false);
        }

        base.OnLeave();
    }

    protected override void OnLoadSaveData(string content)
    {
        _data = SavedInput.Read<ItemRecord>(content, defaultItemData.Length) is { } saved ? [.. saved] : Defaults();
        Recover();
    }

    protected override string GetSaveContent()
    {
        for (var i = 0; i < items.Length && i < _data.Count; i++)
            _data[i] = new ItemRecord { isActive = items[i].IsActive, number = items[i].Number, colorHex = items[i].ColorHex };
        return JsonUtil.ToJson(_data);
    }

    private void ArriveAtPending()
    {
        if (_pendingMove is not var (from, to, _)) return;
        _pendingMove = null;
        to.FocusMoveOn(from.ColorHex);
    }

    private List<ItemRecord> Defaults() => defaultItemData.Select(record => record with { }).ToList();

    /// <summary>The saved state of one node.</summary>
    public record ItemRecord
    {
        public bool isActive;
        public int number;

        /// <summary>Hex digits; "" for no colour.</summary>
        public string colorHex = "";
    }
}
