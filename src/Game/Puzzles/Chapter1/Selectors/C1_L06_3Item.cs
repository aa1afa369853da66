namespace QuarnNew;

/// <summary>
/// A sun on a ratchet, which glides clockwise to its next place at each tap. Where its places lie on a circle round this
/// object's origin it keeps to that arc, and from the last place it goes on round, out of sight below, and comes up again at
/// the first. A drag the other way cannot turn it back: it only clicks, and the sun kicks against the pawl.
/// </summary>
public class C1_L06_3Item : Selector<int>, IBeginDrag, IDrag, IEndDrag
{
    private const float GlideSeconds = 0.5f;
    private const float KickSeconds = 0.3f;
    private const float KickDegrees = 12;

    /// <summary>How far back round the arc a finger must turn before the ratchet answers; less is a wobbly tap.</summary>
    private const float BackwardsDegrees = 12;

    /// <summary>Below the horizon, as a share of the radius, where a sun going round has faded out.</summary>
    private const float SetsBelow = 0.3f;

    public Transform icon = null!;

    /// <summary>Their local positions count, so they belong beside the icon.</summary>
    public Transform[] pos = [];

    /// <summary>What a drag the wrong way sounds like.</summary>
    [AudioId] public string refusedSound = "";

    private Tween? _glide;
    private Tween? _kick;
    private float _angle;
    private float _radius;
    private float _kickAngle;
    private bool _shortestWay;
    private float _pressAngle;
    private bool _refused;

    protected override string ChangeEvent => C1_L06_3.EventName.OnValueChange;

    protected override int NextState => isOn + 1 < pos.Length ? isOn + 1 : 0;

    // A saved place is shown by the short way: only the player's taps go round.
    public override void Restore(int state)
    {
        _shortestWay = true;
        base.Restore(state);
        _shortestWay = false;
    }

    public void OnBeginDrag(PointerEvent e) => (_pressAngle, _refused) = (FingerAngle(e.PressPosition), false);

    public void OnDrag(PointerEvent e)
    {
        if (_refused || !clickEnable) return;
        var back = Wrapped(FingerAngle(e.Position) - _pressAngle);
        if (back < BackwardsDegrees) return;
        _refused = true;
        Feedback.Play(refusedSound);
        Kick();
    }

    public void OnEndDrag(PointerEvent e) { }

    protected override void Show()
    {
        if (isOn >= pos.Length) return;
        var target = pos[isOn].LocalPosition;
        _glide?.Kill();
        StopKick();
        var from = icon.LocalPosition;
        if (!OnArc(from) || !OnArc(target))
        {
            _glide = icon.LocalMoveTo(target, GlideSeconds);
            return;
        }

        var (start, end) = (AngleOf(from), AngleOf(target));
        var clockwise = -Modulo(start - end, 360);
        var turn = _shortestWay ? Wrapped(end - start) : clockwise;
        var (startRadius, endRadius) = (from.XY.Length(), target.XY.Length());
        _glide = Tween.Value(0f, 1f, GlideSeconds, progress =>
        {
            (_angle, _radius) = (start + turn * progress, float.Lerp(startRadius, endRadius, progress));
            Place();
        }).For(this).Then(() =>
        {
            (_angle, _radius) = (end, endRadius);
            Place();
        });
    }

    private static bool OnArc(Vector3 place) => place.XY.Length() > 0.01f;

    private static float AngleOf(Vector3 place) => float.RadiansToDegrees(MathF.Atan2(place.Y, place.X));

    private static float Modulo(float value, float by) => (value % by + by) % by;

    /// <summary>The same turn, between -180 and 180 degrees.</summary>
    private static float Wrapped(float degrees) => Modulo(degrees + 180, 360) - 180;

    private float FingerAngle(Vector2 screenPoint) => AngleOf(Transform.ToLocalPoint(ZunTool.ScreenToWorldPos(screenPoint)));

    private void Kick()
    {
        if (!OnArc(icon.LocalPosition)) return;
        if (_glide is not { IsActive: true }) (_angle, _radius) = (AngleOf(icon.LocalPosition), icon.LocalPosition.XY.Length());

        // A jerk back towards the finger, and the pawl lets it drop home again.
        _kick = Tween.Value(0f, 1f, KickSeconds, progress =>
        {
            _kickAngle = KickDegrees * MathF.Sin(progress * MathF.PI) * (1 - progress);
            Place();
        }).For(this).Then(StopKick);
    }

    private void StopKick()
    {
        _kick?.Kill();
        _kick = null;
        if (_kickAngle == 0) return;
        _kickAngle = 0;
        Place();
    }

    private void Place()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(_angle + _kickAngle));
        icon.LocalPosition = new Vector3(cos * _radius, sin * _radius, icon.LocalPosition.Z);
        if (icon.GetComponent<SpriteRenderer>() is { } sun) sun.Color = sun.Color with { A = Math.Clamp(1 + sin / SetsBelow, 0, 1) };
    }
}
