namespace QuarnNew;

/// <summary>
/// A heater held down to warm a body: the temperature climbs from a start to an end value and round again, and the
/// puzzle is solved when it is let go of inside the band.
/// </summary>
public class C2_L10_3 : MiniGame
{
    public int startValue;
    public int endValue = 100;

    /// <summary>Seconds for one climb from the start to the end value.</summary>
    public float duration = 3;

    public Curve? curve;
    public int minCorrectValue;
    public int maxCorrectValue;

    /// <summary>From this temperature on, the body shakes.</summary>
    public int shakeValue = 130;

    /// <summary>Played when the control is let go of outside the band.</summary>
    [AudioId] public string wrongAudioId = "";

    public float startHeight;
    public float endHeight = 1;

    /// <summary>Animation 0 calm and 1 shaking, both looping.</summary>
    public SkAnimData animData = new();

    public LocalizationLabel temperatureLabel = null!;

    /// <summary>The rising column, drawn sliced or tiled.</summary>
    public SpriteRenderer temperatureSprite = null!;

    public SceneObject gameController = null!;
    public ZunPlayTween gameControllerTween = null!;

    private int _currentTemperature;
    private float _progress;
    private Tween? _temperatureTweener;

    /// <summary>Shows the control; the climb waits, paused, for the first press.</summary>
    [BoundInContent]
    public void Launch()
    {
        if (IsUnlock()) return;
        gameController.SetActive(true);
        gameControllerTween.PlayForward();
        _temperatureTweener?.Kill();

        // Linear unless the curve says otherwise: a tween's own ease would rush the start of the climb.
        _temperatureTweener = Tween.Value(Getter, Setter, 1, duration)
            .Eased(Ease.Linear)
            .Eased(curve)
            .Looped(Tween.Forever, LoopStyle.Restart)
            .For(this);
        _temperatureTweener.Pause();
    }

    [BoundInContent]
    public void OnPointerDown()
    {
        if (!IsUnlock()) _temperatureTweener?.Resume();
    }

    [BoundInContent]
    public void OnPointerUp()
    {
        if (IsUnlock()) return;
        _temperatureTweener?.Pause();
        CheckCanUnlock();
        if (!IsUnlock()) Feedback.Play(wrongAudioId);
    }

    public float Getter() => _progress;

    public void Setter(float progress)
    {
        _progress = progress;
        _currentTemperature = (int)(startValue + (endValue - startValue) * progress);
        animData.Controller?.PlayAnimation(animData.GetAnim(_currentTemperature >= shakeValue ? 1 : 0), true);
        temperatureLabel.ChangeText(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}°C", _currentTemperature), useEffect: false);
        temperatureSprite.Size = new Vector2(temperatureSprite.Size.X, startHeight + (endHeight - startHeight) * progress);
    }

    public override bool CanUnlock() => minCorrectValue <= _currentTemperature && _currentTemperature <= maxCorrectValue;

    protected override void OnUnlock()
    {
        base.OnUnlock();
        _temperatureTweener?.Kill();
        gameControllerTween.PlayReverse();
    }

    // A close-up shut while the control is held never hears the release, and the climb would run on unseen.
    protected override void OnLeave()
    {
        base.OnLeave();
        _temperatureTweener?.Pause();
    }
}
