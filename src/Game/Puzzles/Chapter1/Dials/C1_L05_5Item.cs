namespace QuarnNew;

/// <summary>A clock hand, painted pointing up, that follows the pointer round and settles on the nearest reference angle.</summary>
public class C1_L05_5Item : ZunDragAround
{
    [AudioId] public string audioId = "";
    public float intervalTime = 0.1f;

    /// <summary>Raised when the hand has settled.</summary>
    [NotAuthored] public Action? OnValueChange;

    private float currentTime;
    private float[] _refAngles = [];
    private float _angle;
    private Tween? _settling;

    public C1_L05_5Item() => fixAngle = false;

    /// <summary>In clock degrees: clockwise from twelve.</summary>
    public float value => _angle;

    /// <summary>From degrees counter-clockwise from the right to clock degrees, above 0 and up to 360.</summary>
    public static float AngleToDegree(float a) => a is >= 0 and < 90 ? 90 - a : 450 - a;

    /// <summary>The turn about z that shows these clock degrees.</summary>
    public static float DegreeToEuler(float d) => d is <= 180 or > 360 ? -d : 360 - d;

    /// <summary>The shorter way round between two angles.</summary>
    public static float DValueOfAngle(float x, float y) => Math.Abs(x - y) is > 180 and var far ? 360 - far : Math.Abs(x - y);

    public void SetRefAngles(float[] angles) => _refAngles = angles;

    public void SetValue(float angle)
    {
        _angle = angle;
        Transform.SetLocalAngleZ(DegreeToEuler(angle));
    }

    /// <summary>Takes its value from the way a scene or a save has turned it.</summary>
    public void ReadOwnTurn() => SetValue(Nearest(ShownDegrees));

    private float ShownDegrees => 360 - Transform.LocalEulerAngles.Z;

    protected override void OnDragAngleMoveHandle(float angle, int count)
    {
        _settling?.Kill();
        Transform.SetLocalAngleZ(DegreeToEuler(AngleToDegree(angle)));
        if (audioId == "") return;
        if (currentTime > 0)
        {
            currentTime -= Time.Delta;
            return;
        }

        currentTime += intervalTime;
        Visitor.Audio.Sound.Play(audioId, false, SceneObject.Name);
    }

    protected override void OnDragAngleEndHandle(float angle, int count)
    {
        // A drag that ends because the close-up has shut has no pointer position.
        _angle = Nearest(IsActiveAndEnabled ? AngleToDegree(angle) : ShownDegrees);
        if (_refAngles.Length == 0)
            OnValueChange?.Invoke();
        else
            _settling = Transform.LocalRotateTo(new Vector3(0, 0, DegreeToEuler(_angle)), 0.1f).Then(() => OnValueChange?.Invoke());
    }

    private float Nearest(float degrees) =>
        _refAngles.Length == 0 ? degrees : _refAngles.MinBy(reference => DValueOfAngle(reference, degrees));
}
