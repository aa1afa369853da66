/*
 * Runs the 2D physics world one fixed step at a time. While there are bodies or leftover solids,
 * MoveBodies passes transforms to the bodies, lets SyncSolids match the fixtures to the enabled
 * colliders, steps the world and reads the results back. Contacts reach the tracker by two paths,
 * the world's callback during the step and a sweep after it, and are reported along with the 2D
 * and 3D triggers even when no body exists. Everything lives in one State object, which a process
 * reset replaces whole.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Offcuts.Engine;

/// <summary>The fixed step of physics: moves the bodies, then reports contacts and triggers. A scene without bodies costs nothing.</summary>
public static class Simulation
{
    private static State _state = new();

    static Simulation() => ProcessState.OnReset(() => _state = new State());

    public static Vector2 Gravity => new(0, -9.81f);

    /// <summary>Keeps two layers from touching or triggering each other. Queries are not affected.</summary>
    public static void KeepApart(int layer, int otherLayer)
    {
        // Each layer has a row of 32 bits, one for each other layer. Both rows are written because
        // CanMeet reads only the first collider's row: KeepApart(2, 5) sets bit 5 in row 2 and bit
        // 2 in row 5.
        _state.Ignored[layer] |= 1 << otherLayer;
        _state.Ignored[otherLayer] |= 1 << layer;
    }

    /// <summary>
    /// A collider without an owner stands for itself. Comparing the scene objects keeps the
    /// colliders of one owner from meeting, and also a collider from meeting itself, which the pair
    /// loop in Triggers relies on.
    /// </summary>
    internal static bool CanMeet(Collider a, Collider b) =>
        !new LayerMask(_state.Ignored[a.SceneObject.Layer]).Contains(b.SceneObject.Layer)
        && (a.Owner ?? a).SceneObject != (b.Owner ?? b).SceneObject;

    internal static void Add(Body2D body)
    {
        _state.Bodies.Add(body);
        _state.World.Add(body.Native);
    }

    internal static void Remove(Body2D body)
    {
        // A body out of the world can no longer give up its fixtures, so they go first.
        foreach (var (collider, solid) in _state.Solids)
        {
            if (solid.IsOn(body))
                Drop(collider, solid);
        }

        _state.Bodies.Remove(body);
        _state.World.Remove(body.Native);
    }

    internal static void Step()
    {
        // Solids count too, so that after the last body goes SyncSolids runs once more and drops
        // the fixtures left on the ground.
        if (_state.Bodies.Count > 0 || _state.Solids.Count > 0)
            MoveBodies();

        _state.Contacts.Report();
        _state.Triggers2D.Step();
        _state.Triggers3D.Step();
    }

    private static void MoveBodies()
    {
        foreach (var body in _state.Bodies)
            body.FollowTransform();
        SyncSolids();
        foreach (var body in _state.Bodies)
            body.BeforeStep();

        _state.World.Step(Time.FixedDelta);

        foreach (var body in _state.Bodies)
            body.AfterStep();
        foreach (var contact in _state.World.ContactList)
        {
            // The world also lists contacts whose bounds are near but whose shapes do not touch. A
            // contact that began in this step and still touches is added here a second time, after
            // BeginContact.
            if (contact.IsTouching)
                Record(contact);
        }
    }

    private static void SyncSolids()
    {
        var needed = _state.Bodies.Count > 0;
        foreach (var (collider, solid) in _state.Solids)
        {
            // A solid that no longer fits is dropped here and built anew by the loop below, within
            // the same step. Dropping entries while enumerating the dictionary is allowed, but
            // adding is not, hence the two loops.
            if (needed && collider is { IsActiveAndEnabled: true, IsTrigger: false, IsSimulated: true } && solid.Fits(collider))
                continue;

            Drop(collider, solid);
        }

        foreach (var collider in Space2D.Colliders)
        {
            if (needed && collider is { IsTrigger: false, IsSimulated: true } && !_state.Solids.ContainsKey(collider))
                _state.Solids[collider] = new Solid(collider);
        }
    }

    private static void Drop(Collider2D collider, Solid solid)
    {
        foreach (var fixture in solid.Fixtures)
            fixture.Body.Remove(fixture);
        _state.Solids.Remove(collider);
    }

    private static bool Record(Contact contact)
    {
        // The normal points from fixture A to fixture B. Returning true to BeginContact keeps the
        // contact enabled, so the bodies still collide.
        contact.GetWorldManifold(out var normal, out var points);
        _state.Contacts.Add(new Meeting(ColliderOf(contact.FixtureA), ColliderOf(contact.FixtureB), points[0].ToVector(), normal.ToVector()));
        return true;
    }

    private static Collider2D ColliderOf(Fixture fixture) => (Collider2D)fixture.Tag;

    private static void Tell(IContactListener2D listener, Meeting meeting, MeetingPhase phase)
    {
        // Record stores fixture A's collider first, so the negated normal points from the second
        // collider back towards the first.
        var contact = new Contact2D((Collider2D)meeting.Second, meeting.Point, -meeting.Normal);
        if (phase == MeetingPhase.Began)
            listener.OnContactBegan(contact);
        else if (phase == MeetingPhase.Stayed)
            listener.OnContactStayed(contact);
        else
            listener.OnContactEnded(contact);
    }

    /// <summary>A collider's fixtures: on its body, or on the ground when it has none.</summary>
    private sealed class Solid
    {
        private readonly Body2D? _body;
        private readonly Matrix3x2 _placement;
        private readonly int _outline;

        public Solid(Collider2D collider)
        {
            (_body, _placement, _outline) = (collider.Body, PlacementOf(collider), collider.OutlineHash);
            Fixtures = Array.ConvertAll(collider.BuildShapes(_placement), shape =>
            {
                // The shapes were built with the placement relative to the body, or in world space
                // for the ground. The tag is the way back to the collider that ColliderOf takes.
                var fixture = (_body?.Native ?? _state.Ground).CreateFixture(shape);
                (fixture.Tag, fixture.Friction, fixture.Restitution) = (collider, collider.Friction, collider.Bounce);
                return fixture;
            });
        }

        public Fixture[] Fixtures { get; }

        public bool IsOn(Body2D body) => _body == body;

        public bool Fits(Collider2D collider)
        {
            // The lengths of the changes in the matrix's three rows are summed: a shift of 0.0005
            // keeps the fixtures, one of 0.01 rebuilds them. The comparison is with the placement
            // at building, so slow drift adds up until it counts.
            var drift = PlacementOf(collider) - _placement;
            return collider.Body == _body && collider.OutlineHash == _outline
                && drift.X.Length() + drift.Y.Length() + drift.Translation.Length() < 1e-3f;
        }

        /// <summary>
        /// The collider's pose as its body sees it, so moving both together causes no rebuild. With
        /// an unrotated, unscaled body at (5, 0) and a collider at (7, 0), the offset is (2, 0).
        /// Without a body, or with a pose that cannot be inverted, it is the world pose.
        /// </summary>
        private static Matrix3x2 PlacementOf(Collider2D collider) =>
            collider.Body is { } body && Matrix3x2.Invert(body.Pose, out var toBody) ? collider.Pose * toBody : collider.Pose;
    }

    private sealed class State
    {
        public State()
        {
            Ground = World.CreateBody();
            World.ContactManager.ContactFilter = (a, b) => CanMeet(ColliderOf(a), ColliderOf(b));

            // A fast bounce can begin and end inside one step.
            World.ContactManager.BeginContact = Record;
        }

        public World World { get; } = new();

        public Body Ground { get; }

        public int[] Ignored { get; } = new int[32];

        public List<Body2D> Bodies { get; } = [];

        public Dictionary<Collider2D, Solid> Solids { get; } = [];

        public MeetingTracker<IContactListener2D> Contacts { get; } = new(Tell);

        /// <summary>
        /// This holds the live list itself. A reset clears that list rather than replacing it, so a
        /// new State sees the same one.
        /// </summary>
        public Triggers<Collider2D> Triggers2D { get; } = new(Space2D.Colliders);

        public Triggers<Collider3D> Triggers3D { get; } = new(Space3D.Colliders);
    }
}
