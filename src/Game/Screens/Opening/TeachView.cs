namespace QuarnNew;

/// <summary>The screen of the tutorial: a prop bar and nothing else.</summary>
public class TeachView : ViewBase
{
    private PropBarLogic _barLogic = null!;

    public static TeachView Instance => Visitor.Logic.Singleton<TeachView>("UI/TeachView");

    protected override void OnInitialize()
    {
        base.OnInitialize();
        _barLogic = transform.GetComponentInChildren<PropBarLogic>()!;
    }

    protected override void OnShowing(IUIParam? param)
    {
        base.OnShowing(param);
        _barLogic.Init();
    }
}
