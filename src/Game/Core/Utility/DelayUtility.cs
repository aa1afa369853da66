using System.Collections;

namespace QuarnNew;

/// <summary>Delayed calls on the frame driver. They outlive the scene, so an owner that may not should stop its own.</summary>
public static class DelayUtility
{
    /// <summary>Calls after that much scaled time, or inside this call for exactly 0.</summary>
    public static Routine? Run(float delayTime, Action? act)
    {
        return Visitor.Driver?.StartOneCoroutine(Steps());

        IEnumerator Steps()
        {
            if (delayTime != 0) yield return Wait.Seconds(delayTime);
            act?.Invoke();
        }
    }

    public static void Stop(Routine? routine) => routine?.Stop();
}
