namespace VudIruv;

/// <summary>Fades a screen's canvas group in and out, also while the game is paused.</summary>
public class FadeUIMotion : TweenUIMotion
{
    public float fadeTime = 0.5f;

    protected override Tween? CreateTween(ZunComponent screen, bool forward) => Fade(screen, forward, fadeTime)?.Unscaled();
}
