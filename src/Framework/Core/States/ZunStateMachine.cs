namespace VudIruv;

/// <summary>Keeps one of a list of state components current, and runs its hooks.</summary>
public class ZunStateMachine : BaseObject
{
    public BaseZunState?[] totalStates = [];

    /// <summary>The state entered in the first frame; negative for none.</summary>
    public int firstStateIndex;

    // For authoring tools that build states from a skeleton's animations.
    public Transform? stateParent;
    public Component? skeleton;
    public SkeletonEditorData[] editorDatas = [];

    private BaseZunState? currentState;
    private BaseZunState? lastState;

    public delegate void StateChanged();

    public delegate void StateFinished(int index);

    public event StateChanged? OnStateChanged;
    public event StateFinished? OnStateFinished;

    public BaseZunState? CurrentState => currentState;
    public BaseZunState? LastState => lastState;
    public int CurrentIndex => IndexOf(currentState);
    public int LastIndex => IndexOf(lastState);

    public BaseZunState? GetState(int index) => totalStates.ElementAtOrDefault(index);

    public bool EqualsCurrentState(BaseZunState? state) => currentState is not null && currentState == state;

    public void SetToFirstState() => ChangeState(firstStateIndex);

    public void ChangeState(int index) => ChangeState(index, justUnlock: false);

    public void ChangeState(int index, bool justUnlock)
    {
        if (GetState(index) is { } state) ChangeState(state, justUnlock);
        else Log.Error($"{SceneObject.Name}找不到状态：{index}");
    }

    /// <summary>Does nothing on a disabled machine, or for the state that is current already.</summary>
    public void ChangeState(BaseZunState? state, bool justUnlock)
    {
        if (!Enabled || EqualsCurrentState(state)) return;
        currentState?.Internal_Exit();
        (lastState, currentState) = (currentState, state);
        if (state is null) return;
        state.Internal_Enter(this, new StateProperty { justUnlock = justUnlock });
        OnStateChanged?.Invoke();
    }

    /// <summary>Leaves the current state without raising <see cref="OnStateChanged"/>.</summary>
    public void Exit()
    {
        currentState?.Internal_Exit();
        currentState = null;
    }

    public void FinishState(BaseZunState state)
    {
        if (EqualsCurrentState(state)) OnStateFinished?.Invoke(CurrentIndex);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (currentState is null && firstStateIndex >= 0) SetToFirstState();
    }

    protected override void Update() => currentState.OrNull()?.Internal_Execute();

    protected override void FixedUpdate() => currentState.OrNull()?.Internal_FixedExcute();

    private int IndexOf(BaseZunState? state) => state is null ? -1 : Array.IndexOf(totalStates, state);
}

/// <summary>What an authoring tool needs to build one state from an animation.</summary>
public class SkeletonEditorData
{
    public string stateName = "";
    public string anim = "";
    public bool isLoop;
    public bool useLazyAnim;
    public bool createTriggerAction;
    public bool createBindArea;
    public bool autoBackState;
    public int backState;
}
