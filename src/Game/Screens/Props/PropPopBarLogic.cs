namespace QuarnNew;

/// <summary>One line of a <see cref="PropPopGroupLogic"/>. It drifts to and fro while it shows.</summary>
public class PropPopBarLogic : PoolComponent
{
    public const float PreIndentPixelX = 0;
    public const float PreIndentPixelY = 200;

    private CanvasGroup _canvasGroup = null!;
    private LocalizationLabel _label = null!;
    private Transform _root = null!;
    private Tween? _sequence;

    public float Alpha
    {
        get => _canvasGroup.Alpha;
        set => _canvasGroup.Alpha = value;
    }

    public void Enable()
    {
        Disable();
        var home = _root.LocalPosition;
        var reach = (Chance.Range(0, 2) == 1 ? 1 : -1) * Chance.Range(15f, 20f);
        _sequence = Tween.Sequence()
            .AppendWait(Chance.Range(0, 0.3f))
            .Append(_root.LocalMoveTo(new Vector3(home.X + reach, home.Y + Chance.Range(-10, 10), 0), 2))
            .Append(_root.LocalMoveTo(new Vector3(home.X - reach, home.Y + Chance.Range(-10, 10), 0), 4))
            .Looped(Tween.Forever, LoopStyle.Yoyo);
    }

    public void Disable() => _sequence?.Kill();

    public void SetIndent(int indent) => _root.LocalPosition = new Vector3(PreIndentPixelX, PreIndentPixelY, 0) * indent;

    public void SetLabel(string key) => _label.ChangeLocalization(key);

    public void SetText(string text) => _label.ChangeText(text);

    public void Hide() => Alpha = 0;

    /// <summary>Cancelling leaves the line as faint as it is at that moment.</summary>
    public async Task DoFade(float alpha, float duration, float delay, CancellationTokenSource source)
    {
        await Wait.Seconds(delay, source.Token);
        var fade = _canvasGroup.FadeTo(alpha, duration);
        using var stop = source.Token.Register(fade.Kill);
        await fade.AsTask(source.Token);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        _label = this.Part<LocalizationLabel>("Label");
        _root = this.Part<Transform>("root");
        _canvasGroup = GetComponent<CanvasGroup>()!;
    }
}
