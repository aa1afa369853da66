namespace VudIruv;

/// <summary>Called by a queued action when it has finished.</summary>
public delegate void CheckActionEnd();

/// <summary>Named queues of actions that each say when they have finished.</summary>
public static class CheckActionList
{
    private static readonly Dictionary<string, CheckActionData> actionList = [];

    static CheckActionList() => ProcessState.OnReset(actionList.Clear);

    /// <inheritdoc cref="CheckActionData.CheckAdd"/>
    public static void AddAction(string showitem, Action<CheckActionEnd> action, bool isIdle)
    {
        if (!actionList.TryGetValue(showitem, out var queue))
            actionList[showitem] = queue = new CheckActionData();
        queue.CheckAdd(action, isIdle);
    }
}

/// <summary>One queue of <see cref="CheckActionList"/>.</summary>
public sealed class CheckActionData
{
    private readonly List<Action<CheckActionEnd>> checkActions = [];
    private readonly List<Action<CheckActionEnd>> runingActions = [];

    /// <summary>An idle action waits until nothing in its queue runs; any other starts at once.</summary>
    public void CheckAdd(Action<CheckActionEnd> action, bool isIdle)
    {
        checkActions.Add(action);
        if (isIdle)
            CheckRun();
        else
            AddRuning(action);
    }

    private void CheckRun()
    {
        if (runingActions.Count == 0 && checkActions.Count > 0)
            AddRuning(checkActions[0]);
    }

    private void AddRuning(Action<CheckActionEnd> checkAction)
    {
        checkActions.Remove(checkAction);
        runingActions.Add(checkAction);
        checkAction(() =>
        {
            runingActions.Remove(checkAction);
            CheckRun();
        });
    }
}
