namespace QuarnNew;

/// <summary>
/// The base of every puzzle. A subclass gives the win test, sets itself up in <see cref="OnInit"/> and calls
/// <see cref="CheckCanUnlock"/> after each move; all that follows a win happens here.
/// </summary>
public abstract class MiniGame : BaseObject, IGameId
{
    // Shared by all puzzles of all scenes, so an event's name should carry its puzzle's.
    private static readonly EventCenter _eventCenter = new();

    [UnlocksGameId] public string miniGameID = "";

    /// <summary>The scene to load after the win; empty to stay.</summary>
    [SceneName] public string backToLevel = "";
    public bool disableInteractAfterUnlocked = true;
    [AudioId] public string audioId = AudioId.GameSuccess;

    static MiniGame() => ProcessState.OnReset(RemoveAllEvent);

    public static List<DropdownItem> GameIdList => GameUtility.GameIds;

    public virtual List<string> GameIds => [miniGameID];

    public static void AddListener(string eventName, EventHandle handler) => _eventCenter.AddListener(eventName, handler);

    public static void AddListener(string eventName, EventHandle<object?> handler) =>
        _eventCenter.AddListener(eventName, handler);

    public static void AddListener<T>(string eventName, EventHandle<T> handler) => _eventCenter.AddListener(eventName, handler);

    public static void RemoveListener(string eventName, EventHandle handler) => _eventCenter.RemoveListener(eventName, handler);

    public static void RemoveListener(string eventName, EventHandle<object?> handler) =>
        _eventCenter.RemoveListener(eventName, handler);

    public static void RemoveListener<T>(string eventName, EventHandle<T> handler) =>
        _eventCenter.RemoveListener(eventName, handler);

    public static void PostEvent(string eventName) => _eventCenter.PostEvent(eventName);

    public static void PostEvent<T>(string eventName, T value) => _eventCenter.PostEvent(eventName, value);

    public static void Remove(string eventName) => _eventCenter.RemoveEvent(eventName);

    public static void RemoveAllEvent() => _eventCenter.RemoveAllEvent();

    /// <summary>The win test.</summary>
    public abstract bool CanUnlock();

    public bool IsUnlock() => Visitor.MiniGame.IsUnlock(miniGameID);

    public void CheckCanUnlock()
    {
        if (CanUnlock()) Unlock();
    }

    /// <summary>Wins the puzzle, once. The scene hears of it before the puzzle's own line, sound and hook.</summary>
    public virtual void Unlock()
    {
        if (!Visitor.MiniGame.TryUnlock(miniGameID)) return;
        PlayUnlockDialogueGroup();
        Feedback.Play(audioId);
        OnUnlock();
        CheckDisableInteract();
        if (backToLevel != "") Visitor.Level.LoadScene(backToLevel);
    }

    public void PlayUnlockDialogueGroup() => Feedback.Say(GameIdCfg.Instance.GetData(miniGameID).FinishDialogueGroup);

    /// <summary>
    /// Once solved, switches off the active inputs below that hear the pointer enter. Those that only take clicks stay on.
    /// </summary>
    public void CheckDisableInteract()
    {
        if (!disableInteractAfterUnlocked || !IsUnlock()) return;
        foreach (var input in GetComponentsInChildren<IPointerEnter>()) ((Component)input).Enabled = false;
    }

    /// <summary>Runs on the first frame that the puzzle is shown, solved or not.</summary>
    protected virtual void OnInit() { }

    protected virtual void OnUnlock() { }

    /// <summary>Runs whenever the puzzle is disabled: its close-up shuts, or its scene unloads.</summary>
    protected virtual void OnLeave() { }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (!GameUtility.IsValidGameID(miniGameID)) Log.Error("请设置正确的MiniGameID");
    }

    protected override void OnStart()
    {
        base.OnStart();
        OnInit();
        CheckDisableInteract();
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        OnLeave();
    }
}
