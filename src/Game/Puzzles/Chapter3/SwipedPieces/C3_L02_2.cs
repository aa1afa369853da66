namespace QuarnNew;

/// <summary>Two pieces on a board of path tiles that every swipe sends sliding the same way; each must come to rest on its goal.</summary>
public class C3_L02_2 : MiniGame
{
    public C3_L02_2_PathList list = null!;
    public C3_L02_2_Item firstItem = null!;
    public C3_L02_2_Item secondItem = null!;
    public ZunPoint2 firstItemCorrectPoint;
    public ZunPoint2 secondItemCorrectPoint;
    public VirtualAxisDragArea axisDrag = null!;
    [AudioId] public string moveAudio = "";

    /// <summary>Puts the pieces back where they start, or on their goals once solved.</summary>
    public void OnReplay()
    {
        list.ClearItems();
        Place(firstItem, firstItemCorrectPoint);
        Place(secondItem, secondItemCorrectPoint);
    }

    public void MoveByAxisDirection(ZunDirection direction)
    {
        if (IsUnlock() || firstItem.IsMoving || secondItem.IsMoving) return;
        if (direction is not (ZunDirection.left or ZunDirection.right or ZunDirection.up or ZunDirection.down)) return;

        var (first, second) = SecondLeads(direction) ? (secondItem, firstItem) : (firstItem, secondItem);
        Slide(first, direction);
        Slide(second, direction);
    }

    /// <summary>Sent up by a piece whose move has ended.</summary>
    public void VerifyItemPosition() => CheckCanUnlock();

    public override bool CanUnlock() => !firstItem.IsMoving && !secondItem.IsMoving
        && firstItem.CurrentPoint == firstItemCorrectPoint && secondItem.CurrentPoint == secondItemCorrectPoint;

    protected override void OnAwake()
    {
        base.OnAwake();
        list.ReCreat();
        OnReplay();
    }

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        axisDrag.OnAxisDragAction += MoveByAxisDirection;
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        axisDrag.OnAxisDragAction -= MoveByAxisDirection;
    }

    // The piece further along the swipe goes first, so that the other stops in front of it.
    private bool SecondLeads(ZunDirection direction)
    {
        var (a, b) = (firstItem.CurrentPoint, secondItem.CurrentPoint);
        return direction switch
        {
            ZunDirection.left => b.x < a.x,
            ZunDirection.right => b.x > a.x,
            ZunDirection.up => b.y < a.y,
            _ => b.y > a.y,
        };
    }

    private void Place(C3_L02_2_Item item, ZunPoint2 correctPoint)
    {
        item.StopMove();
        var target = IsUnlock() ? correctPoint : item.defaultPoint;
        list.GetSceneObject(target)?.MoveIn(item, false);
    }

    private void Slide(C3_L02_2_Item item, ZunDirection direction)
    {
        if (list.GetSceneObject(item.CurrentPoint) is not { } from) return;
        if (!list.TryMove(item.CurrentPoint, direction, out var to) || to == item.CurrentPoint) return;
        Feedback.Play(moveAudio);
        from.MoveOut(item);
        list.GetSceneObject(to)!.MoveIn(item, true);
    }
}
