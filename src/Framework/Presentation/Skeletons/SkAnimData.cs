namespace VudIruv;

/// <summary>A skeleton and the names of its animations, for a screen or puzzle to embed.</summary>
public class SkAnimData
{
    public Transform? target;

    /// <summary>Takes precedence over <see cref="target"/>.</summary>
    public Transform? skeletonTarget;

    public string[] anims = [];

    private SkeletonEntity? _controller;

    public Transform? SkeletonTarget => skeletonTarget.OrNull() ?? target.OrNull();

    public SkeletonEntity? Controller
    {
        get
        {
            if (SkeletonTarget is { } skeleton) return _controller ??= new SkeletonEntity(skeleton);
            Log.Error("未设置target");
            return null;
        }
    }

    public string GetAnim(int index) => anims.ElementAtOrDefault(index) ?? "";
}
