using System.Collections;

namespace QuarnNew;

/// <summary>A marble. It rolls straight on until it meets a deflector or runs out of rail.</summary>
public class C1_L07_5Ball : BaseObject, ITriggerListener<Collider2D>
{
    private const float StepSeconds = 0.5f;
    private const int MostDeflections = 3;

    /// <summary>The sound of meeting a deflector.</summary>
    [AudioId] public string audioId = "";

    /// <summary>Raised when the ball leaves the board.</summary>
    public CallbackList onHide = new();

    [NotAuthored] public C1_L07_5.Direction direction;

    /// <summary>The crossing that it is rolling to, or reached last.</summary>
    [NotAuthored] public C1_L07_5Pos? lastPos;

    private Tween? tweener;
    private bool isStart;
    private int changeNum;
    private Routine? _hiding;
    private bool _isDeflectedHere;

    public void StartMove(Vector3 position, C1_L07_5.Direction heading, C1_L07_5Pos first)
    {
        (isStart, changeNum, direction, lastPos) = (true, 0, heading, null);
        Transform.Position = position;
        SceneObject.SetActive(true);
        Move(first);
    }

    public void Move(C1_L07_5Pos pos)
    {
        Halt();
        if (pos != lastPos) _isDeflectedHere = false;
        (lastPos, isStart) = (pos, false);
        tweener = Transform.MoveTo(pos.Transform.Position, StepSeconds).Eased(Ease.Linear);
        if (pos.Towards(direction) is { } next) tweener.Then(() => Move(next));
        else _hiding = StartRoutine(HideOnArrival());
    }

    public void OnTriggerEntered(Collider2D other)
    {
        if (changeNum >= MostDeflections || lastPos is null || isStart) return;

        // A shaking deflector can slip off the ball and touch it again, which must not use up a second turn.
        if (_isDeflectedHere || other.GetComponent<C1_L07_5Item>() is not { } deflector) return;

        changeNum++;
        _isDeflectedHere = true;
        deflector.Shake();
        Feedback.Play(audioId);
        direction = (C1_L07_5.Direction)deflector.rotValue;
        Move(lastPos);
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        Halt();
    }

    private void Halt()
    {
        tweener?.Kill();
        _hiding?.Stop();
    }

    private IEnumerator HideOnArrival()
    {
        yield return Wait.Seconds(StepSeconds);
        SceneObject.SetActive(false);
        onHide.Invoke();
    }
}
