/*
 * Checks the idle movement and the one-off changes of Motion, and the typing of text into a label.
 * Motion is set up inside Spawn, then time is advanced and the object's values are compared. Slate
 * takes the place of a real label and records each text written to it, so typing can be read back
 * step by step.
 */
namespace Offcuts.Engine.Tests;

public class MotionTests : EngineTest
{
    [Fact]
    public void IdlingRidesOnWhereverTheObjectIsPutAndDoesNotWander()
    {
        var motion = Spawn<Motion>(motion => (motion.Bob, motion.Pulse, motion.Spin) = (0.5f, 0.1f, 90));
        var thing = motion.Transform;
        Advance(1);
        thing.LocalPosition = new Vector3(3, 2, 0);
        // The total is 101.25 seconds: 90 degrees a second make 9112.5, which is 112.5 after 25
        // full turns, while bob and pulse stand at their peaks, 2 + 0.5 and 1 + 0.1.
        Advance(100.25f);
        Assert.Equal(2.5f, thing.LocalPosition.Y, 1e-3f);
        Assert.Equal(1.1f, thing.LocalScale.X, 1e-3f);
        Assert.Equal(112.5f, thing.LocalAngle, 0.1f);
    }

    [Fact]
    public void RestartingPlaysTheChangesFromTheirFirstStart()
    {
        var completions = 0;
        var motion = Spawn<Motion>(motion => (motion.MoveBy, motion.FadeTo, motion.PlayOnStart) = (Vector2.UnitX, 0, false));
        var sprite = motion.SceneObject.AddComponent<SpriteRenderer>();
        motion.Completed.AddListener(() => completions++);
        // The second run begins from the ended state, X at 1 and alpha at 0, so it shows that
        // Restart goes back to the first start.
        for (var run = 1; run <= 2; run++)
        {
            Step();
            motion.Restart();
            Assert.Equal((0, 1, true), (motion.Transform.Position.X, sprite.Color.A, motion.IsPlaying));
            Advance(1);
            Assert.Equal((1, 0, false, run), (motion.Transform.Position.X, sprite.Color.A, motion.IsPlaying, completions));
        }
    }

    [Fact]
    public void TypingNeverCutsATagOrACharacter()
    {
        var label = new Slate();
        label.TypeOut("a<b>𠮷c</b>", 1);
        Advance(1);
        // The opening tag arrives together with the character after it, and that character, two
        // UTF-16 units long, is written whole.
        Assert.Equal(["", "a", "a<b>𠮷", "a<b>𠮷c</b>"], label.Written);
    }

    private sealed class Slate : ILabel
    {
        public List<string?> Written { get; } = [];

        [System.Diagnostics.CodeAnalysis.AllowNull]
        public string Text { get => ""; set => Written.Add(value); }

        public Font? Font { get; set; }

        public float FontSize { get; set; }

        public Color Color { get; set; }
    }
}
