namespace VudIruv.Tests;

/// <summary>Runs tweeners in frames of a length that single precision adds up exactly.</summary>
public abstract class TweenerTest : EngineTest
{
    protected const float Tick = 0.125f;

    protected SceneObject Thing { get; } = new("Thing", isRect: true);

    protected Vector3 Place => Thing.Transform.LocalPosition;

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, got {actual}.");

    protected void Ticks(int count = 1)
    {
        for (var i = 0; i < count; i++) Host.Step(Tick);
    }

    /// <summary>A stopped tweener that takes x from 0 to 8.</summary>
    protected TweenPosition Slide(float duration = 1, int group = 0) => Thing.AddComponent<TweenPosition>(slide =>
        (slide.to, slide.duration, slide.tweenGroup, slide.Enabled) = (new Vector3(8, 0, 0), duration, group, false));
}
