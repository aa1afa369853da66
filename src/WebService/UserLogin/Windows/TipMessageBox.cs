namespace TamselGameService.UserLogin;

/// <summary>Where the welcome tip is in its passage.</summary>
public enum TipMessageBoxState
{
    INIT_EFFECT,
    QUIT_EFFECT,
    CLOSE,
}

/// <summary>The welcome that slides in after a login, stays, slides out and closes itself.</summary>
public class TipMessageBox : ALMessageBox
{
    public float showTime = 2;
    public float closeTime = 2;

    /// <summary>The distance moved in each frame.</summary>
    public float speed = 5;

    public Vector3 startPos;
    public Vector3 targetPos;

    [NotAuthored] public TipMessageBoxState state;

    // Unscaled times, since the game behind may be paused.
    private float endShowtTime;
    private float endCloseTime;
    private string? nickName;
    private string? _plainGreeting;

    /// <param name="args">A <see cref="LoginSuccessResponse"/>, to greet the player by name.</param>
    public static void Open(bool closeCurrent, params object?[]? args) =>
        ALGUIControl.OpenMessageBox(nameof(TipMessageBox), closeCurrent, args);

    public void SetStartPos() => startPos = Transform.LocalPosition;

    public void SetTargetPos() => targetPos = Transform.LocalPosition;

    public void ReStartPos() => Transform.LocalPosition = startPos;

    public void ReTargetPos() => Transform.LocalPosition = targetPos;

    protected override void OnShowIng(object?[] args)
    {
        base.OnShowIng(args);
        if (args is [LoginSuccessResponse login, ..]) nickName = login.data?.data?.nickName;
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        (endShowtTime, state) = (Time.UnscaledNow + showTime, TipMessageBoxState.INIT_EFFECT);
        ReStartPos();

        // The box is kept for the next login, whose player must not be greeted by this one's name.
        _plainGreeting ??= messageInfo?.Text;
        messageInfo?.Text = string.IsNullOrEmpty(nickName) ? _plainGreeting : nickName + ",欢迎进入游戏";
    }

    protected override void Update()
    {
        if (state == TipMessageBoxState.INIT_EFFECT && SlideUntil(endShowtTime, targetPos))
        {
            (state, endCloseTime) = (TipMessageBoxState.QUIT_EFFECT, Time.UnscaledNow + closeTime);
        }
        else if (state == TipMessageBoxState.QUIT_EFFECT && SlideUntil(endCloseTime, startPos))
        {
            state = TipMessageBoxState.CLOSE;
            CloseMessageBox();
        }
    }

    /// <summary>Moves one step, and tells whether the time is up.</summary>
    private bool SlideUntil(float endTime, Vector3 goal)
    {
        Transform.LocalPosition = Transform.LocalPosition.MovedTowards(goal, speed);
        return Time.UnscaledNow > endTime;
    }
}
