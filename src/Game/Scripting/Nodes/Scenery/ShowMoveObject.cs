/*
 * Activates the target, then leaves it where it is, puts it at its landing point at once, or
 * tosses it there. OnStart picks the case and sets the completed flag, which OnUpdate polls.
 */
namespace QuarnNew.Nodes;

/// <summary>Shows an object and tosses it to a place four units aside and one lower.</summary>
public class ShowMoveObject : ActionTask
{
    public Transform target = null!;
    public Direction dir = Direction.Left;
    public bool useTween;
    public bool isMove = true;

    private bool completed;

    public enum Direction { Left = -1, Right = 1 }

    public override void OnStart()
    {
        target.SceneObject.SetActive(true);
        // Only the tweened move leaves this false; the other cases succeed on the first update.
        completed = !(isMove && useTween);
        if (!isMove) return;

        // From (10, 5), Left lands at (6, 4) and Right at (14, 4).
        var landing = target.Position + new Vector3(4 * (int)dir, -1, 0);
        if (!useTween)
        {
            (target.Position, target.LocalScale) = (landing, Vector3.One);
            return;
        }

        target.LocalScale = new Vector3(0, 1, 1);
        // The sideways move lasts 0.6 seconds, as long as the rise and the fall together, so its
        // end completes the task.
        Tween.Sequence()
            .Insert(0, target.MoveXTo(landing.X, 0.6f).Eased(Ease.Linear).Then(() => completed = true))
            .Insert(0, target.ScaleTo(Vector3.One, 0.4f).Eased(Ease.Linear))
            .Insert(0, target.MoveYTo(target.Position.Y + 0.5f, 0.3f).Eased(Ease.OutCirc))
            .Insert(0.3f, target.MoveYTo(landing.Y, 0.3f).Eased(Ease.OutBounce));
    }

    public override TaskState OnUpdate() => Verdict.Until(completed);
}
