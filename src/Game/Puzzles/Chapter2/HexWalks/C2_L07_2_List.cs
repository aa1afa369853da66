namespace QuarnNew;

/// <summary>The board of the chapter 2 gear-wheel walk. Its last wheel shows every failure.</summary>
public class C2_L07_2_List : HexWalkList<C2_L07_2_Item>
{
    public List<C2_L07_2_ItemData?> itemData = [];

    /// <summary>The last wheel made: the highest row, then the highest column.</summary>
    private C2_L07_2_Item_GearWheel? _gearWheel;

    public void PlayEnterEffect(bool isRight) => _gearWheel?.PlayEnterEffect(isRight);

    protected override HexWalkCellData? DataAt(int index) => index < itemData.Count ? itemData[index] : null;

    protected override void ReadyCreat()
    {
        base.ReadyCreat();
        _gearWheel = null;
    }

    protected override void IsCreated(SceneObject obj, int x, int y)
    {
        base.IsCreated(obj, x, y);
        if (GetSceneObject(x, y) is C2_L07_2_Item_GearWheel wheel) _gearWheel = wheel;
    }
}
