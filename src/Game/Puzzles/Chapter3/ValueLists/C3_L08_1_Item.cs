namespace QuarnNew;

/// <summary>A knob of <see cref="C3_L08_1"/>: it follows the finger round and, let go, settles on the nearest notch.</summary>
public class C3_L08_1_Item : ZunDragAround
{
    public Transform view = null!;

    /// <summary>Notches in a full turn.</summary>
    public int intervalCount = 8;

    /// <summary>Played as the knob settles on its notch.</summary>
    [AudioId] public string tickAudioId = "";

    private float _currentAngle;

    // The knob goes where the finger points, and stays there when let go.
    public C3_L08_1_Item() => fixAngle = false;

    public float IntervalAngle => 360f / intervalCount;

    public override float CurrentAngle => _currentAngle;

    /// <summary>The notch it rests on. A turn just short of a full one rests on notch 0, which is where it looks.</summary>
    public int GetValue() => intervalCount > 0 ? Notch(_currentAngle) % intervalCount : 0;

    public void SetValue(int value)
    {
        _currentAngle = IntervalAngle * value;
        view.SetLocalAngleZ(_currentAngle);
    }

    protected override void OnDragAngleMoveHandle(float angle, int count) => view.SetLocalAngleZ(angle);

    protected override void OnDragAngleEndHandle(float angle, int count)
    {
        // A drag cut short by the close-up shutting has no finger to read.
        var released = IsActiveAndEnabled ? angle : view.LocalEulerAngles.Z;
        _currentAngle = Notch(released) * IntervalAngle;
        view.SetLocalAngleZ(_currentAngle);
        SceneObject.TellUpwards("OnItemClick", this);
    }

    private int Notch(float angle) => (int)MathF.Round(angle / IntervalAngle, MidpointRounding.ToEven);
}
