namespace QuarnNew;

/// <summary>
/// Lit cells and watchers on one board. Tapping a lit cell darkens it and flips the cells beside it; the puzzle is solved when
/// every watcher counts as many lit neighbours as its target.
/// </summary>
public class C3_L01_2 : MiniGame
{
    public C3_L01_2_Observer[] observers = [];
    public C3_L01_2_Cell[] cells = [];

    /// <summary>One per cell: lit at the start.</summary>
    public bool[] cellStates = [];

    [AudioId] public string ReBtn_AudioId = "";

    private bool[]? _initialCellStates;

    /// <summary>Sent up by a cell that was tapped.</summary>
    public void OnItemClick(C3_L01_2_Cell cell)
    {
        if (IsUnlock()) return;
        cell.Trigger();
        Recount();
        CheckCanUnlock();
    }

    /// <summary>Brings back the lights of the start.</summary>
    [BoundInContent]
    public void OnReplayClick()
    {
        if (IsUnlock() || _initialCellStates is null || _initialCellStates.Length != cells.Length) return;
        Feedback.Play(ReBtn_AudioId);
        for (var i = 0; i < cells.Length; i++)
        {
            if (cells[i].IsActive != _initialCellStates[i]) cells[i].TandemTrigger();
        }

        Recount();
        CheckCanUnlock();
    }

    public override bool CanUnlock() => Array.TrueForAll(observers, observer => observer.IsCorrect);

    protected override void OnAwake()
    {
        base.OnAwake();

        // The board's own creation comes after this one, and the watchers need their neighbours now.
        foreach (var board in GetComponentsInChildren<C3_L01_2_List>(includeInactive: true)) board.Complete();
        for (var i = 0; i < cells.Length; i++)
        {
            if (i < cellStates.Length && cellStates[i]) cells[i].TandemTrigger();
            else cells[i].activeObj.SetActive(cells[i].IsActive);
        }

        Recount();
        _initialCellStates = Array.ConvertAll(cells, cell => cell.IsActive);
    }

    private void Recount()
    {
        foreach (var observer in observers) observer.TandemSecondTrigger();
    }
}
