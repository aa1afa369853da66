namespace QuarnNew;

/// <summary>A wire of <see cref="C3_L09_1"/> with a lever: open, it stops the current at its end.</summary>
public class C3_L09_1_Switch : C3_L09_1_Line, IC3_L09_1_ClickElement, IPointerClick
{
    private const float OpenAngle = 45;

    /// <summary>Closed.</summary>
    public bool SwitchOn = true;

    /// <summary>Seconds the lever takes to turn.</summary>
    public float duration = 0.2f;

    public Transform view = null!;

    private Tween? _leverTween;

    public void OnPointerClick(PointerEvent e)
    {
        if (e.Button == PointerButton.Left) SceneObject.TellUpwards("OnElementClick", this);
    }

    // A switch that carries current cannot be opened. Opening one does not cut current already passed on.
    public void OnClickHandle()
    {
        if (IsActive && SwitchOn) return;
        SwitchOn = !SwitchOn;
        _leverTween?.Kill();
        _leverTween = view.LocalRotateTo(new Vector3(0, 0, SwitchOn ? 0 : OpenAngle), duration).Then(OnLeverTurned);
    }

    public override void OnReset()
    {
        base.OnReset();
        SwitchOn = true;
        OnClickHandle();
    }

    protected override void PassOn()
    {
        if (SwitchOn) base.PassOn();
    }

    // Read when the turn ends: a lever turned open again meanwhile passes nothing.
    private void OnLeverTurned()
    {
        if (IsActive && SwitchOn) nextElement?.ActiveByElement(this);
    }
}
