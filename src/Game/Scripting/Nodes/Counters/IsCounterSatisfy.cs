namespace QuarnNew.Nodes;

/// <summary>Whether a count, of the tree or from the save, has reached a target.</summary>
public class IsCounterSatisfy : ConditionalTask
{
    public SharedInt count = new();
    public SharedInt target = new();
    public SharedBool savedValue = new();
    public SharedString saveKey = new();

    public override void OnStart()
    {
        if (savedValue.Value) count.Value = Visitor.SaveData.GetData(saveKey.Value, 0);
    }

    public override TaskState OnUpdate() => Verdict.Of(count.Value >= target.Value);
}
