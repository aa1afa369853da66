namespace VudIruv.AntiAddiction;

/// <summary>The age-rating badge of a start screen, shown where the kit applies; a click explains the rating.</summary>
public class AgeTipButton : AntiBaseObject
{
    public Button button = null!;

    /// <summary>One sprite for each <see cref="AgeTipType"/>.</summary>
    public List<Sprite> icons = [];

    protected override void OnAwake()
    {
        AntiAddictionSystem.OnLoadDataFinishHandle += Check;
        Check();
    }

    protected override void OnStart()
    {
        button.GetComponent<Image>()?.SizeToSprite();
        button.Clicked.AddListener(AgeTipWindow.Open);
    }

    protected override void OnDestroyHandle() => AntiAddictionSystem.OnLoadDataFinishHandle -= Check;

    private void Check()
    {
        var show = AntiAddictionSystem.IsPlatformEnable && AntiAddictionSystem.IsLanguageEnable && AntiSetting.Instance?.isShowAgeBtn == true;
        if (!show) SceneObject.SetActive(false);
        if (button.GetComponent<Image>() is { } image && AntiSetting.aboveAge < icons.Count) image.Sprite = icons[AntiSetting.aboveAge];
    }
}
