namespace QuarnNew;

/// <summary>A window that only plays a skeleton's animation somewhere on the screen, and then closes itself.</summary>
public abstract class PropEffectWindow : WindowBase
{
    protected RectTransform _transform = null!;
    protected SkGraphicCtl _ctl = null!;

    public override bool IsModal => false;
    public override bool CloseIfTouchOutside => false;

    /// <summary>Going back would stop the animation, and with it whatever waits for its events.</summary>
    public override bool CanBackScreen => false;

    protected abstract string AnimationName { get; }

    public virtual void PlayEffect(Vector3 screenPos)
    {
        _transform.AnchoredPosition = screenPos.XY;
        _ctl.PlayAnimation(AnimationName, false, () => Visitor.Window.Close(this));
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        _transform = this.Part<RectTransform>("clickAnim");
        _ctl = new SkGraphicCtl(this.Part<SkeletonImage>("clickAnim"));
    }
}
