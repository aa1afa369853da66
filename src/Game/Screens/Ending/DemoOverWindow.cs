/*
 * Shows the closing page of a trial in the player's language and leads back to the menu.
 * OnInitialize collects the parts, OnShowing switches between the Chinese and the English page and
 * places that page's button holder, and OnClickClose changes the flow and closes the window. Each
 * showing also calls DeleteSaveOld.
 */
namespace QuarnNew;

/// <summary>Ends a trial version. Showing it a second time wipes the main save, so the full game never opens it.</summary>
public class DemoOverWindow : WindowBase
{
    private const float WideRatio = 1.7777778f;
    private const float ReferenceHeight = 1080;
    private const float BottomMargin = 60;

    private Button button_Close = null!;
    private SceneObject go_CN = null!;
    private SceneObject go_EN = null!;
    private RectTransform parent_CN = null!;
    private RectTransform parent_EN = null!;

    public static DemoOverWindow Instance => Visitor.Logic.Singleton<DemoOverWindow>("UI/DemoOverWindow");

    /// <summary>Puts the holder just above the bottom edge of the 16:9 picture.</summary>
    public void ButtonPosInit(RectTransform trans)
    {
        var size = button_Close.GetComponent<Graphic>()!.Canvas!.RootCanvas.RectTransform.Size;
        // A 2400 x 1080 canvas is wider than 16:9 and gives 60. At 1440 x 1080 the picture is 810
        // high, which leaves a bar of 135 below it, so Y becomes 195.
        var y = size.X / size.Y >= WideRatio
            ? size.Y / ReferenceHeight * BottomMargin
            : (size.Y - size.X / WideRatio) / 2 + BottomMargin;
        trans.AnchoredPosition = trans.AnchoredPosition with { Y = y };
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        var parts = GetComponent<ReferenceCollector>()!;
        button_Close = AddClickListener(parts, "Button_Close", OnClickClose)!;
        go_CN = parts.Get<SceneObject>("GO_CN")!;
        go_EN = parts.Get<SceneObject>("GO_EN")!;
        parent_CN = parts.Get<RectTransform>("Parent_CN")!;
        parent_EN = parts.Get<RectTransform>("Parent_EN")!;
    }

    protected override void OnShowing(IUIParam? param)
    {
        base.OnShowing(param);
        // Any language other than Chinese gets the English page.
        var isChinese = Visitor.UserData.LanguageId == LanguageId.Chinese;
        go_CN.SetActive(isChinese);
        go_EN.SetActive(!isChinese);
        ButtonPosInit(isChinese ? parent_CN : parent_EN);
        // Nothing in this class tells a first showing from a later one, so opening the window
        // merely to check its layout makes this call too.
        Visitor.GameController.DeleteSaveOld();
    }

    private void OnClickClose()
    {
        Visitor.Flow.Change<FlowMenu>();
        Visitor.Window.Close(this);
    }
}
