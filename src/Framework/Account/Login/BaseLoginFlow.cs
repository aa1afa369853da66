namespace VudIruv;

/// <summary>Logs the player in and opens their saves, then reports once to whoever started it. It shows nothing itself.</summary>
public abstract class BaseLoginFlow
{
    private SuccessHandle? successHnadle;
    private FailHandle? failHandle;
    private bool isBusy;
    private bool isInit;

    public delegate void SuccessHandle();

    public delegate void FailHandle(string reason);

    /// <summary>Whether the settings and the slot descriptions get files of their own.</summary>
    public bool IsEnableSlot { get; private set; }

    /// <summary>Whether the last login succeeded.</summary>
    public bool IsSuccess { get; private set; }

    /// <summary>Only the first call counts.</summary>
    public void Init(bool enableSlot)
    {
        if (isInit) return;
        (isInit, IsEnableSlot) = (true, enableSlot);
        OnInitHandle();
    }

    /// <summary>Ignored, callbacks and all, while a login is running.</summary>
    public void StartLogin(SuccessHandle? successHnadle, FailHandle? failHandle)
    {
        if (isBusy) return;
        (this.successHnadle, this.failHandle, isBusy) = (successHnadle, failHandle, true);
        OnLoginHandle();
    }

    public void Destroy() => OnDestroyHandle();

    protected virtual void OnInitHandle() { }

    /// <summary>Must end, now or later, with <see cref="LoginSuccessHandle"/> or <see cref="LoginFailHandle"/>.</summary>
    protected abstract void OnLoginHandle();

    protected virtual void OnDestroyHandle() { }

    protected void LoginSuccessHandle()
    {
        var callback = successHnadle;
        End(success: true);

        // The saved volumes could not be read until now.
        Visitor.UserData.AnnounceVolumes();
        callback?.Invoke();
    }

    protected void LoginFailHandle(string reason)
    {
        var callback = failHandle;
        End(success: false);
        callback?.Invoke(reason);
    }

    private void End(bool success) => (IsSuccess, isBusy, successHnadle, failHandle) = (success, false, null, null);
}
