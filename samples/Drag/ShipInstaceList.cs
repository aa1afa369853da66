namespace VudIruv.Samples;

/// <summary>Lays out stands on a grid, giving each the type written for its place.</summary>
public class ShipInstaceList : ZunInstanceList<DragAreaSample>
{
    /// <summary>One type a cell, row by row from the top.</summary>
    public DragAreaSample.AreaType[] typeList = [];

    private int curIndex;

    public override void SetSceneObject(SceneObject? obj, int x, int y)
    {
        base.SetSceneObject(obj, x, y);
        if (instances![x, y] is { } area)
        {
            area.areaType = typeList[curIndex];
            area.UpdateProperty();
        }

        curIndex++;
    }

    protected override void ReadyCreat()
    {
        base.ReadyCreat();
        curIndex = 0;
    }
}
