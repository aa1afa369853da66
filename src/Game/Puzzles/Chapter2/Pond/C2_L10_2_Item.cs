namespace QuarnNew;

/// <summary>A fish that swims its path round a centre; a tap makes it dart along its way and circle on round a moved centre.</summary>
public class C2_L10_2_Item : Clickable
{
    public C2_L10_2_BaseFunction function = new C2_L10_2_CircleFunction();

    /// <summary>Degrees a second; a negative speed swims clockwise.</summary>
    public float angleSpeed;
    public float defaultAngle;
    public Vector2 defaultOffset;
    public float startledDistance = 0.4f;
    public float startledDuration = 0.4f;

    private Vector2 _offset;
    private float _currentAngle;
    private float _startledTime;
    private Vector2 _startledDirection;
    private Vector2 _startledOffset;

    /// <summary>Out of the open water at the end of the last frame; such a fish finishes its dart and then stands still.</summary>
    public bool IsCompleted { get; set; }

    public bool IsStartled { get; private set; }

    /// <summary>One step of swimming, run by the pond.</summary>
    public void OnUpdate()
    {
        if (!Enabled || IsCompleted && !IsStartled) return;
        if (IsStartled) StartledMove();
        else StandardMove();
    }

    public void StandardMove()
    {
        _currentAngle += angleSpeed * Time.Delta;
        Transform.LocalPosition = (_offset + function.GetPositionByAngle(_currentAngle)).XYZ;
        Transform.LocalEulerAngles = new Vector3(0, 0, _currentAngle);
    }

    // The angle stands still during the dart, so the fish comes out of it where it was on its circle, round a moved centre.
    public void StartledMove()
    {
        _startledTime += Time.Delta;
        if (_startledTime < startledDuration)
        {
            var progress = Maths.Clamp01(_startledTime / startledDuration);
            Transform.LocalPosition = (_offset + _startledDirection + _startledOffset * progress).XYZ;
            return;
        }

        IsStartled = false;
        _offset += _startledOffset;
        Transform.LocalPosition = (_offset + _startledDirection).XYZ;
    }

    public void TriggerStartled()
    {
        (_startledTime, IsStartled) = (0, true);
        var p = function.GetPositionByAngle(_currentAngle);
        _startledDirection = p;
        var tangent = angleSpeed > 0 ? new Vector2(-p.Y, p.X) : new Vector2(p.Y, -p.X);
        tangent = tangent.Length() <= 1e-5f ? Vector2.Zero : Vector2.Normalize(tangent);
        _startledOffset = tangent * startledDistance;
    }

    protected override void OnClick()
    {
        if (!Enabled || IsCompleted || IsStartled) return;
        base.OnClick();
        TriggerStartled();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _offset = defaultOffset + Transform.LocalPosition.XY;
        _currentAngle = defaultAngle;
    }
}
