namespace QuarnNew;

/// <summary>The voice of the control beside it: it sounds when pressed, and a slider ticks along its way.</summary>
public class ControlSound : BaseObject, IPointerDown
{
    private const int SliderNotches = 10;

    [AudioId] public string audioId = AudioId.Click;

    private int _notch;

    public void Play()
    {
        if (Visitor.IsReady) Visitor.Audio.Sound.Play(audioId);
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (e.Button == PointerButton.Left && GetComponent<Widget>() is null or { IsInteractable: true }) Play();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (GetComponent<Slider>() is { } slider) slider.ValueChanged.AddListener(_ => OnSlid(slider));
    }

    private void OnSlid(Slider slider)
    {
        var notch = (int)MathF.Round(slider.Fraction * SliderNotches);
        if (notch != _notch && slider.IsPressed) Play();
        _notch = notch;
    }
}
