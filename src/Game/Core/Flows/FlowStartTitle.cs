namespace QuarnNew;

/// <summary>The title sequence, over an empty scene.</summary>
public class FlowStartTitle : Flow
{
    public override void OnEnter() => Visitor.Level.LoadScene(ConstValue.EmptyScene);

    public override void OnLeave() { }
}
