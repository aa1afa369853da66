using System.Globalization;

namespace QuarnNew;

/// <summary>
/// The board of <see cref="C3_L01_2"/>. Its squares are laid out in content, each named "{index} ({x}_{y})"; the board finds
/// them by those names and tells each square of its neighbours. Built from its template instead, it names them so itself.
/// </summary>
public class C3_L01_2_List : ZunInstanceList<C3_L01_2_Item>
{
    /// <summary>One per cell, row by row: whether it has a square.</summary>
    public bool[] states = [];

    private bool _isComplete;

    // Content lays the squares out, and a build would throw them away.
    public C3_L01_2_List() => autoCreate = false;

    /// <summary>Finds the squares that content has placed and fills their neighbour slots; once.</summary>
    public void Complete()
    {
        if (_isComplete) return;
        instances = new C3_L01_2_Item?[hCount, vCount];
        foreach (var child in root)
        {
            if (IndexOf(child.SceneObject.Name) is { } index && !CheckOutSide(index) && child.GetComponent<C3_L01_2_Item>() is { } item)
                instances[index.IntX, index.IntY] = item;
        }

        CreatComplete();
    }

    public override void OnCreat(int x, int y)
    {
        var index = ExchangeIndex(x, y);
        if (index >= states.Length || !states[index] || !cellTemplate.IsAlive()) return;

        var cell = Instance(x, y);
        cell.Name = string.Format(CultureInfo.InvariantCulture, "{0} ({1}_{2})", index, x, y);
        SetLocalPosition(x, y, cell.Transform);
        SetSceneObject(cell, x, y);
    }

    protected override void CreatComplete()
    {
        base.CreatComplete();
        _isComplete = true;
        for (var y = 0; y < vCount; y++)
        {
            for (var x = 0; x < hCount; x++)
            {
                if (instances![x, y] is not { } item) continue;
                item.aroundItems = [GetSceneObject(x - 1, y), GetSceneObject(x + 1, y), GetSceneObject(x, y - 1), GetSceneObject(x, y + 1)];
            }
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Complete();
    }

    /// <summary>The cell named in "{index} ({x}_{y})", or null for another name.</summary>
    private static ZunPoint2? IndexOf(string name)
    {
        var open = name.IndexOf(" (", StringComparison.Ordinal);
        var bar = name.LastIndexOf('_');
        if (open < 0 || bar < open || !name.EndsWith(')')) return null;
        var x = name.AsSpan(open + 2, bar - open - 2);
        var y = name.AsSpan(bar + 1, name.Length - bar - 2);
        return int.TryParse(x, CultureInfo.InvariantCulture, out var column) && int.TryParse(y, CultureInfo.InvariantCulture, out var row)
            ? new ZunPoint2(column, row)
            : null;
    }
}
