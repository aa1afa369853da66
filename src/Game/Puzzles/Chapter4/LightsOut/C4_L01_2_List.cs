namespace QuarnNew;

/// <summary>
/// The lights, on rows offset by half a cell so that each has up to six neighbours. Even rows are a light shorter and shifted
/// right. Lights placed by hand are found at their own locations; the template builds the same shape.
/// </summary>
public class C4_L01_2_List : ZunInstanceList<C4_L01_2_Item>
{
    /// <summary>By column and row; a cell without a light holds null.</summary>
    public C4_L01_2_Item?[,] Items => instances!;

    public bool IsAllCorrect()
    {
        foreach (var item in Items)
        {
            if (item is { IsOn: false }) return false;
        }

        return true;
    }

    public override void OnCreat(int x, int y)
    {
        if (y % 2 == 1 || x < hCount - 1) base.OnCreat(x, y);
    }

    public override Vector3 GetLocalPosition(int x, int y, bool fixOutSide = true) =>
        base.GetLocalPosition(x, y, fixOutSide) + (y % 2 == 0 ? new Vector3((0.5f * size.X) + (0.5f * space.X), 0, 0) : Vector3.Zero);

    public override void SetSceneObject(SceneObject? obj, int x, int y)
    {
        base.SetSceneObject(obj, x, y);
        if (instances![x, y] is { } light) light.location = new ZunPoint2(x, y);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        instances = new C4_L01_2_Item[hCount, vCount];
        foreach (var light in root.GetComponentsInChildren<C4_L01_2_Item>(includeInactive: true))
        {
            if (!CheckOutSide(light.location)) instances[light.location.IntX, light.location.IntY] = light;
        }
    }
}
