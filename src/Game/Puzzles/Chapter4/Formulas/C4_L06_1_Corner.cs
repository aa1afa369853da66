namespace QuarnNew;

/// <summary>The corner piece of a formula, which slides out to its place when the formula is met.</summary>
public class C4_L06_1_Corner : BaseObject
{
    public Transform corner = null!;
    public float duration = 0.4f;

    private Tween? _slide;

    public void StickOut(bool useEffect, Action? onFinish)
    {
        _slide?.Kill();
        if (useEffect)
        {
            _slide = corner.LocalMoveTo(Vector3.Zero, duration).Then(onFinish);
            return;
        }

        corner.LocalPosition = Vector3.Zero;
        onFinish?.Invoke();
    }
}
