using System.Diagnostics.CodeAnalysis;

namespace QuarnNew;

/// <summary>
/// Colour lines on a masked grid: from each coloured source a line grows as the player drags from cell to neighbouring cell,
/// cutting back any line it runs into. The lines must cover every cell between them.
/// </summary>
public class C2_L06_2 : SavableMiniGame
{
    // A cut walks one node a pass; no line on a board comes near this length.
    private const int MaxCutPasses = 1000;

    public C2_L06_2_List list = null!;
    public C2_L06_2_Drag drag = null!;
    public List<StateInfo> stateColor = [];
    public List<OriginalNodeInfo> originalNodeInfos = [];
    [AudioId] public string outAudio = "";
    [AudioId] public string backAudio = "";

    /// <summary>One stack per line: its source at the bottom, its head on top.</summary>
    private List<Stack<LineNode>> _data = [];
    private Stack<LineNode>? _dragLine;

    public override string SaveKey => "C2_L06_2";

    public override bool CanUnlock()
    {
        var covered = 0;
        foreach (var line in _data) covered += line.Count;
        return covered == list.Count;
    }

    public bool TryFindLine(ZunPoint2 index, [NotNullWhen(true)] out Stack<LineNode>? stack)
    {
        foreach (var line in _data)
        {
            foreach (var node in line)
            {
                if (node.x != index.IntX || node.y != index.IntY) continue;
                stack = line;
                return true;
            }
        }

        stack = null;
        return false;
    }

    /// <summary>One step of a drag: the dragged line grows into the cell under the finger, or is cut back to it.</summary>
    public void CheckAndAddItem(Vector3 position)
    {
        if (_dragLine is not { Count: > 0 }) return;
        var index = list.GetIndexByPosition(position);
        if (list.GetSceneObject(index) is not { } target) return;

        var head = _dragLine.Peek();
        var (dx, dy) = (index.IntX - head.x, index.IntY - head.y);
        if (!((Math.Abs(dx) == 1 && dy == 0) || (dx == 0 && Math.Abs(dy) == 1))) return;

        var from = list.GetSceneObject(head.x, head.y)!;
        C2_L06_2_Item.ItemState state;
        if (target.IsOriginal)
        {
            // Another source of the same colour would sit in two lines at once, count twice and never be cut away.
            if (target.State != from.State || !IsSourceOf(_dragLine, index)) return;
            state = target.State;
        }
        else
        {
            state = target.State;
        }

        if (state != C2_L06_2_Item.ItemState.None)
        {
            if (!TryFindLine(index, out var line)) return;
            BackTo(ref line, index);
            head = _dragLine.Peek();
            from = list.GetSceneObject(head.x, head.y)!;
        }

        if (from != target)
        {
            MoveTo(from, target);
            _dragLine.Push(new LineNode { x = index.IntX, y = index.IntY, state = target.State });
        }

        Feedback.Play(state != C2_L06_2_Item.ItemState.None ? backAudio : outAudio);
        RefreshDirtyItem();
    }

    /// <summary>Cuts a line back to a cell, which leaves the line too unless it is the line's source.</summary>
    public void BackTo(ref Stack<LineNode> stack, ZunPoint2 index)
    {
        if (stack.Count == 0) return;
        var passes = 0;
        while (stack.Count > 1)
        {
            if (++passes > MaxCutPasses) throw new InvalidOperationException("循环超时");
            var node = stack.Peek();
            node.state = C2_L06_2_Item.ItemState.None;
            var cell = list.GetSceneObject(node.x, node.y);
            if (cell is not null) (cell.State, cell.InLine, cell.IsHead) = (C2_L06_2_Item.ItemState.None, false, false);
            if (cell is not { IsOriginal: true }) stack.Pop();
            if (node.x == index.IntX && node.y == index.IntY) break;
        }

        var top = stack.Peek();
        list.GetSceneObject(top.x, top.y)?.IsHead = true;
    }

