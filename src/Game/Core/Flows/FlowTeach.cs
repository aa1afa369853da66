namespace QuarnNew;

/// <summary>The tutorial, in which a picked prop is shown off before it goes into the backpack.</summary>
public class FlowTeach : Flow
{
    private readonly PropPickEffectHandleArgs pickArgs = new();

    public override void OnEnter()
    {
        Visitor.Level.LoadScene(ConstValue.TeachScene);
        Visitor.View.ChangeView(TeachView.Instance);
        Visitor.EventCenter.AddListener(EventConst.PropGetPiked, OnPropGetPicked);
    }

    public override void OnLeave() => Visitor.EventCenter.RemoveListener(EventConst.PropGetPiked, OnPropGetPicked);

    private void OnPropGetPicked(object? value)
    {
        pickArgs.SetFromScene((PropGetPickedArgs)value!);
        Visitor.Window.Open(PropPickEffectHandleWindow.Instance, param: pickArgs);
    }
}
