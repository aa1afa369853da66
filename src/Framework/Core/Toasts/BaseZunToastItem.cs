namespace VudIruv;

/// <summary>The timing of a toast. A subclass animates it, and reports when its entrance and its exit are over.</summary>
public abstract class BaseZunToastItem : BaseObject
{
    protected string message = "";

    /// <summary>Seconds that the message stays after its entrance.</summary>
    protected float duration;

    public void Show(string message, float duration)
    {
        CancelCalls(OnDelayClose);
        (this.message, this.duration) = (message, duration);
        OnShowHandle();
    }

    protected abstract void OnShowHandle();

    protected abstract void OnCloseHandle();

    protected void ShowComplete()
    {
        CancelCalls(OnDelayClose);
        CallAfter(duration, OnDelayClose);
    }

    /// <summary>Hides the toast, which returns it to its pool.</summary>
    protected void CloseComplete() => SceneObject.SetActive(false);

    private void OnDelayClose() => OnCloseHandle();
}
