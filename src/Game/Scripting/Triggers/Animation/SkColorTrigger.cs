namespace QuarnNew;

/// <summary>Tints a skeleton when <see cref="PlayColor"/> is called. A fade ends when the alpha has arrived.</summary>
public class SkColorTrigger : SkAnimPlayerBase
{
    public Color toColor;
    public bool isFade;
    public float speed = 1;

    public bool IsOn { get; set; }

    public void PlayColor()
    {
        if (isFade) IsOn = true;
        else skeleton.Color = toColor;
    }

    protected override void LateUpdate()
    {
        if (!isFade || !IsOn) return;
        if (Math.Abs(skeleton.Alpha - toColor.A) <= 0.01f) IsOn = false;
        else skeleton.Color = Color.Lerp(skeleton.Color, toColor, Maths.Clamp01(Time.Delta * speed));
    }
}
