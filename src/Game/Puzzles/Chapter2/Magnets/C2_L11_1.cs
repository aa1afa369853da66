namespace QuarnNew;

/// <summary>
/// Magnet pieces on a 4 × 4 board of points. Pressing a piece pushes or pulls, by one point, each other piece in line with one of
/// its acting sides. Moves are undone one at a time. Every piece must end on a correct point; pieces may share one.
/// </summary>
public class C2_L11_1 : SavableMiniGame
{
    public const string SPLIT_KEY = "&&";
    private const int Size = 4;

    public C2_L11_1_Point[] points = [];
    public List<C2_L11_1_Item> items = [];
    public List<Int2> defaultItemPos = [];
    [AudioId] public string clickAudio = "";

    private readonly C2_L11_1_Point?[,] _pointLists = new C2_L11_1_Point?[Size, Size];
    private List<Int2> _currentItemPos = [];

    /// <summary>Moves that take back the moves made, the latest on top: piece index, then the step back.</summary>
    private Stack<Int3> _moveRecord = new();

    public override string SaveKey => "C2_L11_1";

    public override bool CanUnlock()
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (PointAt(At(i)) is not { correct: true }) return false;
        }

        return true;
    }

    public void ItemAction(C2_L11_1_Item item)
    {
        if (IsUnlock()) return;
        var pressed = items.IndexOf(item);
        if (pressed < 0) return;
        Feedback.Play(clickAudio);

        var a = At(pressed);
        for (var i = 0; i < items.Count; i++)
        {
            if (i == pressed) continue;
            var b = At(i);
            var (push, pull, gap) = (b.X == a.X, b.Y == a.Y) switch
            {
                (true, _) when b.Y < a.Y && item.t => (new Int2(0, -1), new Int2(0, 1), a.Y - b.Y),
                (true, _) when b.Y > a.Y && item.d => (new Int2(0, 1), new Int2(0, -1), b.Y - a.Y),
                (_, true) when b.X < a.X && item.l => (new Int2(-1, 0), new Int2(1, 0), a.X - b.X),
                (_, true) when b.X > a.X && item.r => (new Int2(1, 0), new Int2(-1, 0), b.X - a.X),
                _ => (default, default, 0),
            };
            if (gap == 0) continue;

            var pushes = push.Y < 0 ? item.tP : push.Y > 0 ? item.dP : push.X < 0 ? item.lP : item.rP;
            if (pushes)
            {
                MoveItem(i, push, true);
            }
            else
            {
                // A pull that finds its piece already alongside ends the whole press, with no win test.
                if (gap <= 1) return;
                MoveItem(i, pull, true);
            }
        }

        CheckCanUnlock();
    }

    public void MoveItem(int itemIndex, Int2 direction, bool recordUndo)
    {
        if (itemIndex < 0 || itemIndex >= items.Count || direction == default) return;
        var cell = At(itemIndex);
        var next = new Int2(cell.X + direction.X, cell.Y + direction.Y);
        if (next.X < 0 || next.Y < 0 || next.X >= Size || next.Y >= Size) return;
        if (recordUndo) _moveRecord.Push(new Int3(itemIndex, -direction.X, -direction.Y));
        MoveInItem(itemIndex, next, false);
    }

    public void MoveInItem(int itemIndex, Int2 cell, bool immediately)
    {
        _currentItemPos[itemIndex] = cell;
        if (PointAt(cell) is { } point) items[itemIndex].UpdatePos(point.Transform.LocalPosition, point.correct, immediately);
    }

    /// <summary>Every piece on its cell at once.</summary>
    public void Refresh()
    {
        for (var i = 0; i < items.Count; i++) MoveInItem(i, At(i), true);
    }

    // Bound to the undo button in content.
    [BoundInContent]
    public void Undo()
    {
        if (IsUnlock() || !_moveRecord.TryPop(out var move)) return;
        MoveItem(move.X, new Int2(move.Y, move.Z), false);
    }

    // Bound to the reset button in content. The record would undo moves from a board that is no longer there.
    [BoundInContent]
    public void Replay()
    {
        if (IsUnlock()) return;
        _currentItemPos = Defaults();
        _moveRecord.Clear();
        Refresh();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        foreach (var point in points)
        {
            if (point.pos.X is >= 0 and < Size && point.pos.Y is >= 0 and < Size) _pointLists[point.pos.X, point.pos.Y] = point;
        }
    }

    protected override void OnUnlock()
    {
        base.OnUnlock();
        _moveRecord.Clear();
    }

    protected override void OnLoadSaveData(string content)
    {
        _currentItemPos = Defaults();
        _moveRecord = new Stack<Int3>();
        var split = content.IndexOf(SPLIT_KEY, StringComparison.Ordinal);
        if (split >= 0)
        {
            if (SavedInput.Read<Int2>(content[..split], items.Count) is { } cells) _currentItemPos = [.. cells];

            // Saved from the latest move down; pushed from the oldest up, so that the latest is undone first again.
            if (SavedInput.Read<List<Int3>>(content[(split + SPLIT_KEY.Length)..]) is { } record)
            {
                for (var i = record.Count - 1; i >= 0; i--) _moveRecord.Push(record[i]);
            }
        }

        Refresh();
    }

    protected override string GetSaveContent() => JsonUtil.ToJson(_currentItemPos) + SPLIT_KEY + JsonUtil.ToJson(_moveRecord);

    private List<Int2> Defaults()
    {
        var cells = new List<Int2>(items.Count);
        for (var i = 0; i < items.Count; i++) cells.Add(i < defaultItemPos.Count ? defaultItemPos[i] : default);
        return cells;
    }

    private Int2 At(int itemIndex) => _currentItemPos[itemIndex];

    private C2_L11_1_Point? PointAt(Int2 cell) =>
        cell.X is >= 0 and < Size && cell.Y is >= 0 and < Size ? _pointLists[cell.X, cell.Y] : null;
}
