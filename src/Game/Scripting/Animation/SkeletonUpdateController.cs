namespace QuarnNew;

/// <summary>Takes over the clock of the skeleton on its object, so that a crowd of them need not all move every frame.</summary>
public abstract class SkeletonUpdateController : Component
{
    /// <summary>Also updates as soon as <see cref="minDelta"/> seconds have gathered.</summary>
    public bool hasMinDelta;

    public float minDelta = 0.04f;

    /// <summary>How many frames are skipped between updates.</summary>
    public int reduceFrame = 1;

    protected int currentFrame;
    protected float currentDelta;
    protected Skeleton skeleton = null!;

    protected override void WhenCreated()
    {
        skeleton = GetComponent<Skeleton>()!;
        skeleton.Enabled = false;
        currentFrame = Chance.Range(0, reduceFrame + 1);
    }

    protected abstract void NormalUpdate();

    protected abstract void MinDeltaUpdate();
}
