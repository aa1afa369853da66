namespace QuarnNew;

/// <summary>A change of the scenery that content can start and chain.</summary>
public abstract class TweenBase : BaseObject
{
    public event Action? onCompleteEvent;

    public static void Play(IEnumerable<TweenBase?>? tweens)
    {
        foreach (var tween in tweens ?? []) tween.OrNull()?.Play();
    }

    public abstract void Play();

    public void Play(Action? onComplete)
    {
        Play();
        OnComplete(onComplete);
    }

    /// <summary>Has the callback run once at every completion from now on.</summary>
    public void OnComplete(Action? onComplete)
    {
        onCompleteEvent -= onComplete;
        onCompleteEvent += onComplete;
    }

    protected virtual void OnComplete() { }

    protected void Complete()
    {
        onCompleteEvent?.Invoke();
        OnComplete();
    }
}
