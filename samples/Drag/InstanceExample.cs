namespace VudIruv.Samples;

/// <summary>Parks a dropped ship on the grid cell under it, if that stand takes it.</summary>
public class InstanceExample : BaseObject
{
    public ShipInstaceList shipInstanceList = null!;

    public void OnDragEnd(ShipItemExample shipItem)
    {
        var index = shipInstanceList.GetIndexByPosition(shipItem.Transform.Position, false);
        Log.Info("当前触发索引：" + index);
        if (shipInstanceList.GetSceneObject(index) is { } area && area.IsAllowIn()) area.MoveIn(shipItem);
        else shipItem.ResetPos();
    }
}
