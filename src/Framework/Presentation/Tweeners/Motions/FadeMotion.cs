namespace VudIruv;

/// <summary>Fades a screen between two opacities.</summary>
public class FadeMotion : SimpleMotion
{
    public float from = 1;
    public float to = 1;

    protected override void OnInitEffectHandle() => Fade(from, to, duration, animationCurve);
}
