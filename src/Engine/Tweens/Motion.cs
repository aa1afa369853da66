namespace Offcuts.Engine;

/// <summary>
/// Tweens of its object that are set up in content: endless idle motion, one-off changes, or several of either at once.
/// Distances are in the parent's units and angles in degrees.
/// </summary>
public sealed class Motion : Component
{
    /// <summary>Rocks this far to either side, for ever.</summary>
    public float Sway;

    /// <summary>Rises and sinks this far, for ever.</summary>
    public float Bob;

    /// <summary>Wanders this far there and as far the other way, for ever.</summary>
    public Vector2 Drift;

    /// <summary>Turns this far in each <see cref="Duration"/>, for ever.</summary>
    public float Spin;

    /// <summary>Swells and shrinks by this fraction, below 1, for ever.</summary>
    public float Pulse;

    /// <summary>Dims by this fraction of its alpha and recovers, for ever.</summary>
    public float Glimmer;

    /// <summary>How far into its cycle idle motion starts, from 0 to 1, which keeps neighbours out of step.</summary>
    public float Phase;

    public Vector2? MoveTo;
    public Vector2? MoveBy;
    public float? RotateBy;
    public float? ScaleTo;
    public float? FadeTo;
    public Color? ColorTo;

    /// <summary>Rattles by this distance.</summary>
    public float Shake;

    /// <summary>Swells by this much and springs back.</summary>
    public float Punch;

    /// <summary>Seconds of one whole idle cycle, or of one lap of a change.</summary>
    public float Duration = 1;

    public float Delay;
    public Ease Ease = Ease.OutQuad;

    /// <summary>Laps of the changes; -1 for ever.</summary>
    public int Loops = 1;

    public LoopStyle LoopStyle;
    public bool Unscaled;
    public bool PlayOnStart = true;

    /// <summary>Runs when the changes have completed.</summary>
    public CallbackList Completed = new();

    private readonly List<Tween> _tweens = [];
    private Tween? _idling;

    /// <summary>The tweens of the latest run.</summary>
    public IReadOnlyList<Tween> Tweens => _tweens;

    public bool IsPlaying => _tweens.Exists(static tween => tween.IsPlaying);

    /// <summary>Puts back what the last run changed, and plays from the beginning.</summary>
    public void Restart()
    {
        Rewind();
        if (Shake != 0)
            _tweens.Add(Transform.ShakePosition(Shake, Duration));
        if (Punch != 0)
            _tweens.Add(Transform.PunchScale(new Vector3(Punch), Duration));
        Begin(Duration, Delay);
    }

    /// <summary>Arrives within this frame where a whole run would leave the object, and idles there.</summary>
    public void Settle()
    {
        Rewind();
        Begin(Loops < 0 ? Duration : 0, delay: 0);
    }

    /// <summary>Stops, and puts back what the last run changed.</summary>
    public void Rewind()
    {
        for (var i = _tweens.Count - 1; i >= 0; i--)
            _tweens[i].Undo();
        _tweens.Clear();
    }

    /// <summary>Stops where it is.</summary>
    public void Stop() => this.KillTweens();

    protected override void WhenStarted()
    {
        if (PlayOnStart && _tweens.Count == 0)
            Restart();
    }

    protected override void WhenEnabled() => _idling?.Resume();

    protected override void WhenDisabled() => _idling?.Pause();

    private void Begin(float changeSeconds, float delay)
    {
        _tweens.AddRange(Changes(changeSeconds).Select(change => change.Eased(Ease)));
        foreach (var tween in _tweens)
            tween.Looped(Loops, LoopStyle);
        _tweens.LastOrDefault()?.Then(Completed.Invoke);

        if (Sway != 0 || Bob != 0 || Drift != default || Spin != 0 || Pulse != 0 || Glimmer != 0)
            _tweens.Add(_idling = new IdleTween(this).Looped());
        foreach (var tween in _tweens)
            tween.For(this).Delayed(delay).Unscaled(Unscaled);
    }

    private IEnumerable<Tween> Changes(float seconds)
    {
        var look = new Look(SceneObject);
        if (MoveTo is { } place)
        {
            yield return Transform is RectTransform rect
                ? rect.AnchoredMoveTo(place, seconds)
                : Transform.LocalMoveTo(place.WithZ(Transform.LocalPosition.Z), seconds);
        }

        if (MoveBy is { } offset)
            yield return Transform.LocalMoveBy(offset.XYZ, seconds);
        if (RotateBy is { } turn)
            yield return Transform.LocalRotateBy(new Vector3(0, 0, turn), seconds);
        if (ScaleTo is { } scale)
            yield return Transform.ScaleTo(scale, seconds);
        if (ColorTo is { } color)
            yield return Tween.Value(() => look.Color, value => look.Color = value, color, seconds);
        if (FadeTo is { } alpha)
            yield return Tween.Value(() => look.Alpha, value => look.Alpha = value, alpha, seconds);
    }
}
