namespace Offcuts.Engine;

/// <summary>What a task answers when it is updated.</summary>
public enum TaskState
{
    Inactive,
    Failure,
    Success,
    Running,
}

/// <summary>A node of a behaviour tree. Derive from <see cref="ActionTask"/> or <see cref="ConditionalTask"/>.</summary>
public abstract class TreeTask
{
    public BehaviorTree Owner { get; private set; } = null!;

    public SceneObject SceneObject => Owner.SceneObject;

    public Transform Transform => Owner.Transform;

    public virtual string FriendlyName => GetType().Name;

    internal bool IsRunning { get; private set; }

    /// <summary>How the last run ended.</summary>
    internal TaskState Result { get; private set; }

    /// <summary>Called once, before the tree's first tick.</summary>
    public virtual void OnAwake() { }

    /// <summary>Called each time the task begins; its first update follows in the same tick.</summary>
    public virtual void OnStart() { }

    public virtual TaskState OnUpdate() => TaskState.Success;

    /// <summary>Called when the task has finished or is cut short.</summary>
    public virtual void OnEnd() { }

    /// <summary>Called on every task when the whole tree has finished or is stopped.</summary>
    public virtual void OnTreeComplete() { }

    internal virtual IEnumerable<TreeTask> SelfAndDescendants() => [this];

    /// <summary>Whether a condition that decided this task's last result now answers otherwise.</summary>
    internal virtual bool WouldChange() => false;

    internal void Attach(BehaviorTree owner) => Owner = owner;

    /// <summary>Runs the task for one tick. Any hook may stop the tree, after which the answer is <c>Inactive</c>.</summary>
    internal TaskState Tick()
    {
        TaskState state;
        try
        {
            if (!IsRunning)
            {
                IsRunning = true;
                OnStart();
            }
            state = IsRunning ? OnUpdate() : TaskState.Inactive;
        }
        catch (Exception error)
        {
            Log.Exception(error, Owner);
            state = TaskState.Failure;
        }

        if (state is TaskState.Success or TaskState.Failure)
        {
            Result = state;
            End();
        }
        return Owner.IsInterrupted ? TaskState.Inactive : IsRunning ? TaskState.Running : state;
    }

    internal void End()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Log.Guard(static task => task.OnEnd(), this);
    }
}
