namespace QuarnNew;

/// <summary>The title sequence, over an empty scene.</summary>
public class FlowStartTitle : Flow
{
    public override void OnEnter() =>
        Visitor.Level.LoadScene(ConstValue.EmptyScene, new LoadSceneArgs(() => Visitor.View.ChangeView(StartTitleView.Instance)));

    public override void OnLeave() { }
}
