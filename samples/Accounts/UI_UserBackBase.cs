namespace TamselGameService;

/// <summary>
/// A demo panel of several modes, one shown at a time. Its action button can be pressed only while the shown mode's fields
/// all pass, and the tips follow the fields as they are typed.
/// </summary>
public abstract class UI_UserBackBase : BaseObject
{
    public Button button_Action = null!;
    public UI_UserModeBase[] modeArr = [];
    public TextGraphic text_Switch = null!;
    public int currentLoginIndex;

    private UI_UserModeBase CurrentMode => modeArr[currentLoginIndex];

    /// <summary>Shows the first mode.</summary>
    public virtual void Init()
    {
        currentLoginIndex = modeArr.Length - 1;
        SwitchMode(true);
    }

    /// <summary>Shows the next mode, clearing every mode's fields first when <paramref name="needInit"/>.</summary>
    public void SwitchMode(bool needInit)
    {
        currentLoginIndex = (currentLoginIndex + 1) % modeArr.Length;
        foreach (var mode in modeArr)
        {
            if (needInit) mode.Init();
            mode.SceneObject.SetActive(false);
        }

        CurrentMode.SceneObject.SetActive(true);
        text_Switch.Text = CurrentMode.switchStr;
        CurrentMode.CheckInputToAction();
    }

    public virtual void UpdateAction()
    {
        CurrentMode.CheckInputToAction();
        SetActionButton(CurrentMode.CheckAction);
    }

    public void SetActionButton(bool active) => button_Action.Interactable = active;

    public void ActionToUrl() => CurrentMode.UserUrl(UrlSuccess, UrlFail);

    public abstract void UrlSuccess(BaseResponse reply);

    public abstract void UrlFail(FailResponse reply);

    protected override void OnStart() => Init();

    protected override void Update()
    {
        if (isStarted) UpdateAction();
    }
}
