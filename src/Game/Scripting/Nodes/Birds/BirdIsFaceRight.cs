namespace QuarnNew.Nodes;

/// <summary>Whether the bird faces right.</summary>
public class BirdIsFaceRight : BaseTreeConditional
{
    public LittleBird bird = null!;

    protected override TaskState OnActionUpdate() => Verdict.Of(bird.IsFaceRight);
}
