/*
 * Checks colliders and bodies through spatial queries, triggers and contacts. Place spawns a
 * collider and sets its position; a test then either queries the space at once or runs frames and
 * reads what an Ear on the same object has heard. Queries must see moves and switches without a
 * step, while triggers, contacts and body motion need frames to pass.
 */
namespace Offcuts.Engine.Tests;

public class PhysicsTests : EngineTest
{
    [Fact]
    public void QueriesFollowSwitchesAndMovesAtOnce()
    {
        var under = Place<BoxCollider>(0, 0, box => box.Size = new Vector2(2, 2));
        var over = Place<CircleCollider>(0, 0, circle => circle.Radius = 1);
        // Flat in depth, which must not hide the circle from 2D queries.
        over.Transform.LocalScale = new Vector3(1, 1, 0);
        over.SceneObject.Layer = Layers.Define("Fish");
        var intoTheScreen = new Ray(new Vector3(0.5f, 0, -10), Vector3.UnitZ);

        Assert.Equal([over, under], Space2D.Cast(intoTheScreen));
        // This point is about 1.27 from the centre, outside the circle of radius 1 but within the
        // box, which reaches 1 each way.
        Assert.Equal([under], Space2D.At(new Vector2(0.9f, 0.9f)));
        Assert.Equal([over], Space2D.OverlapBox(Vector2.Zero, Vector2.One, LayerMask.Of("Fish")));

        // The circle now spans -4 to -2 in x and the box -1 to 1, so a ray from the left meets the
        // circle first.
        over.Transform.Position = new Vector3(-3, 0, 0);
        Assert.Equal([over, under], Space2D.Cast(new Ray(new Vector3(-9, 0, 0), Vector3.UnitX)));
        under.Enabled = false;
        // The circle has moved away and the box is off, so nothing is left in the ray's path.
        Assert.Empty(Space2D.Cast(intoTheScreen));
    }

    [Fact]
    public void ABoxQueryIntoABufferStopsWhenTheBufferIsFull()
    {
        // Five circles from x 0 to 0.4 lie within the query box, one more than the buffer holds;
        // the next one lies far outside.
        var fish = Enumerable.Range(0, 5).Select(i => Place<CircleCollider>(i * 0.1f, 0, circle => circle.Radius = 0.2f)).ToArray();
        Place<CircleCollider>(9, 9, circle => circle.Radius = 0.2f);
        var found = new Collider2D?[4];

        Assert.Equal(4, Space2D.OverlapBox(Vector2.Zero, new Vector2(2, 2), found));
        Assert.Equal(fish[..4], found);

        foreach (var one in fish[1..]) one.Enabled = false;
        Assert.Equal(1, Space2D.OverlapBox(Vector2.Zero, new Vector2(2, 2), found));
        // The slots left over from the previous query must be cleared, not keep their old
        // colliders.
        Assert.Equal([fish[0], null, null, null], found);
        Assert.Equal(0, Space2D.OverlapBox(new Vector2(5, 5), new Vector2(2, 2), found));
    }

