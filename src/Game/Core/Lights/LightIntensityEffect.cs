/*
 * Drives a light's intensity through one tweened progress value. Begin builds a sequence that
 * takes the progress to 1 and, when looping, back to 0; each step passes through SetProgress,
 * which maps it between begin and end. Enabling can start the effect, and disabling stops it.
 */
namespace QuarnNew;

/// <summary>Makes a light breathe between two intensities.</summary>
public class LightIntensityEffect : LightEffectObject
{
    public Light2D light2D = null!;
    public bool startOnEnable;

    /// <summary>Rises and falls for ever. When off, it only rises, <see cref="playCount"/> times.</summary>
    public bool loop = true;
    public int playCount = Tween.Forever;
    public LoopStyle loopType = LoopStyle.Yoyo;

    /// <summary>Of one rise or one fall.</summary>
    public float duration = 3;
    public float begin;
    public float end;
    public Ease ease = Ease.Linear;

    private float _progress;
    private Sequence? _sequence;

    public override void Begin()
    {
        // Ends a running sequence first, so that two never drive the same light.
        Stop();
        _sequence = Tween.Sequence().Append(ProgressTo(1));
        if (loop) _sequence.Append(ProgressTo(0));
        _sequence.Looped(loop ? Tween.Forever : playCount, loopType).For(this);
    }

    public override void Stop()
    {
        _sequence?.Kill();
        _sequence = null;
    }

    protected override void WhenEnabled()
    {
        if (startOnEnable) Begin();
    }

    protected override void WhenDisabled() => Stop();

    private Tween ProgressTo(float goal) => Tween.Value(() => _progress, SetProgress, goal, duration).Eased(ease);

    private void SetProgress(float progress)
    {
        _progress = progress;
        // With begin 2 and end 6, a progress of 0.25 gives 3; one outside 0 to 1 is held at the
        // nearer end.
        light2D.Intensity = float.Lerp(begin, end, Math.Clamp(progress, 0, 1));
    }
}
