namespace QuarnNew;

/// <summary>An arrow on an animated body, turned on by sixths of a turn. Its body idles, sways while it turns and flies out at the end.</summary>
public class C2_L07_1_Item : BaseObject
{
    private const float StepDegrees = 60;

    /// <summary>Steps in a full turn: the value wraps at this count, though each step stays 60 degrees.</summary>
    public int edges = 6;

    /// <summary>The z angle, in degrees, of step 0.</summary>
    public int initialAngle = 30;

    /// <summary>0 idle and 1 turning (both looping), 2 flying out (once), 3 flown out (looping).</summary>
    public SkAnimData anim = new();

    public TweenRotation arrowTween = null!;

    private bool _isEffect;
    private Action? _onFinished;
    private readonly Action _finish;

    public C2_L07_1_Item() => _finish = Finish;

    public int Value { get; private set; }

    [BoundInContent]
    public void OnClick() => SceneObject.TellUpwards("OnItemClick", this);

    /// <summary>Turns to step <paramref name="value"/>, which may lie past the last step so that the arrow keeps turning forward.</summary>
    public void TurnRound(int value, Action? onFinished, bool useEffect)
    {
        if (_isEffect) return;
        arrowTween.from = new Vector3(0, 0, initialAngle + Value * StepDegrees);
        arrowTween.to = new Vector3(0, 0, initialAngle + value * StepDegrees);
        Value = ZunMath.RepeatIndex(value, edges);
        _onFinished = onFinished;
        if (!useEffect)
        {
            arrowTween.SetCurrentValueToEnd();
            Finish();
            return;
        }

        PlayRotateEffect();
        _isEffect = true;
        arrowTween.Replay(true);
        arrowTween.AddOnFinished(_finish, oneShot: true);
    }

    public void FlyOut(bool useEffect)
    {
        if (!useEffect)
        {
            Play(3, true);
            return;
        }

        anim.Controller?.PlayAnimation(anim.GetAnim(2), false, () => Play(3, true));
    }

    public void PlayNormalEffect() => Play(0, true);

    public void PlayRotateEffect() => Play(1, true);

    private void Play(int index, bool isLoop) => anim.Controller?.PlayAnimation(anim.GetAnim(index), isLoop);

    private void Finish()
    {
        _isEffect = false;
        PlayNormalEffect();
        arrowTween.RemoveOnFinished(_finish);

        // The tween ends on an angle past a full turn; the step's own angle stays below it.
        arrowTween.Transform.LocalEulerAngles = new Vector3(0, 0, initialAngle + Value * StepDegrees);
        var onFinished = _onFinished;
        _onFinished = null;
        onFinished?.Invoke();
    }
}
