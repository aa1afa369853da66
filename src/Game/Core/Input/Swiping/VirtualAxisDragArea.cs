/*
 * Reduces each swipe to its longer axis and hands the result to OnAxisDragAction.
 */
namespace QuarnNew;

/// <summary>Reports swipes as left, right, up or down.</summary>
public class VirtualAxisDragArea : SwipeArea
{
    [NotAuthored] public Action<ZunDirection>? OnAxisDragAction;

    /// <summary>
    /// Ties count as horizontal: (-3, 3) is left, and so is (0, 0).
    /// </summary>
    public static ZunDirection GetAxisDirection(Vector2 dir) => Math.Abs(dir.X) >= Math.Abs(dir.Y)
        ? dir.X > 0 ? ZunDirection.right : ZunDirection.left
        : dir.Y > 0 ? ZunDirection.up : ZunDirection.down;

    public override void OnAxisDrag(Vector2 direction) => OnAxisDragAction?.Invoke(GetAxisDirection(direction));
}
