using System.Collections;

namespace VudIruv;

// The clocks that behaviours wait on.
public partial class BehaviorActionModule
{
    /// <summary>In place of a time: every delay, or an entry rather than an exit.</summary>
    private const float NoTime = -1;

    // Two delays can start in the same frame, so each has a record of its own rather than just its start time.
    private readonly Dictionary<Action, List<PendingDelay>> WaitDelayMap = [];
    private readonly Dictionary<string, float> cdCheckList = [];
    private readonly Dictionary<string, EnterAndDelayExitData> checkEnterAndDelayExitDatas = [];

    /// <summary>Calls after some seconds of scaled time, or at once for 0, unless the call is stopped first.</summary>
    public void WaitDelay(float time, Action completed)
    {
        var delay = new PendingDelay(Time.Now);
        if (!WaitDelayMap.TryGetValue(completed, out var delays)) WaitDelayMap[completed] = delays = [];
        delays.Add(delay);
        After(time == 0 ? null : Wait.Seconds(time), () =>
        {
            if (Forget(completed, delay)) completed();
        });
    }

    public void StopWaitDelay(Action onWaitEnd) => RemoveStopWaitDelay(onWaitEnd, NoTime);

    /// <summary>Stops the delay of this callback that began at <paramref name="time"/>, or all of them for -1.</summary>
    public void RemoveStopWaitDelay(Action onWaitEnd, float time)
    {
        if (time == NoTime) WaitDelayMap.Remove(onWaitEnd);
        else if (WaitDelayMap.GetValueOrDefault(onWaitEnd)?.Find(each => each.StartTime == time) is { } delay)
            Forget(onWaitEnd, delay);
    }

    public void WaitRealTimeDelay(float time, Action completed) =>
        After(time == 0 ? null : Wait.UnscaledSeconds(time), completed);

    public void NextFrame(Action completed) => After(Wait.NextFrame(), completed);

    public void WaitForEndOfFrame(Action completed) => After(Wait.EndOfFrame(), completed);

    /// <summary>
    /// True, starting a new cool-down, unless the last one under this id is still running. It runs on in a pause.
    /// </summary>
    public bool CheckCD(string cdId, float cd)
    {
        if (cdCheckList.TryGetValue(cdId, out var last) && Time.UnscaledNow < last + cd) return false;
        cdCheckList[cdId] = Time.UnscaledNow;
        return true;
    }

    /// <summary>
    /// With an <paramref name="exitTime"/> of -1 this is an entry, and the action runs unless already inside. Otherwise it
    /// asks to leave, and the action runs after that time unless there is another entry meanwhile.
    /// </summary>
    public void CheckEnterAndDelayExit(string checkActionName, Action action, float exitTime = NoTime)
    {
        var stay = checkEnterAndDelayExitDatas.GetValueOrDefault(checkActionName);
        if (exitTime != NoTime)
        {
            WaitDelay(exitTime, () =>
            {
                if (stay is null || !stay.IsExit(exitTime)) return;
                action();
                checkEnterAndDelayExitDatas.Remove(checkActionName);
            });
            return;
        }

        if (stay is null)
        {
            checkEnterAndDelayExitDatas[checkActionName] = stay = new EnterAndDelayExitData();
            action();
        }

        stay.ResetEnterTime();
    }

    private static void After(Wait? wait, Action call)
    {
        Visitor.Driver?.StartOneCoroutine(Steps());

        IEnumerator Steps()
        {
            if (wait is not null) yield return wait;
            call();
        }
    }

    private bool Forget(Action callback, PendingDelay delay)
    {
        if (!WaitDelayMap.TryGetValue(callback, out var delays) || !delays.Remove(delay)) return false;
        if (delays.Count == 0) WaitDelayMap.Remove(callback);
        return true;
    }

    private sealed class PendingDelay(float startTime)
    {
        public float StartTime => startTime;
    }
}
