using System.Collections;

namespace TamselGameService;

/// <summary>One way of using a demo panel, such as logging in by phone: its fields, its checks and its request.</summary>
public abstract class UI_UserModeBase : BaseObject
{
    private const float TipSeconds = 3;

    /// <summary>What the panel's switch shows while this mode is on.</summary>
    public string switchStr = "";

    /// <summary>The line on which replies are shown.</summary>
    public TextGraphic? tipsText;

    /// <summary>Whether every field passes.</summary>
    public bool checkAction;

    public bool CheckAction => checkAction;

    public abstract void Init();

    /// <summary>Sends the mode's request; false, sending nothing, while a field does not pass.</summary>
    public abstract bool UserUrl(Action<BaseResponse>? success, Action<FailResponse>? fail);

    /// <summary>Checks every field, showing their tips, and keeps the outcome in <see cref="checkAction"/>.</summary>
    public abstract void CheckInputToAction();

    public virtual void UrlSuccess(BaseResponse reply, Action<BaseResponse>? callback)
    {
        callback?.Invoke(reply);
        Log.Info(reply.message);
        CheckInputToAction();
    }

    public virtual void UrlFail(FailResponse reply, Action<FailResponse>? callback) => callback?.Invoke(reply);

    /// <summary>Shows the text for three seconds. Each call clears the line when its own time is up, whatever it then shows.</summary>
    public void ShowTips(string text)
    {
        if (tipsText is null || IsDestroyed()) return;
        tipsText.Text = text;
        StartRoutine(ClearTips());
    }

    private IEnumerator ClearTips()
    {
        yield return Wait.UnscaledSeconds(TipSeconds);
        tipsText!.Text = "";
    }
}
