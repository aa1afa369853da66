namespace QuarnNew;

/// <summary>
/// Fades and swells a group as one picture. Nothing in it really moves, so a puzzle can measure itself meanwhile.
/// </summary>
public class GroupFadeTrigger : TriggerObject
{
    public SortingGroup group = null!;
    public float fromAlpha = 1;
    public float toAlpha = 1;
    public float fromSwell = 1;
    public float toSwell = 1;
    public float duration = 0.25f;
    public Ease ease = Ease.OutQuad;

    public override bool CanTurnOn => true;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        group.KillTweens();
        Apply(0);
        Tween.Value(0, 1, duration, Apply).Eased(ease).For(group);
    }

    private void Apply(float progress) =>
        (group.Alpha, group.Swell) = (float.Lerp(fromAlpha, toAlpha, progress), float.Lerp(fromSwell, toSwell, progress));
}
