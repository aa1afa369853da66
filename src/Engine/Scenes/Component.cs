using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Offcuts.Engine;

/// <summary>One piece of a scene object's behaviour. The engine calls its hooks, and logs whatever they throw.</summary>
public abstract class Component : EngineObject
{
    private bool _enabled = true;
    private bool _isCreated;
    private bool _isCreating;
    private bool _isDying;
    private CancellationTokenSource? _lifetime;
    private List<Routine>? _routines;

    /// <summary>The owner. It is set after the constructor and before any authored member.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The owner's transform, for components that live on a UI object.</summary>
    public RectTransform RectTransform => SceneObject.RectTransform;

    [Authored]
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;

            _enabled = value;
            if (SceneObject is not null)
                SyncHooks();
        }
    }

    /// <summary>True from the enable hook to the disable hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Cancelled when this component is destroyed; give it to waits so that they end with their owner.</summary>
    public CancellationToken Lifetime => _isDying ? new CancellationToken(true) : (_lifetime ??= new()).Token;

    internal bool HasStarted { get; private set; }

    internal FrameHooks ListedFor { get; set; }

    /// <summary>Runs once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void WhenCreated() { }

    protected virtual void WhenEnabled() { }

    /// <summary>Runs once, on the first frame on which the component is enabled, before its first update.</summary>
    protected virtual void WhenStarted() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected virtual void WhenDisabled() { }

    /// <summary>Runs only for a component that was created. Its object and children are still readable.</summary>
    protected virtual void WhenDestroyed() { }

    /// <summary>The object, or one of its ancestors, has a new parent.</summary>
    protected virtual void WhenParentChanged() { }

    /// <summary>The object gained or lost a child, or their order changed.</summary>
    protected virtual void WhenChildrenChanged() { }

    /// <summary>The object's <see cref="RectTransform.Rect"/> changed.</summary>
    protected virtual void WhenRectChanged() { }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class =>
        SceneObject.TryGetComponent(out component);

    public T[] GetComponents<T>() where T : class => SceneObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInParent<T>(includeInactive);

    /// <summary>Runs <paramref name="steps"/> at once up to its first wait. The routine dies when the object is hidden.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (!SceneObject.ActiveInHierarchy || _isDying)
        {
            Log.Warning($"A routine cannot start on {this}, which is hidden.");
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static each => each.IsOver);
        _routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopRoutines()
    {
        if (_routines is null)
            return;

        foreach (var routine in _routines)
            routine.Stop();
        _routines.Clear();
    }

    /// <summary>Calls after a scaled delay, also while the object is hidden, unless this component is destroyed first.</summary>
    public void CallAfter(float seconds, Action call) => DelayedCalls.Add(this, call, seconds, interval: 0);

    public void CallRepeating(float firstDelay, float interval, Action call) => DelayedCalls.Add(this, call, firstDelay, interval);

    /// <summary>Cancels this component's delayed calls of <paramref name="call"/>, or all of them.</summary>
    public void CancelCalls(Action? call = null) => DelayedCalls.Cancel(this, call);

    public bool IsCallPending(Action? call = null) => DelayedCalls.IsPending(this, call);

    public override string ToString() => $"{SceneObject?.Path} ({GetType().Name})";

    /// <summary>Runs whichever of the creation, enable and disable hooks the current flags call for.</summary>
    internal void SyncHooks()
    {
        if (_isCreating)
            return;

        if (!_isCreated && !_isDying && SceneObject.ActiveInHierarchy)
        {
            _isCreated = _isCreating = true;
            Run(static self => self.WhenCreated());
            _isCreating = false;
        }

        var shouldRun = _isCreated && _enabled && !_isDying && SceneObject.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            ComponentScheduler.Enlist(this);
            Run(static self => self.WhenEnabled());
        }
        else
        {
            Run(static self => self.WhenDisabled());
        }
    }

    internal void RunFirstFrame()
    {
        HasStarted = true;
        ComponentScheduler.Enlist(this);
        Run(static self => self.WhenStarted());
    }

    internal void NotifyParentChanged() => Notify(static self => self.WhenParentChanged());

    internal void NotifyChildrenChanged() => Notify(static self => self.WhenChildrenChanged());

    internal void NotifyRectChanged() => Notify(static self => self.WhenRectChanged());

    internal override void DestroyAtOnce()
    {
        if (this is Transform)
        {
            Log.Error($"{this} cannot be destroyed apart from its object.");
            return;
        }

        if (_isDying)
            return;

        RunDestroyHooks();
        MarkGone();
        SceneObject.Forget(this);
    }

    internal void RunDestroyHooks()
    {
        if (_isDying)
            return;

        _isDying = true;
        SyncHooks();
        StopRoutines();
        if (_isCreated)
            Run(static self => self.WhenDestroyed());
        Run(static self => self._lifetime?.Cancel());
    }

    internal void MarkGone() => IsGone = true;

    private void Notify(Action<Component> hook)
    {
        if (_isCreated && !_isDying)
            Run(hook);
    }

    private void Run(Action<Component> hook) => Log.Guard(hook, this);
}
