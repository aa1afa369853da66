/*
 * Checks that a KeyframeAnimator moves a placed child, calls methods by event name and finds
 * states by number. The constructor writes the states file before loading it, then adds the Kettle
 * that receives the event and a Lid at (1, 1, 1), which the keyed values are added to.
 */
namespace Offcuts.Engine.Tests;

public class KeyframeAnimatorTests : EngineTest
{
    private readonly KeyframeAnimator _animator;
    private readonly Transform _lid;
    private readonly Kettle _kettle;

    public KeyframeAnimatorTests()
    {
        WriteContent("Kettle.states.yaml", """
            rest: {}
            lift: { Lid.y: { 1: 2 }, events: { 1: Whistle } }
            tip: { hash: 40, rotate: 30 }
            """);
        _animator = Spawn<KeyframeAnimator>(animator => animator.States = Resources.Load<KeyframeStates>("Kettle")!);
        _kettle = _animator.SceneObject.AddComponent<Kettle>();
        _lid = new SceneObject("Lid", _animator.Transform).Transform;
        _lid.LocalPosition = Vector3.One;
    }

    [Fact]
    public void PlaysOnTopOfThePlacedPoseAndLetsAnEventTakeOver()
    {
        _animator.InitialState = "lift";
        Advance(0.5f);
        // Halfway to the key of 2, the state adds 1 to the placed height of 1.
        Assert.Equal(2, _lid.LocalPosition.Y, 1e-3f);
        Advance(1);
        // The event at the end moved the lid to zero, and the animator must not write its own pose
        // over that.
        Assert.Equal((1, Vector3.Zero), (_kettle.Whistles, _lid.LocalPosition));
    }

    [Fact]
    public void JumpingToTheEndPosesAtOnceWithoutEvents()
    {
        // State 1 is "lift" by its place in the file, counted from 0; its end pose is 1 + 2 = 3.
        _animator.Play(1, float.PositiveInfinity);
        Assert.Equal(3, _lid.LocalPosition.Y);
        Step(2);
        // "tip" answers to its hash of 40 and does not key the lid, which returns to its placed
        // height of 1.
        _animator.Play(40, float.NegativeInfinity);
        Assert.Equal((0, 1, 30), (_kettle.Whistles, _lid.LocalPosition.Y, _animator.Transform.LocalAngle));

        // "tip" stands at place 2, but its own hash replaces that number, so 2 finds nothing and
        // is logged.
        _animator.Play(2);
        ExpectError("no state '2'");
    }

    private sealed class Kettle : Component
    {
        public int Whistles { get; private set; }

        public void Whistle()
        {
            Whistles++;
            Transform.GetChild(0).LocalPosition = default;
        }
    }
}
