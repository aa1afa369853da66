namespace VudIruv;

/// <summary>
/// Tells listeners when its object's renderer comes into the view of some camera, and when it has left them all.
/// </summary>
public class RendererEvent : Component
{
    private bool _wasVisible;

    public delegate void SimpleHandle();

    public event SimpleHandle? On_BecameVisible;

    public event SimpleHandle? On_BecameInvisible;

    protected override void LateUpdate() => Report(GetComponent<Renderer>()?.IsVisible == true);

    protected override void WhenDisabled() => Report(false);

    private void Report(bool isVisible)
    {
        if (isVisible == _wasVisible) return;
        _wasVisible = isVisible;
        (isVisible ? On_BecameVisible : On_BecameInvisible)?.Invoke();
    }
}
