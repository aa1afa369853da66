namespace QuarnNew;

/// <summary>Advances a skeleton on some frames only, each time by all the time that has passed.</summary>
public class SkeletonAnimationUpdateController : SkeletonUpdateController
{
    /// <summary>The moment, from 0 to 1, that <see cref="PreviewAnima"/> shows.</summary>
    public float previewTime;

    private float currentTime;

    private Skeleton anima => skeleton ??= GetComponent<Skeleton>()!;

    public void PreviewAnima()
    {
        if (anima.Tracks?[0] is { } playback) playback.Time = playback.Animation.Duration * Maths.Clamp01(previewTime);
        anima.Advance(0);
    }

    protected override void WhenEnabled()
    {
        currentTime = Time.Now;
        anima.Pose?.Reset();
    }

    protected override void Update()
    {
        if (hasMinDelta) MinDeltaUpdate();
        else NormalUpdate();
    }

    protected override void NormalUpdate()
    {
        if (currentFrame++ >= reduceFrame) CatchUp();
    }

    protected override void MinDeltaUpdate()
    {
        currentDelta += Time.Delta;
        if (currentFrame++ < reduceFrame && currentDelta < minDelta) return;
        currentDelta -= minDelta;
        CatchUp();
    }

    private void CatchUp()
    {
        anima.Advance(Time.Now - currentTime);
        (currentFrame, currentTime) = (0, Time.Now);
    }
}
