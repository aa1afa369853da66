namespace QuarnNew;

/// <summary>The dark between two scenes. Whoever enters it posts "ShowMaskFlow" straight after, to say where it leads.</summary>
public class FlowMask : Flow
{
    public override void OnEnter()
    {
        Visitor.Level.LoadScene(ConstValue.EmptyScene);
        Visitor.EventCenter.AddListener<string[], string>(EventConst.ShowMaskFlow, OnMaskChange);
    }

    public override void OnLeave() => Visitor.EventCenter.RemoveListener<string[], string>(EventConst.ShowMaskFlow, OnMaskChange);

    private static void OnMaskChange(string[] text, string targetScene)
    {
        if (!string.IsNullOrEmpty(targetScene)) Visitor.Level.LoadScene(targetScene);
    }
}
