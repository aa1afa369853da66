namespace QuarnNew;

/// <summary>A piece that stands on one cell of a <see cref="Grid"/>.</summary>
public class GridItem : BaseObject
{
    [Authored] protected float _smoothMoveTime = 0.3f;

    [Authored] private Grid _grid = null!;
    [Authored] private EGridAlignment _alignment;
    [Authored] private int _row;
    [Authored] private int _col;

    public enum EGridAlignment { WorldPosition, LocalPosition }

    public EGridAlignment Alignment => _alignment;

    public int Row => _row;

    public int Col => _col;

    public Vector3 GetGridPosition() => _alignment switch
    {
        EGridAlignment.WorldPosition => _grid.GetPosition(_row, _col),
        EGridAlignment.LocalPosition => _grid.GetLocalPosition(_row, _col),
        _ => throw new ArgumentOutOfRangeException(nameof(Alignment)),
    };

    /// <summary>Moves to a cell. False, with nothing changed, for a cell outside the grid.</summary>
    public bool SetPosition(int row, int col, Action? onComplete = null, bool smoothMove = true)
    {
        if (row < 0 || col < 0 || row >= _grid.RowNum || col >= _grid.ColNum) return false;

        (_row, _col) = (row, col);
        if (smoothMove)
        {
            Transform.MoveTo(GetGridPosition(), _smoothMoveTime).Then(Arrive);
        }
        else
        {
            Transform.Position = GetGridPosition();
            Arrive();
        }

        return true;

        void Arrive()
        {
            OnPositionChange();
            onComplete?.Invoke();
        }
    }

    /// <summary>Puts the item on its authored cell at once.</summary>
    public void SnapToCell() => SetPosition(_row, _col, smoothMove: false);

    protected virtual void OnPositionChange() { }
}
