namespace QuarnNew.Nodes;

/// <summary>Goes to another scene by way of the mask flow.</summary>
public class ChangeFlowMask : InstantAction
{
    [SceneName] public string targetScene = "";
    public string[] text = [];

    protected override void Act()
    {
        Visitor.Flow.Change<FlowMask>();
        Visitor.EventCenter.PostEvent(EventConst.ShowMaskFlow, text, targetScene);
    }
}
