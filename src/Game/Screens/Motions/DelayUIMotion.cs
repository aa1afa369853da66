namespace QuarnNew;

/// <summary>Moves nothing; it only puts off the end of a screen's show or close.</summary>
public class DelayUIMotion(float delayTime) : BaseUIMotion
{
    private readonly float delayTime = delayTime;

    protected override void OnPlayHandle(bool forward) => DelayUtility.Run(delayTime, Finish);
}
