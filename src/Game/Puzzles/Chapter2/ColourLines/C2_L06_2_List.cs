using System.Globalization;

namespace QuarnNew;

/// <summary>The colour-line grid. Its mask leaves holes where an entry is false or missing.</summary>
public class C2_L06_2_List : ZunInstanceList<C2_L06_2_Item>
{
    /// <summary>By linear index, x + y × <see cref="ZunInstanceList{T}.hCount"/>.</summary>
    public bool[] state = [];

    // The puzzle builds the grid when it applies its saved lines; a build of its own would come too early.
    public C2_L06_2_List() => autoCreate = false;

    /// <summary>The cells that exist, which is how many the lines must cover between them.</summary>
    public int Count { get; private set; }

    public override void OnCreat(int x, int y)
    {
        var index = ExchangeIndex(x, y);
        if (index >= state.Length || !state[index] || !cellTemplate.IsAlive()) return;
        var cell = Instance(x, y);
        cell.Name = string.Format(CultureInfo.InvariantCulture, "{0}_({1}, {2})", index, x, y);
        SetLocalPosition(x, y, cell.Transform);
        SetSceneObject(cell, x, y);
        IsCreated(cell, x, y);
    }

    public override void SetSceneObject(SceneObject? obj, int x, int y)
    {
        base.SetSceneObject(obj, x, y);
        if (obj is not null && GetSceneObject(x, y) is not null) Count++;
    }

    // A second build replaces the cells rather than adding to them.
    protected override void ReadyCreat()
    {
        base.ReadyCreat();
        Count = 0;
    }
}
