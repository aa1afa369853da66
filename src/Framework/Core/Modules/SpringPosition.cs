namespace VudIruv;

/// <summary>Moves its object towards a target on a spring, and disables itself on arrival.</summary>
public class SpringPosition : BaseObject
{
    /// <summary>The spring whose <see cref="onFinished"/> is running.</summary>
    public static SpringPosition? current;

    public Vector3 target;
    public float strength = 10;
    public bool worldSpace;
    public bool ignoreTimeScale;
    [NotAuthored] public OnFinished? onFinished;

    private float mThreshold;

    static SpringPosition() => ProcessState.OnReset(() => current = null);

    public delegate void OnFinished();

    private Vector3 Position
    {
        get => worldSpace ? Transform.Position : Transform.LocalPosition;
        set
        {
            if (worldSpace) Transform.Position = value;
            else Transform.LocalPosition = value;
        }
    }

    public static SpringPosition Begin(SceneObject go, Vector3 pos, float strength)
    {
        var spring = go.GetOrAddComponent<SpringPosition>();
        (spring.target, spring.strength, spring.onFinished) = (pos, strength, null);
        if (!spring.Enabled) (spring.mThreshold, spring.Enabled) = (0, true);
        return spring;
    }

    public void NotifyListeners()
    {
        current = this;
        onFinished?.Invoke();
        current = null;
    }

    protected override void Update()
    {
        // A spring only ever nears its target, so it has arrived within a fixed share of the distance it started from.
        if (mThreshold == 0) mThreshold = Vector3.DistanceSquared(Position, target) * (worldSpace ? 0.001f : 0.00001f);
        Position = ZunMath.SpringLerp(Position, target, strength, ignoreTimeScale ? Time.UnscaledDelta : Time.Delta);
        if (Vector3.DistanceSquared(Position, target) > mThreshold) return;

        Position = target;
        NotifyListeners();
        Enabled = false;
    }
}
