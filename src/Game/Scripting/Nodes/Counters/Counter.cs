namespace QuarnNew.Nodes;

/// <summary>Adds one to a variable, which may be kept in the save.</summary>
public class Counter : ActionTask
{
    public SharedInt count = new();
    public SharedBool savedValue = new();
    public SharedString saveKey = new();

    public override void OnStart()
    {
        if (savedValue.Value) count.Value = Visitor.SaveData.GetData(saveKey.Value, 0);
    }

    public override TaskState OnUpdate()
    {
        count.Value++;
        return TaskState.Success;
    }

    public override void OnEnd()
    {
        if (savedValue.Value) Visitor.SaveData.SetData(saveKey.Value, count.Value);
    }
}
