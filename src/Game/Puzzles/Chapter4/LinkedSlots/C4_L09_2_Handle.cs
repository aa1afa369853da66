namespace QuarnNew;

/// <summary>A handle that hops, when clicked, to a free slot linked to its own.</summary>
public class C4_L09_2_Handle : BaseObject
{
    public float duration = 0.5f;

    /// <summary>Raised at a click that finds every linked slot taken, so that the handle can be seen to try.</summary>
    public CallbackList blocked = new();

    private Tween? _move;

    [BoundInContent]
    public void OnClick() => SceneObject.TellUpwards("OnHandleClick", this);

    public void MoveTo(Vector3 localPosition, bool useEffect, Action? onFinish)
    {
        _move?.Kill();
        if (useEffect)
        {
            _move = Transform.LocalMoveTo(localPosition, duration).Then(onFinish);
            return;
        }

        Transform.LocalPosition = localPosition;
        onFinish?.Invoke();
    }
}
