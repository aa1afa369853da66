namespace VudIruv;

/// <summary>When something was last entered.</summary>
public class EnterAndDelayExitData
{
    // A wait can end a rounding error short of its length, which must not keep an exit from ever happening.
    private const float Tolerance = 1e-3f;

    public float enterTime;

    public void ResetEnterTime() => enterTime = Time.Now;

    public bool IsExit(float delayTime) => Time.Now + Tolerance >= enterTime + delayTime;
}