    public void MoveTo(C2_L06_2_Item from, C2_L06_2_Item to)
    {
        from.IsHead = false;
        (to.IsHead, to.InLine, to.State) = (true, true, from.State);
    }

    public Color QueryColor(C2_L06_2_Item.ItemState state)
    {
        foreach (var info in stateColor)
        {
            if (info.state == state) return info.originalColor;
        }

        return stateColor.Count > 0 ? stateColor[0].originalColor : Color.Black;
    }

    public void RefreshDirtyItem()
    {
        foreach (var cell in C2_L06_2_Item.DirtyItems)
        {
            if (cell.IsAlive()) cell.Refresh();
        }

        C2_L06_2_Item.DirtyItems.Clear();
    }

    /// <summary>Each source alone, as a line of one node.</summary>
    public void InitData()
    {
        _data = [];
        foreach (var info in originalNodeInfos)
        {
            if (info.state == C2_L06_2_Item.ItemState.None) continue;
            var line = new Stack<LineNode>();
            line.Push(new LineNode { x = info.originalX, y = info.originalY, state = info.state });
            _data.Add(line);
        }
    }

    /// <summary>Lines as saved, each from its head to its source.</summary>
    public void LoadData(List<List<LineNode>> lines)
    {
        _data = [];
        foreach (var saved in lines)
        {
            // Pushed from the source up, so that the first saved node, the head, ends on top.
            saved.Reverse();
            _data.Add(new Stack<LineNode>(saved));
        }
    }

    /// <summary>Gives the cells the look of the lines.</summary>
    public void Recover()
    {
        foreach (var line in _data)
        {
            var i = 0;
            foreach (var node in line)
            {
                if (list.GetSceneObject(node.x, node.y) is { } cell)
                    (cell.State, cell.InLine, cell.IsHead, cell.IsOriginal) = (node.state, true, i == 0, i == line.Count - 1);
                i++;
            }
        }

        RefreshDirtyItem();
        if (IsUnlock()) drag.Enabled = false;
    }

    protected override void OnLoadSaveData(string content)
    {
        list.ReCreat();
        if (SavedInput.Read<List<List<LineNode>>>(content) is { } lines) LoadData(lines);
        else InitData();
        Recover();
    }

    protected override string GetSaveContent() => JsonUtil.ToJson(_data);

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        drag.OnDragBeginAction += OnDragBeginHandle;
        drag.OnDragMoveAction += OnDragMoveHandle;
        drag.OnDragEndAction += OnDragEndHandle;
        C2_L06_2_Item.queryColor += QueryColor;
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        C2_L06_2_Item.queryColor -= QueryColor;
        drag.OnDragBeginAction -= OnDragBeginHandle;
        drag.OnDragMoveAction -= OnDragMoveHandle;
        drag.OnDragEndAction -= OnDragEndHandle;
    }

    private void OnDragBeginHandle(Vector3 position) =>
        _dragLine = TryFindLine(list.GetIndexByPosition(position), out var line) ? line : null;

    private void OnDragMoveHandle(Vector3 position) => CheckAndAddItem(position);

    private void OnDragEndHandle(Vector3 position)
    {
        _dragLine = null;
        CheckCanUnlock();
    }

    private static bool IsSourceOf(Stack<LineNode> line, ZunPoint2 index)
    {
        LineNode? bottom = null;
        foreach (var node in line) bottom = node;
        return bottom is not null && bottom.x == index.IntX && bottom.y == index.IntY;
    }

    /// <summary>The colour a state is drawn in.</summary>
    public class StateInfo
    {
        public C2_L06_2_Item.ItemState state;
        public Color originalColor = Color.White;
    }

    /// <summary>Where a line starts, and its colour.</summary>
    public class OriginalNodeInfo
    {
        public C2_L06_2_Item.ItemState state;
        public int originalX;
        public int originalY;
    }

    /// <summary>One cell of a line.</summary>
    public class LineNode
    {
        public int x;
        public int y;
        public C2_L06_2_Item.ItemState state;
    }
}