    // A circle of radius 0.5 by a box 2 across: beside an edge, by a corner (0.495 and 0.509 from it), and inside.
    [Theory]
    [InlineData(1.49f, 0, true)]
    [InlineData(1.51f, 0, false)]
    [InlineData(-0.3f, -1.49f, true)]
    [InlineData(1.35f, 1.35f, true)]
    [InlineData(1.36f, 1.36f, false)]
    [InlineData(0.2f, -0.3f, true)]
    public void ABoxFindsACircleJustWhereTheyTouch_AndAskingAgainAsItMovesAllocatesNothing(float x, float y, bool touches)
    {
        var fish = Place<CircleCollider>(x, y, circle => circle.Radius = 0.5f);
        var found = new Collider2D?[1];
        Assert.Equal(touches ? 1 : 0, Space2D.OverlapBox(Vector2.Zero, new Vector2(2, 2), found));

        // Counted only after a first query, so one-time costs are left out.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            // Moving each round makes every query work on a changed world instead of repeating an
            // unchanged one.
            fish.Transform.Position += new Vector3(0, 0.001f, 0);
            Space2D.OverlapBox(Vector2.Zero, new Vector2(2, 2), found);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AConcavePolygonIsHollowWhereItLooksHollow()
    {
        // A cup with walls and floor 1 thick and a gap from x 1 to 2 above y 1.
        var cup = Place<PolygonCollider>(0, 0, polygon => polygon.Points =
            [new(0, 0), new(3, 0), new(3, 3), new(2, 3), new(2, 1), new(1, 1), new(1, 3), new(0, 3)]);

        Assert.False(cup.Contains(new Vector2(1.5f, 2)));
        Assert.True(cup.Contains(new Vector2(2.5f, 2)));
        Assert.Empty(Space2D.OverlapCircle(new Vector2(1.5f, 2), 0.4f));
        // The point is 0.5 from either wall, so a radius of 0.4 touches nothing and 0.6 reaches
        // both, yet the cup may be found only once.
        Assert.Single(Space2D.OverlapCircle(new Vector2(1.5f, 2), 0.6f));
    }

    [Theory]
    [InlineData(false, "enter exit enter exit")]
    [InlineData(true, "")]
    public void ATriggerFiresOncePerEntryForAnObjectMovedByHand(bool keptApart, string expected)
    {
        Place<BoxCollider>(0, 0);
        var ball = Place<CircleCollider>(-3, 0, circle => circle.IsTrigger = true);
        var ear = ball.SceneObject.AddComponent<Ear>();
        // Default is kept apart from itself, so two objects on that layer must not notice each
        // other.
        if (keptApart)
            Simulation.KeepApart(Layers.Default, Layers.Default);

        // x runs from -3 at frame 0 to 3 at frame 60 and back to -2.9 at frame 119, so the ball
        // crosses the box twice.
        for (var frame = 0; frame < 120; frame++, Step())
            ball.Transform.Position = new Vector3(3 - Math.Abs(frame - 60) * 0.1f, 0, 0);

        Assert.Equal(expected, string.Join(' ', ear.Heard));
    }

    [Fact]
    public void AForceActsForOneStepAndABounceReportsItsNormal()
    {
        Place<BoxCollider>(3, 0, wall => wall.Size = new Vector2(1, 10));
        var ball = Place<CircleCollider>(0, 0, circle => (circle.Bounce, circle.Friction) = (1, 0));
        var body = ball.SceneObject.AddComponent<Body2D>(body => (body.GravityScale, body.Mass) = (0, 2));
        var ear = ball.SceneObject.AddComponent<Ear>();

        body.AddForce(new Vector2(400, 0));
        Advance(0.2f);
        // 400 on a mass of 2 accelerates by 200, and one fixed step of 0.02 s turns that into a
        // speed of 4. A force that stayed on would give more.
        Assert.Equal(4, body.Velocity.X, 0.001);
        Advance(1);

        // The normal points from the wall towards the ball. With full bounce and no friction the
        // ball returns at the speed it came with.
        Assert.Equal(["contact <-1, 0>"], ear.Heard);
        Assert.Equal(-4, body.Velocity.X, 0.01);
    }

    [Fact]
    public void AFallingBodyComesToRestOnTheFloor()
    {
        Place<BoxCollider>(0, -0.5f, floor => floor.Size = new Vector2(10, 1));
        var crate = Place<BoxCollider>(0, 3).SceneObject.AddComponent<Body2D>();
        Advance(3);
        // The floor's top is at y 0, so a centre at 0.5 means that the crate rests on its lower
        // face.
        Assert.Equal(0.5, crate.Transform.Position.Y, 0.03);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHiddenBodyLeavesTheWorldAndComesBackAtRest(bool disableTheBody)
    {
        Place<BoxCollider>(0, -0.5f, floor => floor.Size = new Vector2(10, 1));
        var crate = Place<BoxCollider>(0, 3).SceneObject.AddComponent<Body2D>();
        // Disabling the body and hiding its whole object are two ways out of the world, and both
        // must give the same results.
        void Show(bool shown)
        {
            if (disableTheBody)
                crate.Enabled = shown;
            else
                crate.SceneObject.SetActive(shown);
        }

        crate.Velocity = new Vector2(2, 0);
        Step(5);
        // Added just before hiding, with no step in between, so this force must be dropped and not
        // act later.
        crate.AddForce(new Vector2(0, 1000));
        Show(false);
        var hiddenAt = crate.Transform.Position;
        // Dropped from above the hidden crate: if the crate still took part, the ball would land
        // on it near y 3 and never come below 0.5.
        var ball = Place<CircleCollider>(hiddenAt.X, hiddenAt.Y + 1.5f, circle => circle.Radius = 0.2f).SceneObject.AddComponent<Body2D>();
        Advance(1.5f);
        Assert.Equal(Vector2.Zero, crate.Velocity);
        Assert.Equal(hiddenAt, crate.Transform.Position);
        Assert.True(ball.Transform.Position.Y < 0.5f, "The ball should fall through where the crate was.");
        ball.SceneObject.SetActive(false);

        // Moved while hidden, it starts from rest where it was put: no old slide, no force saved up.
        crate.Transform.Position = new Vector3(-2, 3, 0);
        Show(true);
        Assert.Equal(Vector2.Zero, crate.Velocity);
        Step();
        // The earlier slide of 2 is gone, and one frame of gravity is the only speed the crate may
        // have gained.
        Assert.Equal(0, crate.Velocity.X, 0.001);
        Assert.InRange(crate.Velocity.Y, -0.2f, 0);
        Advance(3);
        Assert.Equal(-2, crate.Transform.Position.X, 0.001);
        Assert.Equal(0.5, crate.Transform.Position.Y, 0.03);
    }

    [Fact]
    public void ABodyMayHideItselfInItsContactCallback()
    {
        Place<BoxCollider>(3, 0, wall => wall.Size = new Vector2(1, 10));
        // Four bullets at heights 0 to 4.5, too far apart to touch each other, reach the wall
        // together, so several bodies leave the world while contacts are being reported.
        var bullets = Enumerable.Range(0, 4).Select(i =>
        {
            var bullet = Place<CircleCollider>(0, i * 1.5f, circle => circle.Radius = 0.25f);
            bullet.SceneObject.AddComponent<Body2D>(body => (body.GravityScale, body.Velocity) = (0, new Vector2(10, 0)));
            return bullet.SceneObject.AddComponent<Ear>(ear => ear.HideOnContact = true);
        }).ToArray();

        Advance(1);
        Assert.All(bullets, ear => Assert.Equal(["contact <-1, 0>"], ear.Heard));
        Assert.All(bullets, ear => Assert.False(ear.SceneObject.Active));

        // Shown again, a bullet starts from rest where it stopped, and fired again it hits again.
        var first = bullets[0].GetComponent<Body2D>()!;
        first.Transform.Position = new Vector3(0, 0, 0);
        first.SceneObject.SetActive(true);
        // Set after the object is shown, because a body comes back at rest.
        first.Velocity = new Vector2(10, 0);
        Advance(1);
        Assert.Equal(["contact <-1, 0>", "contact <-1, 0>"], bullets[0].Heard);
    }

    [Fact]
    public void RaysAndTriggersWorkInDepth()
    {
        var far = Place<Collider3D>(0, 0, box => box.Center = new Vector3(0, 0, 5));
        var near = Place<Collider3D>(0, 0, sphere => (sphere.Radius, sphere.IsTrigger) = (1, true));
        var ear = near.SceneObject.AddComponent<Ear>();

        Assert.Equal([near, far], Space3D.Cast(new Ray(new Vector3(0, 0, -10), Vector3.UnitZ)));
        // At x 0.8 the ray still passes through the sphere of radius 1 but misses the narrower
        // box.
        Assert.Equal([near], Space3D.Cast(new Ray(new Vector3(0.8f, 0, -10), Vector3.UnitZ)));
        Step(3);
        Assert.Empty(ear.Heard);
        // Brings the front of the box inside the sphere, which reaches z 1, so the trigger fires
        // once, although three frames pass.
        far.Center = new Vector3(0, 0, 1.4f);
        Step(3);
        Assert.Equal(["enter in depth"], ear.Heard);
    }

    /// <summary>
    /// The position is set after configure has run, so one set there would be overwritten; z is
    /// always 0.
    /// </summary>
    private static T Place<T>(float x, float y, Action<T>? configure = null) where T : Collider, new()
    {
        var collider = Spawn(configure);
        collider.Transform.Position = new Vector3(x, y, 0);
        return collider;
    }

    private sealed class Ear : Component, ITriggerListener<Collider2D>, ITriggerListener<Collider3D>, IContactListener2D
    {
        public List<string> Heard { get; } = [];

        public bool HideOnContact { get; set; }

        public void OnTriggerEntered(Collider2D other) => Heard.Add("enter");

        public void OnTriggerExited(Collider2D other) => Heard.Add("exit");

        /// <summary>
        /// Exits in depth are not recorded, as the class has no method for them.
        /// </summary>
        public void OnTriggerEntered(Collider3D other) => Heard.Add("enter in depth");

        public void OnContactBegan(Contact2D contact)
        {
            // Rounding gives whole numbers for a normal that is slightly off, and adding zero
            // turns -0 into 0, which would otherwise print as "-0".
            Heard.Add($"contact {Vector2.Round(contact.Normal) + Vector2.Zero}");
            if (HideOnContact)
                SceneObject.SetActive(false);
        }
    }
}
