namespace QuarnNew;

/// <summary>Points joined by faint lines, to be lit in one stroke: each line once, and all of them before the finger lifts.</summary>
public class C3_L04_1 : MiniGame
{
    public List<LineRecord> lineRecords = [];
    public C3_L04_1_Drag drag = null!;

    /// <summary>Lights the line between the two points, if there is one and it is still faint.</summary>
    public bool OnDragMoveToNewPoint((int, int) points)
    {
        var (a, b) = points;
        if (a == b) return false;
        var record = lineRecords.Find(each => (each.leftPoint == a && each.rightPoint == b) || (each.leftPoint == b && each.rightPoint == a));
        if (record is null || record.line.IsActive) return false;
        record.line.SetActive(true);
        return true;
    }

    /// <summary>Sent up by the stroke when the finger lifts.</summary>
    public void OnDragEndCompleted() => CheckCanUnlock();

    public void Recover(bool lit)
    {
        foreach (var record in lineRecords) record.line.SetActive(lit);
    }

    // A stroke that missed a line starts over.
    public override bool CanUnlock()
    {
        if (lineRecords.TrueForAll(record => record.line.IsActive)) return true;
        Recover(false);
        return false;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        var isShownSolved = Visitor.IsReady && IsUnlock();
        Recover(isShownSolved);
        if (!isShownSolved) return;
        Enabled = false;
        drag.Enabled = false;
    }

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        drag.onPointChange = OnDragMoveToNewPoint;
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        drag.onPointChange = null;
    }

    /// <summary>The line between two points, by their indexes in either order.</summary>
    public class LineRecord
    {
        public int leftPoint;
        public int rightPoint;
        public C3_L04_1_Line line = null!;
    }
}
