namespace VudIruv.Samples;

/// <summary>Hands the pointer of a press or a drag over the one-stroke grid to its game.</summary>
public class DragAreaF0A : ZunDragArea
{
    public GameF0A game = null!;

    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        if (IsLeftMouse(eventData)) game.CheckAndAddItem(GetWorldPos(eventData.Position));
    }

    protected override void OnDragMoveHandle(Vector2 fingerPos, Vector2 delta)
    {
        base.OnDragMoveHandle(fingerPos, delta);
        var pos = GetWorldPos(fingerPos).XY;
        RestricInRect(ref pos);
        game.CheckAndAddItem(pos.WithZ(0));
    }
}
