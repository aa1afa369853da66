namespace VudIruv;

/// <summary>Plays one group of the tweeners that were authored on a screen.</summary>
public class TweensMotion : BaseTweenMotion
{
    public int tweenGroup;

    public override int TweenGroup => tweenGroup;
}
