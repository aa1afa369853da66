namespace QuarnNew;

/// <summary>The floor of <see cref="C3_L03_1"/>: a tile from one template wherever the board has floor.</summary>
public class C3_L03_1_PathList : ZunInstanceList<C3_L03_1_Path>
{
    /// <summary>One per cell, row by row: whether it has floor.</summary>
    public bool[] states = [];

    /// <summary>The floor as it now is: a filled goal is floor no more.</summary>
    private bool[] _runtimeStates = [];

    // The puzzle builds the board, when it is created and at every replay.
    public C3_L03_1_PathList() => autoCreate = false;

    public bool IsEnterable(ZunPoint2 index)
    {
        if (CheckOutSide(index)) return false;
        var cell = ExchangeIndex(index);
        return cell < _runtimeStates.Length && _runtimeStates[cell];
    }

    /// <summary>No item may enter the cell again until the board is rebuilt.</summary>
    public void Close(ZunPoint2 index)
    {
        if (!CheckOutSide(index) && ExchangeIndex(index) < _runtimeStates.Length) _runtimeStates[ExchangeIndex(index)] = false;
    }

    public override void OnCreat(int x, int y)
    {
        var index = ExchangeIndex(x, y);
        if (index >= states.Length || !states[index] || !cellTemplate.IsAlive()) return;

        var cell = Instance(x, y);
        cell.Name = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} ({1}_{2})", index, x, y);
        SetLocalPosition(x, y, cell.Transform);
        SetSceneObject(cell, x, y);
    }

    protected override void ReadyCreat()
    {
        base.ReadyCreat();
        _runtimeStates = [.. states];
    }
}
