namespace VudIruv;

/// <summary>
/// A state of a <see cref="ZunStateMachine"/>. Its hooks are skipped while it is disabled or its own object is hidden.
/// </summary>
public class BaseZunState : BaseObject
{
    /// <summary>For states that know when their work is done: whether they then report it by themselves.</summary>
    public bool autoFinishState = true;

    protected bool isEnter;
    protected bool hasEntered;
    protected ZunStateMachine? stateMachine;
    protected StateProperty enterProperty;

    public bool IsEnter => isEnter;
    public bool HasEntered => hasEntered;
    public StateProperty EnterProperty => enterProperty;

    public virtual bool Controllable => Enabled && SceneObject.Active;
    public virtual bool HasAction => true;

    protected ZunStateMachine? CurrentStateMachine => stateMachine;

    public void Internal_Enter(ZunStateMachine? machine, StateProperty property)
    {
        if (!Controllable || isEnter) return;
        (stateMachine, enterProperty, isEnter) = (machine, property, true);
        OnEnterHandle();
        hasEntered = true;
    }

    public void Internal_Execute()
    {
        if (Controllable) OnUpdateHandle();
    }

    public void Internal_FixedExcute()
    {
        if (Controllable) OnFixedUpdateHandle();
    }

    public void Internal_Exit()
    {
        if (!Controllable || !isEnter) return;
        isEnter = false;
        OnExitHandle();
    }

    /// <summary>Tells the machine that this state's work is done.</summary>
    public void FinishState() => stateMachine?.FinishState(this);

    protected virtual void OnEnterHandle() { }

    protected virtual void OnUpdateHandle() { }

    protected virtual void OnFixedUpdateHandle() { }

    protected virtual void OnExitHandle() { }

    protected void DoStatesEnter<T>(IReadOnlyList<T?> targets) where T : BaseZunState =>
        ForEach(targets, state => state.Internal_Enter(stateMachine, enterProperty));

    protected void DoStatesUpdate<T>(IReadOnlyList<T?> targets) where T : BaseZunState =>
        ForEach(targets, static state => state.Internal_Execute());

    protected void DoStatesFixedUpdate<T>(IReadOnlyList<T?> targets) where T : BaseZunState =>
        ForEach(targets, static state => state.Internal_FixedExcute());

    protected void DoStatesExit<T>(IReadOnlyList<T?> targets) where T : BaseZunState =>
        ForEach(targets, static state => state.Internal_Exit());

    private static void ForEach(IReadOnlyList<BaseZunState?> states, Action<BaseZunState> step)
    {
        for (var i = 0; i < states.Count; i++)
            if (states[i].OrNull() is { } state) step(state);
    }
}

/// <summary>What the caller of a change of state hands to the new state and its sub-states.</summary>
public struct StateProperty
{
    /// <summary>The change follows from something the player has just done, rather than from a loaded save.</summary>
    public bool justUnlock;
}
