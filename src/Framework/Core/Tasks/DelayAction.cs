namespace VudIruv;

/// <summary>Completes after some seconds of scaled time.</summary>
public class DelayAction(float delayTime) : NodeAction
{
    private readonly float _delayTime = delayTime;

    protected override void OnStartImplement() => Delay(_delayTime, FinishCallBack);
}
