namespace QuarnNew;

/// <summary>A puzzle of selectors. It saves their states, and runs its win test whenever one of them reports a move.</summary>
public abstract class SelectorPuzzle<TState> : SavableMiniGame
{
    /// <summary>In the order of the saved input.</summary>
    protected abstract IEnumerable<ISelector<TState>> Selectors { get; }

    /// <summary>The event that the selectors post; null where the puzzle listens in a way of its own.</summary>
    protected abstract string? ChangeEvent { get; }

    /// <summary>Whether a later visit finds the solved puzzle gone.</summary>
    protected virtual bool HidesWhenSolved => false;

    protected abstract TState OriginOf(int index);

    protected bool Shows(IEnumerable<TState> answer) => Selectors.Select(selector => selector.State).SequenceEqual(answer);

    protected override void OnAwake()
    {
        base.OnAwake();
        if (ChangeEvent is { } name) AddListener(name, CheckCanUnlock);
    }

    protected override void OnInit()
    {
        base.OnInit();
        if (!IsUnlock()) return;
        FixSelectors();
        if (HidesWhenSolved) SceneObject.SetActive(false);
    }

    protected override void OnUnlock()
    {
        base.OnUnlock();
        FixSelectors();
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        if (ChangeEvent is { } name) RemoveListener(name, CheckCanUnlock);
    }

    protected override void OnLoadSaveData(string content)
    {
        var saved = SavedInput.Read<TState>(content, Selectors.Count());
        foreach (var (i, selector) in Selectors.Index()) selector.Restore(saved is null ? OriginOf(i) : saved[i]);
    }

    protected override string GetSaveContent() => JsonUtil.ToJson(Selectors.Select(selector => selector.State));

    // The base class leaves inputs on that only take clicks, and a further tap would spoil the answer on show.
    private void FixSelectors()
    {
        if (!disableInteractAfterUnlocked) return;
        foreach (var selector in Selectors) selector.Enabled = false;
    }
}
