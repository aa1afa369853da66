namespace QuarnNew;

/// <summary>Answers the first few left clicks in one way, the next in another, and later ones not at all.</summary>
public class CountClickArea : ZunUIInput
{
    public int count;
    public int currentCount;
    public CallbackList normalHandles = new();
    public CallbackList completedHandles = new();

    public override void OnPointerClick(PointerEvent e)
    {
        base.OnPointerClick(e);
        if (currentCount > count || e.Button != PointerButton.Left) return;
        (currentCount++ < count ? normalHandles : completedHandles).Invoke();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        currentCount = 0;
    }
}
