namespace QuarnNew;

/// <summary>Keeps a button's plate as wide as its words in every language, and can act out a click with a skeleton.</summary>
public class MenuButtonShow : BaseZunButtonEffect
{
    public Image image_Back = null!;
    public RichLabel contextLabel = null!;
    public SkeletonImage? skeleton_Graphic;
    public float extraWidth = 60;
    public string idleKey = "Idle_";
    public string clickKey = "click_";
    public RectTransform? targetTransform;
    public Vector2 localTargetPos = new(-40, 0);
    [AudioId] public string clickAudioId = "";

    public bool IsAniming { get; private set; }

    public void ContextChanged() => FitPlate().Forget();

    /// <summary>Plays the click, runs <paramref name="callAction"/> and slides back to rest.</summary>
    public void ClickOver(Action? callAction)
    {
        if (clickAudioId != "") Visitor.Audio.Sound.Play(clickAudioId);
        if (skeleton_Graphic is not { } figure || targetTransform is not { } holder)
        {
            callAction?.Invoke();
            return;
        }

        figure.Transform.SetParent(holder);
        figure.Transform.SetAsFirstSibling();
        var controller = new SkGraphicCtl(figure);
        var seconds = 0f;
        controller.SetAnimation(0, clickKey, false, () =>
        {
            controller.Destroy();
            callAction?.Invoke();
            figure.Tracks?.Play(0, idleKey, loop: true);
            holder.AnchoredMoveTo(holder.AnchoredPosition with { X = 0 }, seconds).Then(() => IsAniming = false);
        });
        seconds = controller.TotalTime;
        figure.Transform.LocalMoveTo(localTargetPos.XYZ, seconds);
        IsAniming = true;
    }

    // A hidden label catches up with the language only when it is shown again.
    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        ContextChanged();
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        Visitor.Localization.AddListener(EventName.CHANGED, ContextChanged);
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        Visitor.Localization.RemoveListener(EventName.CHANGED, ContextChanged);
    }

    private async Task FitPlate()
    {
        // The label may hear of the new language after this does, and its text is set by that frame's tweens.
        await Wait.NextFrame(Lifetime);
        await Wait.EndOfFrame(Lifetime);
        var plate = image_Back.RectTransform;
        plate.SizeDelta = plate.SizeDelta with { X = contextLabel.PreferredWidth + extraWidth };
    }
}
