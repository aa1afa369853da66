namespace QuarnNew;

/// <summary>
/// Pieces on the points of a grid, each feeding values to the points beside it. Pick a piece, then a point: it moves there,
/// swapping with a piece that stands there. Solved when every piece is fed at least its target.
/// </summary>
public class C2_L12_1 : SavableMiniGame
{
    public List<C2_L12_1_Item> items = [];

    /// <summary>The grid cell of each point, by point index.</summary>
    public List<Int2> pointPositions = [];

    public List<C2_L12_1_Point> points = [];

    /// <summary>The point of each piece at the start.</summary>
    public List<int> defaultData = [];

    private List<int> _data = [];
    private int _selectIndex = -1;
    private bool _isDirty;
    private int[] _sums = [];
    private readonly Action _setDirty;

    public C2_L12_1() => _setDirty = SetDirty;

    public override string SaveKey => "C2_L12_1";

    public void OnPointClick(int pointIndex)
    {
        if (IsUnlock()) return;
        var item = _data.IndexOf(pointIndex);
        var selected = _selectIndex;
        if (item == selected)
        {
            UnSelectedItem();
            return;
        }

        if (selected < 0)
        {
            SelectedItem(item);
            return;
        }

        if (item >= 0) MoveItem(item, _data[selected], true);
        MoveItem(selected, pointIndex, true);
        UnSelectedItem();
    }

    public void MoveItem(int itemIndex, int pointIndex, bool useEffect)
    {
        _data[itemIndex] = pointIndex;
        items[itemIndex].MoveTo(points[pointIndex].Transform.LocalPosition, useEffect, _setDirty);
    }

    /// <summary>The values are worked out on the next frame, from wherever the pieces then stand.</summary>
    public void SetDirty() => _isDirty = true;

    public void RefreshValue()
    {
        Array.Clear(_sums);
        for (var i = 0; i < items.Count; i++)
        {
            var at = pointPositions[_data[i]];
            foreach (var side in items[i].sides)
            {
                var point = pointPositions.IndexOf(new Int2(at.X + side.direction.X, at.Y + side.direction.Y));
                if (point >= 0) _sums[point] += side.value;
            }
        }

        for (var i = 0; i < items.Count; i++) items[i].SetValue(_sums[_data[i]]);
        CheckCanUnlock();
    }

    public void SelectedItem(int itemIndex)
    {
        _selectIndex = itemIndex;
        items[itemIndex].SetSelectState(true);
    }

    public void UnSelectedItem()
    {
        if (_selectIndex >= 0) items[_selectIndex].SetSelectState(false);
        _selectIndex = -1;
    }

    /// <summary>Every piece stands at once on its point.</summary>
    public void Recover()
    {
        for (var i = 0; i < items.Count; i++) MoveItem(i, _data[i], false);
    }

    /// <summary>The piece on the point at this cell, or -1.</summary>
    public int GetItemIndexByPointPosition(Int2 cell)
    {
        var point = pointPositions.IndexOf(cell);
        return point < 0 ? -1 : _data.IndexOf(point);
    }

    public override bool CanUnlock() => items.TrueForAll(item => item.IsCorrect);

    protected override void OnAwake()
    {
        base.OnAwake();
        for (var i = 0; i < points.Count; i++) points[i].Index = i;
        _sums = new int[points.Count];
    }

    protected override void Update()
    {
        base.Update();
        if (!_isDirty) return;
        _isDirty = false;
        RefreshValue();
    }

    protected override void OnLoadSaveData(string content)
    {
        _data = SavedInput.Read<int>(content, items.Count) is { } saved && Array.TrueForAll(saved, IsPoint) ? [.. saved] : [.. defaultData];
        Recover();
    }

    protected override string GetSaveContent() => JsonUtil.ToJson(_data);

    private bool IsPoint(int index) => index >= 0 && index < points.Count;
}
