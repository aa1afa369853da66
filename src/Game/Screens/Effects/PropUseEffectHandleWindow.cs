namespace QuarnNew;

/// <summary>A burst of sparks where a prop has been used.</summary>
public class PropUseEffectHandleWindow : PropEffectWindow
{
    public static PropUseEffectHandleWindow Instance =>
        Visitor.Logic.Singleton<PropUseEffectHandleWindow>("UI/PropUseEffectHandleWindow");

    protected override string AnimationName => "click";

    protected override void OnShowing(IUIParam? param)
    {
        base.OnShowing(param);
        PlayEffect(new Vector3(((PropUseEffectHandleArgs)param!).screenPos, 0));
    }
}
