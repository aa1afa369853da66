namespace VudIruv.Samples;

/// <summary>An item whose drops are judged by the grid it is dragged over, not by what lies under the pointer.</summary>
public class ShipItemExample : DragItemSample
{
    public InstanceExample? example;

    protected override void DragEnd(SceneObject from, SceneObject? to) => example?.OnDragEnd(this);
}
