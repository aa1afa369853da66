namespace QuarnNew;

/// <summary>A tree of an <see cref="AnimTreeController"/>, and the showings on which it runs.</summary>
public class AnimBehavior
{
    public BehaviorTree? behaviorTree;
    public EPlayAnimCondition condition = EPlayAnimCondition.Always;

    [NotAuthored] public bool isFirstTime;

    public enum EPlayAnimCondition { FirstTimeOnly = 1, ExceptFirstTime, Always }

    public void Play()
    {
        if ((condition, isFirstTime) is (EPlayAnimCondition.Always, _)
            or (EPlayAnimCondition.FirstTimeOnly, true) or (EPlayAnimCondition.ExceptFirstTime, false)) RunBehavior();
    }

    public void RunBehavior() => behaviorTree.OrNull()?.Enabled = true;
}
