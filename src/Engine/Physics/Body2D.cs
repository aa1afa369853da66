using nkast.Aether.Physics2D.Dynamics;

namespace Offcuts.Engine;

/// <summary>Lets the simulation move an object, with the colliders on and below it. Moving its transform moves the body too.</summary>
public sealed class Body2D : Component
{
    private Vector2 _force;
    private (Vector2 Position, float Angle) _simulatedPose;

    /// <summary>A kinematic body pushes others, and moves only by its velocity or its transform.</summary>
    [Authored]
    public bool IsKinematic { get; set; }

    [Authored]
    public float Mass { get; set; } = 1;

    [Authored]
    public float GravityScale { get; set; } = 1;

    [Authored]
    public float Drag { get; set; }

    [Authored]
    public bool FreezeRotation { get; set; }

    [Authored]
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float Spin { get; set; }

    internal Body Native { get; } = new() { SleepingAllowed = false, IgnoreGravity = true, IsBullet = true };

    internal Matrix3x2 Pose => Matrix3x2.CreateRotation(Native.Rotation, Vector2.Zero) with { Translation = Native.Position.ToVector() };

    /// <summary>The force acts during the next fixed step only.</summary>
    public void AddForce(Vector2 force) => _force += force;

    protected override void WhenEnabled() => Simulation.Add(this);

    /// <summary>A hidden or switched-off body leaves the world and comes back at rest.</summary>
    protected override void WhenDisabled()
    {
        (_force, Velocity, Spin) = (default, default, 0);
        Simulation.Remove(this);
    }

    /// <summary>Takes over a move that code or a tween has made.</summary>
    internal void FollowTransform()
    {
        var pose = (Position: Transform.Position.XY, Angle: Transform.EulerAngles.Z);
        if (pose != _simulatedPose)
            Native.SetTransform(pose.Position.ToAether(), pose.Angle * Angles.ToRadians);
        _simulatedPose = pose;
    }

    internal void BeforeStep()
    {
        Native.BodyType = IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        Native.FixedRotation = FreezeRotation;
        Native.LinearDamping = Drag;
        if (!IsKinematic && Native.Mass != Mass)
        {
            var inertia = Native.Inertia * Mass / Native.Mass;
            Native.Mass = Mass;
            Native.Inertia = inertia;
        }

        Native.LinearVelocity = Velocity.ToAether();
        Native.AngularVelocity = Spin * Angles.ToRadians;
        Native.ApplyForce((_force + Simulation.Gravity * GravityScale * Mass).ToAether());
        _force = default;
    }

    internal void AfterStep()
    {
        Velocity = Native.LinearVelocity.ToVector();
        Spin = Native.AngularVelocity * Angles.ToDegrees;
        if (IsKinematic && Velocity == Vector2.Zero && Spin == 0)
            return;

        Transform.Position = Native.Position.ToVector().WithZ(Transform.Position.Z);
        Transform.EulerAngles = Transform.EulerAngles with { Z = Native.Rotation * Angles.ToDegrees };
        _simulatedPose = (Transform.Position.XY, Transform.EulerAngles.Z);
    }
}

/// <summary>Where a body touches something. The normal points away from <paramref name="Other"/>.</summary>
public readonly record struct Contact2D(Collider2D Other, Vector2 Point, Vector2 Normal);

/// <summary>Hears when a solid collider of its object touches another.</summary>
public interface IContactListener2D
{
    void OnContactBegan(Contact2D contact) { }

    /// <summary>Every fixed step after the first.</summary>
    void OnContactStayed(Contact2D contact) { }

    void OnContactEnded(Contact2D contact) { }
}
