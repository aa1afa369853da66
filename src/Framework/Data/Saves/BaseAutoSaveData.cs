namespace VudIruv;

/// <summary>
/// A store that saves by itself: after a load, a few seconds of game time after a change, and when the game closes.
/// </summary>
public abstract class BaseAutoSaveData(string? userId, BaseSaveSetting? setting) : BaseSaveData(userId, setting)
{
    private bool isDirty;
    private float nextSaveTime;

    /// <summary>The last save of the main data failed, which no save of a slot makes up for.</summary>
    private bool _isMainSaveOwed;

    public override bool IsDirty => isDirty || _isMainSaveOwed || IsSubDataDirty;

    /// <summary>Notes a change. Without a running game nothing would save it later, so it is saved at once.</summary>
    protected void AutoSave()
    {
        isDirty = true;
        if (!App.IsRunning) SaveDataNow();
    }

    /// <summary>The back end's write. Must end with <c>SaveSuccess</c> or <c>SaveFail</c>.</summary>
    protected abstract void OnSaveDataHandle(string? slotName, SlotSaveParam? saveParam);

    protected virtual void OnUpdateHandle() { }

    protected override void OnInitHandle()
    {
        Visitor.Driver?.AddFrameUpdate(Update);
        App.Closing += SaveAtClose;
        App.FocusChanged += SaveOnLosingFocus;
        App.PauseChanged += SaveOnPausing;
    }

    protected override void OnDestroyHandle()
    {
        Visitor.Driver?.RemoveFrameUpdate(Update);
        App.Closing -= SaveAtClose;
        App.FocusChanged -= SaveOnLosingFocus;
        App.PauseChanged -= SaveOnPausing;
    }

    protected override void OnLoadDataSuccessHandle() => SaveDataNow();

    protected override void OnSaveDataNowHandle(string? slotName, SlotSaveParam? saveParam)
    {
        isDirty = false;
        _isMainSaveOwed &= !IsMain(slotName);
        SetNextSaveTime();
        OnSaveDataHandle(slotName, saveParam);
    }

    protected override void OnSaveFailedHandle(string? slotName)
    {
        isDirty = true;
        _isMainSaveOwed |= IsMain(slotName);
        SetNextSaveTime();
    }

    private void SetNextSaveTime() => nextSaveTime = Time.Now + Setting.saveInterval;

    private void Update()
    {
        if (Time.Now >= nextSaveTime) SaveIfDirty();
        OnUpdateHandle();
    }

    private void SaveAtClose() => SaveIfDirty();

    // A game in the background or minimised may run no frames, and so make no timed saves, for as long as the player is away.
    private void SaveOnLosingFocus(bool hasFocus)
    {
        if (!hasFocus) SaveIfDirty();
    }

    private void SaveOnPausing(bool isPaused)
    {
        if (isPaused) SaveIfDirty();
    }
}
