/*
 * Keeps one DialogueGroup for each talker and runs them all from a single late update.
 * ShowDialogue opens the window, waits for its template if need be, then spawns a bubble and hands
 * it to the talker's group. OnUpdate advances the groups, returns the empty ones to their pool and
 * closes the window when no group and no waiting call is left. Bubbles and groups are both pooled,
 * so whatever a use changes has to be reset before the next.
 */
namespace QuarnNew;

/// <summary>Short bubbles that rise from their speakers and fade. It opens for the first and closes after the last.</summary>
public class DialogueWindow : WindowBase
{
    private readonly Dictionary<string, DialogueGroup> _activedGroups = [];
    private readonly ClassPool<DialogueGroup> _groupPool = new();
    private ComponentPool<DialogueLogic> _dialoguePool = null!;
    private bool _initialized;
    private int _waitingCount;

    public static DialogueWindow Instance => Visitor.Logic.Singleton<DialogueWindow>("UI/DialogueWindow");

    public override bool IsModal => false;

    /// <param name="screenPos">From the bottom left of the screen.</param>
    public async Task ShowDialogue(Vector2 screenPos, string key, DialogueLogic.ETalkerDirection direction, string talker)
    {
        Visitor.Window.Open(this);
        if (!_initialized)
        {
            _waitingCount++;
            await Wait.Until(() => _initialized);
            // No await may come between this and AddToGroup: OnUpdate could then find neither a
            // waiting call nor a group, and close the window under the new bubble.
            _waitingCount--;
        }

        var bubble = _dialoguePool.Spawn();
        bubble.ShowDialogue(key, screenPos, direction);
        bubble.transform.SetAsLastSibling();
        AddToGroup(bubble, talker);
    }

    public void AddToGroup(DialogueLogic logic, string talker) => GetActivePool(talker).AddDialogue(logic);

    /// <summary>
    /// Gives the talker's own group rather than a pool, and registers one from the pool if the
    /// talker has none.
    /// </summary>
    public DialogueGroup GetActivePool(string talker) =>
        _activedGroups.TryGetValue(talker, out var group) ? group : _activedGroups[talker] = _groupPool.Spawn();

    public void ClearDialogues()
    {
        foreach (var group in _activedGroups.Values)
        {
            // Emptied before it goes back, so that the pool only ever receives groups without
            // bubbles.
            group.ClearDialogues();
            _groupPool.Despawn(group);
        }

        _activedGroups.Clear();
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        _dialoguePool = new ComponentPool<DialogueLogic>(this.Part<SceneObject>("DialogueBar"), transform);
        _dialoguePool.OnObjectSpawn += OnDialogueSpan;
        // Set last, since it releases the calls waiting in ShowDialogue, which use the pool at
        // once.
        _initialized = true;
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        Visitor.Driver?.AddLateUpdate(OnUpdate);
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        Visitor.Driver?.RemoveLateUpdate(OnUpdate);
    }

    /// <summary>
    /// Undoes what the last use left behind: the faded bubble and the faded arrow. AddDialogue
    /// later sets the scale to zero for the pop.
    /// </summary>
    private static void OnDialogueSpan(DialogueLogic target, TemplatePool<DialogueLogic> sender)
    {
        target.transform.LocalScale = Vector3.One;
        target.CanvasGroup.Alpha = 0;
        target.ArrowImg.Alpha = 1;
    }

    private void OnUpdate()
    {
        foreach (var (talker, group) in _activedGroups)
        {
            group.OnUpdate();
            if (group.DialogueCount > 0) continue;
            _groupPool.Despawn(group);
            // Modern .NET allows Remove while a dictionary is being enumerated; adding a talker
            // inside this loop would throw.
            _activedGroups.Remove(talker);
        }

        // The bubble that opened the window may arrive a frame after the template.
        if (_activedGroups.Count == 0 && _waitingCount == 0) Visitor.Window.Close(this);
    }
}
