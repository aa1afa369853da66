namespace QuarnNew.Nodes;

/// <summary>Plays a <see cref="Motion"/> from its beginning, and may wait for its end.</summary>
public class TweenAnimationPlay : ActionTask
{
    public Motion tweenAnimation = null!;
    public bool needWait;

    public override void OnStart() => tweenAnimation.Restart();

    public override TaskState OnUpdate() => Verdict.Until(!needWait || !tweenAnimation.IsPlaying);
}
