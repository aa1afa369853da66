namespace QuarnNew.Nodes;

/// <summary>Whether an <see cref="AnimTreeController"/> of this animation id has ever run.</summary>
public class IsPlayedAnim : ConditionalTask
{
    public SharedString animID = new();

    public override TaskState OnUpdate() => Verdict.Of(AnimSaveData.Instance.PlayedAnim(animID.Value));
}
