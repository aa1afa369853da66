namespace VudIruv;

/// <summary>Runs its children one after another, and ends with the first that fails.</summary>
public class SequenceAction : NodeAction
{
    private readonly List<NodeAction> _cacheActions = [];
    private NodeAction? _currentAction;

    /// <summary>How many children have yet to start.</summary>
    public int TotalCount => _cacheActions.Count;

    public void AddAction(NodeAction action) => _cacheActions.Add(action);

    protected override void OnStartImplement() => StartNext();

    protected override void OnDisposeHandle()
    {
        base.OnDisposeHandle();
        // The running child carries on, but its end must not be taken for the end of the work that was dropped.
        LetGoOfCurrent();
        DisposeAll(_cacheActions);
    }

    private void StartNext()
    {
        LetGoOfCurrent();
        if (_cacheActions.Count == 0)
        {
            FinishCallBack();
            return;
        }

        _currentAction = _cacheActions[0];
        _cacheActions.RemoveAt(0);
        _currentAction.AddListener(EventName.COMPLETE, OnChildComplete);
        _currentAction.AddListener<string>(EventName.FAIL, OnChildFail);
        _currentAction.Start();
    }

    // An earlier listener of the child may have stopped this sequence, and a post still calls the listeners it began with.
    private void OnChildComplete()
    {
        if (_currentAction is not null) StartNext();
    }

    private void OnChildFail(string reason)
    {
        if (_currentAction is not null) FailCallBack(reason);
    }

    private void LetGoOfCurrent()
    {
        _currentAction?.RemoveListener(EventName.COMPLETE, OnChildComplete);
        _currentAction?.RemoveListener<string>(EventName.FAIL, OnChildFail);
        _currentAction = null;
    }
}
