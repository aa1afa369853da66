/*
 * Keeps a leg's direction and bends its bone to match, at once or over BendTime. Clicks and
 * PutInState both pass through SetLeg to Refresh, which posts OnValueChanged when the direction is
 * right, and the puzzle then runs its win test.
 */
namespace QuarnNew;

/// <summary>A leg bent left or right by a bone; each click bends it the other way.</summary>
public class C4_L04_2_Leg : StateCyclerItem
{
    private const float BendAngle = 88;
    private const float BendTime = 0.2f;

    public Transform controlBone = null!;
    public ELegDirection originDirection;
    public ELegDirection correctDirection;

    private ELegDirection _direction;
    private Tween? _bend;

    /// <summary>
    /// Right is 0 and Left is 1, the numbers that StateIndex gives and PutInState casts back, so
    /// reordering them changes what a state means.
    /// </summary>
    public enum ELegDirection { Right, Left }

    public ELegDirection Direction => _direction;

    public override int StateCount => 2;

    public override int OriginState => (int)originDirection;

    public override int StateIndex => (int)_direction;

    public static float GetAngle(ELegDirection direction) => direction switch
    {
        ELegDirection.Right => -BendAngle,
        ELegDirection.Left => BendAngle,
        _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, null),
    };

    public override bool IsCorrect() => _direction == correctDirection;

    public override void PutInState(int state) => SetLeg((ELegDirection)state, false);

    public void SetLeg(ELegDirection direction, bool useEffect)
    {
        _direction = direction;
        Refresh(useEffect);
    }

    public void Refresh(bool useEffect)
    {
        // A bend still running would keep pulling the bone towards its earlier angle.
        _bend?.Kill();
        var angle = GetAngle(_direction);
        if (useEffect) _bend = controlBone.LocalRotateTo(new Vector3(0, 0, angle), BendTime);
        else controlBone.SetLocalAngleZ(angle);
        // Posted as an animated bend starts, not when it ends, and for a leg set without effect
        // too.
        if (IsCorrect()) MiniGame.PostEvent(C4_L04_2.EventName.OnValueChanged);
    }

    /// <summary>Bends the bone as the leg starts, for whoever lays out the scene.</summary>
    public void PreviewOrigin() => controlBone.SetLocalAngleZ(GetAngle(originDirection));

    protected override void OnClicked() => SetLeg(_direction == ELegDirection.Right ? ELegDirection.Left : ELegDirection.Right, true);
}
