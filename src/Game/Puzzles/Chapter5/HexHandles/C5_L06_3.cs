namespace QuarnNew;

/// <summary>
/// Handles on a hexagonal grid that a swipe steps all one way at once, each only if the way ahead clears. Solved when every
/// handle stands on a marked cell.
/// </summary>
public class C5_L06_3 : HexHandleBoard<C5_L06_3_List, C5_L06_3_Item, C5_L06_3_Handle>
{
    [AudioId] public string moveAudio = "";

    public override string SaveKey => nameof(C5_L06_3);

    [BoundInContent]
    public void OnDirectionTrigger(HexagonFlatTopDirection direction)
    {
        if (IsUnlock()) return;
        foreach (var handle in handles) TryMoveHandleByDirection(handle, direction);
        CheckCanUnlock();
    }

    /// <summary>1 to 5 name those directions; any other number is <see cref="HexagonFlatTopDirection.Top"/>.</summary>
    [BoundInContent]
    public void OnDirectionTrigger(int direction) =>
        OnDirectionTrigger(direction is >= 1 and <= 5 ? (HexagonFlatTopDirection)direction : HexagonFlatTopDirection.Top);

    public bool TryMoveHandleByDirection(C5_L06_3_Handle handle, HexagonFlatTopDirection direction)
    {
        if (!CanMoveHandleByDirection(handle, direction, out var next)) return false;
        Feedback.Play(moveAudio);
        StepTo(handle, next);
        return true;
    }

    /// <summary>Whether the handle may step: the cell ahead is open, and whoever stands there may step on too.</summary>
    public bool CanMoveHandleByDirection(C5_L06_3_Handle handle, HexagonFlatTopDirection direction, out ZunPoint2 next)
    {
        next = list.GetPointByDirection(handle.Index, direction);
        if (next == handle.Index) return false;
        return HandleOn(next, handle) is not { } ahead || CanMoveHandleByDirection(ahead, direction, out _);
    }

    // A handle on an open cell that is not drawn stands on no mark.
    public override bool CanUnlock()
    {
        foreach (var handle in handles)
        {
            if (list.GetSceneObject(handle.Index) is not { value: not 0 }) return false;
        }

        return true;
    }
}
