namespace VudIruv;

/// <summary>
/// Starts all its children at once and completes when all have. It fails once for each child that fails, and never stops a
/// child that it has started.
/// </summary>
public class ParallelAction : NodeAction
{
    private readonly List<NodeAction> _cacheActions = [];
    private int _totalCount;
    private int _finishCount;

    public int TotalCount => _totalCount;
    public int FinishCount => _finishCount;

    public void AddAction(NodeAction action) => _cacheActions.Add(action);

    protected override void OnStartImplement()
    {
        NodeAction[] children = [.. _cacheActions];
        _cacheActions.Clear();
        (_totalCount, _finishCount) = (children.Length, 0);
        if (children.Length == 0) FinishCallBack();

        foreach (var child in children)
        {
            child.AddListener(EventName.COMPLETE, OnChildComplete);
            child.AddListener<string>(EventName.FAIL, FailCallBack);
            child.Start();
        }
    }

    protected override void OnDisposeHandle()
    {
        base.OnDisposeHandle();
        DisposeAll(_cacheActions);
    }

    private void OnChildComplete()
    {
        if (++_finishCount >= _totalCount) FinishCallBack();
    }
}
