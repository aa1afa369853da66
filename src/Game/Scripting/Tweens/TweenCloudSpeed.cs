/*
 * Play moves the sky's cloudMoveSpeed to targetSpeed along curve, writing each step through
 * ChangeCloudSpeed. At the end, Complete raises the base event first and then turns on the
 * onComplete triggers.
 */
namespace QuarnNew;

/// <summary>Makes the wind rise or drop.</summary>
public class TweenCloudSpeed : TweenBase
{
    public Sky skyControl = null!;
    public float targetSpeed;
    public float duration;
    public Curve curve = Curve.Linear(0, 0, 1, 1);
    public TriggerObject?[] onComplete = [];

    private Tween? tweener;

    public override void Play() => tweener = Tween
        .Value(() => skyControl.cloudMoveSpeed, skyControl.ChangeCloudSpeed, targetSpeed, duration)
        .Eased(curve).For(this).Then(Complete);

    protected override void OnComplete() => ZunTool.TurnTriggers(onComplete, on: true);

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        // Nothing has been started if Play was never called, hence the null check.
        tweener?.Kill();
    }
}
