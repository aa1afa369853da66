namespace Offcuts.Engine;

/// <summary>
/// Runs a sequence of tasks, from the first, each time it is enabled. When they have finished it disables itself, so that
/// enabling it again runs them again.
/// </summary>
public sealed class BehaviorTree : Component, IAuthoredListener
{
    private static readonly List<BehaviorTree> Running = [];

    private SequenceTask? _root;
    private TreeTask[] _tasks = [];
    private bool _isTicking;
    private bool _hasBegun;

    static BehaviorTree() => ProcessState.OnReset(Running.Clear);

    /// <summary>The tree has run to its end. Not raised when it is stopped.</summary>
    public event Action<BehaviorTree>? Finished;

    /// <summary>The variables that tasks name. They take the place of the asset's variables of the same name.</summary>
    [Authored]
    public Dictionary<string, SharedVariable> Variables { get; set; } = [];

    /// <summary>The tasks. They are fixed from the first tick on.</summary>
    [Authored]
    public List<TreeTask> Do { get; set; } = [];

    /// <summary>A tree whose tasks run before this one's own. Fixed from the first tick on.</summary>
    [Authored]
    public BehaviorTreeAsset? Asset { get; set; }

    /// <summary>How the last run ended; <c>Running</c> during a run, and <c>Inactive</c> before one or after a stop.</summary>
    public TaskState State { get; private set; }

    /// <summary>The tree was stopped during the current tick, which must run no further task.</summary>
    internal bool IsInterrupted { get; private set; }

    /// <summary>Ticks now, so that the tree moves on in this frame. Does nothing inside a tick or while stopped.</summary>
    public void Tick()
    {
        if (_isTicking || !IsActiveAndEnabled)
            return;

        (_isTicking, IsInterrupted, _hasBegun) = (true, false, true);
        TaskState state;
        try
        {
            var root = _root ?? Wake();
            state = IsInterrupted ? TaskState.Inactive : root.Tick();
        }
        finally
        {
            _isTicking = false;
        }
        if (state is not (TaskState.Success or TaskState.Failure))
            return;

        State = state;
        Enabled = false;
        foreach (var listener in Delegate.EnumerateInvocationList(Finished))
            Log.Guard(listener, this);
    }

    void IAuthoredListener.AfterAuthoredSet()
    {
        if (Link(Do) is { } problem)
            throw new InvalidOperationException(problem);
    }

    internal static void TickAll()
    {
        // A tree that another enables is appended, and so starts in this same frame; one that restarts itself keeps its place.
        for (var i = 0; i < Running.Count; i++)
            Log.Guard(static tree => tree.Tick(), Running[i]);
        Running.RemoveAll(static tree => !tree.IsActiveAndEnabled);
    }

    protected override void WhenEnabled()
    {
        State = TaskState.Running;
        if (!Running.Contains(this))
            Running.Add(this);
    }

    protected override void WhenDisabled()
    {
        IsInterrupted = true;
        if (State == TaskState.Running)
            State = TaskState.Inactive;
        if (!_hasBegun)
            return;

        _hasBegun = false;
        _root?.End();
        foreach (var task in _tasks)
            Log.Guard(static each => each.OnTreeComplete(), task);
    }

    private SequenceTask Wake()
    {
        foreach (var (name, variable) in Asset?.Variables ?? [])
            Variables.TryAdd(name, Template.CopyRecord(variable));
        _root = new SequenceTask { Do = [.. Template.CopyRecord(Asset?.Do ?? []), .. Do] };
        _tasks = [.. _root.SelfAndDescendants()];
        if (Link([_root]) is { } problem)
            Log.Error($"{this}: {problem}");

        foreach (var task in _tasks)
            task.Attach(this);
        foreach (var task in _tasks)
            Log.Guard(static each => each.OnAwake(), task);
        return _root;
    }

    /// <summary>Gives every shared field a variable, links the named ones, and returns what went wrong, if anything.</summary>
    private string? Link(IEnumerable<TreeTask> roots)
    {
        string? problem = null;
        foreach (var task in roots.SelectMany(root => root.SelfAndDescendants()))
        {
            foreach (var member in AuthoredMembers.Of(task.GetType()))
            {
                if (member.Get(task) is null && member.Type.IsSubclassOf(typeof(SharedVariable)))
                    member.Set(task, Activator.CreateInstance(member.Type));

                var value = member.Get(task);
                foreach (var field in value as IEnumerable<SharedVariable> ?? (value is SharedVariable one ? [one] : []))
                {
                    if (field.Variable == "")
                        continue;
                    var named = Variables.GetValueOrDefault(field.Variable) ?? Asset?.Variables.GetValueOrDefault(field.Variable);
                    if (named is null || !field.TryLink(named))
                        problem ??= $"{task.FriendlyName} needs a {field.GetType().Name} variable '{field.Variable}'";
                }
            }
        }
        return problem;
    }
}
