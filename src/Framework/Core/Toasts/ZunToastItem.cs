namespace VudIruv;

/// <summary>A toast that rises a little, stays, and is gone.</summary>
public class ZunToastItem : BaseZunToastItem
{
    public Label? msgTextUI;
    public RichLabel? msgTextRich;
    public Transform effectContainer = null!;
    public float tweenDuration = 0.5f;
    public float tweenYDistance = 10;

    protected override void OnShowHandle()
    {
        msgTextUI?.Text = message;
        msgTextRich?.Text = message;
        effectContainer.LocalPosition = effectContainer.LocalPosition with { Y = 0 };
        effectContainer.LocalMoveYTo(tweenYDistance, tweenDuration).Then(ShowComplete);
    }

    protected override void OnCloseHandle() => CloseComplete();
}
