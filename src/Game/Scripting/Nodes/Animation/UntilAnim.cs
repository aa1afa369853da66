namespace QuarnNew.Nodes;

/// <summary>Waits until a track plays a certain animation.</summary>
public class UntilAnim : BaseTreeAction
{
    public Skeleton animation = null!;
    public string waitAnimName = "";
    public int track;

    public override TaskState OnUpdate() => Verdict.Until(animation.Tracks?[track]?.Animation.Name == waitAnimName);
}
