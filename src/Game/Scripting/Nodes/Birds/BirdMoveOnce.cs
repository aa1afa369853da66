/*
 * Moves the bird's body half a unit the way it faces while the hop animation plays; the action
 * ends with the move, not the animation.
 */
namespace QuarnNew.Nodes;

/// <summary>One hop forwards, unless the bird has no room to hop.</summary>
public class BirdMoveOnce : BirdAction
{
    public const float MoveOffsetX = 0.5f;

    public float moveTime = 0.5f;

    protected override Task Perform(LittleBird littleBird)
    {
        if (littleBird.disableIdleMove) return Task.CompletedTask;

        // From x = 2, facing left, the target is 1.5.
        var pos = littleBird.BirdPosition + Vector3.UnitX * (littleBird.IsFaceRight ? MoveOffsetX : -MoveOffsetX);
        littleBird.PlayAnimation(littleBird.MoveOnceAnimName);
        return littleBird.BirdEntity.Transform.MoveTo(pos, moveTime).AsTask(SceneObject.Lifetime);
    }
}
