/*
 * Starts the behaviours of a list one after another without waiting, and gives each a callback of
 * its own that counts its end in a shared BehaviorGroupData. The callbacks rely on Complete
 * arriving before Success or Fail, as ActionObject sends them: the count is then current when the
 * outcome is judged, and only the last end passes the test.
 */
namespace VudIruv;

/// <summary>
/// Runs the behaviours of a table cell together, and reports once: Complete, then the outcome of the last to end.
/// </summary>
public partial class BehaviorActionModule : Singleton<BehaviorActionModule>
{
    /// <summary>A description of each running behaviour, for debugging.</summary>
    public readonly List<string> runingBehaviorAction = [];

    public readonly List<BehaviorGroupData> runingBehaviorGroupDatas = [];

    /// <summary>
    /// Empties the record only. Behaviours already running hold their group through their callbacks
    /// and still report.
    /// </summary>
    public static void Init() => Instance.runingBehaviorGroupDatas.Clear();

    public static void StartBehaviorActions(string? behaviorContent, ActionCallback? actionCallback = null) =>
        Instance.StartBehaviorActions(ConfigUtil.ParserToKeyDatas<BehaviorContentData>(behaviorContent), actionCallback);

    public void StartBehaviorActions(BehaviorContentData item, ActionCallback? actionCallback = null) =>
        StartBehaviorActions([item], actionCallback);

    public void StartBehaviorActions(List<BehaviorContentData>? list, ActionCallback? actionCallback = null)
    {
        // With nothing to run, Complete is called at once, and neither Success nor Fail follows.
        if (list is null or []) actionCallback?.Complete?.Invoke();
        else StartBehaviorGroup(actionCallback ?? new ActionCallback(), new BehaviorGroupData(list));
    }

    public void StartBehaviorAction(BehaviorContentData item, ActionCallback? actionCallback) => item.StartAct(actionCallback);

    public T CreateAction<T>() where T : ActionObject, new() => new();

    private void StartBehaviorGroup(ActionCallback callback, BehaviorGroupData group)
    {
        // Recorded before any item starts, because an item may end within its own start and the
        // last end removes the group.
        runingBehaviorGroupDatas.Add(group);
        foreach (var item in group.behaviorContentData)
        {
            var description = $"{{ 参数：{(int)item.BehaviorType}{item.GetCopyStringValue()}}}";
            runingBehaviorAction.Add(description);
            StartBehaviorAction(item, new ActionCallback
            {
                Complete = () => EndItem(description),
                Success = () => ReportIfLast(callback.Success),
                Fail = () => ReportIfLast(callback.Fail),
            });
        }

        void EndItem(string description)
        {
            // Counted first, since both checks below read the count. With three items, the first
            // two ends leave it at 1 and 2 and report nothing; the third makes it 3, which removes
            // the group and sends Complete.
            group.ItemComplete();
            runingBehaviorAction.Remove(description);
            if (group.IsComplete()) runingBehaviorGroupDatas.Remove(group);
            ReportIfLast(callback.Complete);
        }

        void ReportIfLast(Action? report)
        {
            if (group.IsComplete()) report?.Invoke();
        }
    }

    /// <summary>Behaviours that were started together, and how many of them have ended.</summary>
    public class BehaviorGroupData(List<BehaviorContentData> items)
    {
        private static int nowUid;

        /// <summary>
        /// Numbers rise from 0 in order of creation and start again at 0 after a reset.
        /// </summary>
        public readonly int udid = nowUid++;
        public readonly List<BehaviorContentData> behaviorContentData = items;
        public int runEndItem;

        static BehaviorGroupData() => ProcessState.OnReset(() => nowUid = 0);

        public void ItemComplete() => runEndItem++;

        public bool IsComplete() => runEndItem >= behaviorContentData.Count;
    }
}
