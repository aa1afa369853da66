namespace VudIruv;

/// <summary>Trails after another object, closing a share of the gap at each fixed step.</summary>
public class ZunFollowTarget : BaseObject
{
    public SceneObject? target;
    public float tweenSpeed = 10;
    public Vector3 offset;
    public bool followX = true, followY = true, followZ = true;
    public bool followAngleX, followAngleY, followAngleZ;
    public float rotateTweenSpeed = 5;

    public void StartFollow(SceneObject? to) => target = to;

    /// <summary>Jumps to a place, on all three axes.</summary>
    public void InitFollowY(Vector3 yPos) => Transform.Position = yPos + offset;

    /// <summary>0 without a target.</summary>
    public float GetDistance() => target.IsAlive() ? Vector3.Distance(Transform.Position, target.Transform.Position) : 0;

    /// <summary>Takes one step, or with <paramref name="toEnd"/> goes the whole way.</summary>
    public void UpdateRender(bool toEnd = false)
    {
        if (!target.IsAlive()) return;

        var gap = target.Transform.Position + offset - Transform.Position;
        Transform.Position += gap * Axes(followX, followY, followZ) * Share(tweenSpeed, toEnd);

        var angles = Transform.EulerAngles;
        var near = ZunTool.GetNearestRotation(angles, target.Transform.EulerAngles);
        var turn = new Vector3(Angles.Delta(angles.X, near.X), Angles.Delta(angles.Y, near.Y), Angles.Delta(angles.Z, near.Z));
        Transform.EulerAngles = angles + turn * Axes(followAngleX, followAngleY, followAngleZ) * Share(rotateTweenSpeed, toEnd);
    }

    protected override void FixedUpdate() => UpdateRender();

    private static Vector3 Axes(bool x, bool y, bool z) => new(x ? 1 : 0, y ? 1 : 0, z ? 1 : 0);

    private static float Share(float speed, bool toEnd) => toEnd ? 1 : Maths.Clamp01(speed * Time.FixedDelta);
}
