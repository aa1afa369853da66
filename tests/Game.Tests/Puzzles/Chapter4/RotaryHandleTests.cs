/*
 * Checks the rotary handle puzzle, mostly by dragging its handles on screen and then reading their
 * angles, the saved text and the solved state. Turn does a whole drag and release, since the
 * puzzle is judged at a release, while InRangeAt sets an angle directly to test the range alone.
 * Angles are compared within one turn, so 0 and 360 count as the same.
 */
namespace QuarnNew.Tests;

// The fixture: two handles at (-2, 0) and (2, 0), both starting at 180 degrees; the left one is right from 80 to 100 and
// the right one from -10 to 10.
public class RotaryHandleTests : PuzzleTest
{
    /// <summary>
    /// The ends are sorted before they are wrapped, so 350 to 10 means 10 up to 350 and holds 180,
    /// while -10 to 10 wraps to 350 up to 10 and holds 0 but not 180.
    /// </summary>
    [Theory]
    [InlineData(350, 10, new float[] { 10, 180, 350 }, new float[] { 5, 355 })]
    [InlineData(-10, 10, new float[] { 5, 355, 0 }, new float[] { 180, 11 })]
    [InlineData(-30, 30, new float[] { 330, 30, 0 }, new float[] { 329, 31 })]
    [InlineData(80, 10, new float[] { 10, 80, 45 }, new float[] { 9.9f, 80.1f })]
    public void ARangeSortsItsEndsThenWrapsThemIntoOneTurn(float from, float to, float[] inside, float[] outside)
    {
        OpenFixture("C4_L04_1");
        var handle = Find<C4_L04_1_DragHandle>("Handle1");
        handle.correctAngleRange = new Vector2(from, to);
        foreach (var angle in inside) Assert.True(InRangeAt(handle, angle), $"{angle}");
        foreach (var angle in outside) Assert.False(InRangeAt(handle, angle), $"{angle}");
    }

    [Fact]
    public void HandlesKeepTheirAnglesAndOpenAtAReleaseInRange()
    {
        OpenFixture("C4_L04_1");
        Turn("Handle0", 135);
        Assert.Equal(135, Angle("Handle0"), 0.5f);
        Turn("Handle1", 0);
        Assert.False(IsSolved);

        ComeBackLater();
        Assert.Equal([135, 0], SavedAngles(), new Near());
        Assert.Equal(135, Angle("Handle0"), 0.5f);

        Turn("Handle0", 90);
        Assert.True(IsSolved);
        // Once solved, the handle no longer follows a drag, so it still reads 90.
        Turn("Handle0", 200);
        Assert.Equal(90, Angle("Handle0"), 0.5f);
    }

    [Fact]
    public void ALoadedAnswerOpensOnlyAtTheNextReleaseInRange()
    {
        // Both loaded angles are in range, yet loading alone does not solve it. A release at 90
        // puts the right handle out of range, and only the one at 5 solves it.
        OpenFixture("C4_L04_1", "C4_L04_1", "[90.0,0.0]");
        Assert.False(IsSolved);
        Turn("Handle1", 90);
        Assert.False(IsSolved);
        Turn("Handle1", 5);
        Assert.True(IsSolved);
    }

    [Theory]
    [InlineData("[90.0]")]
    [InlineData("[90.0,")]
    public void ASaveThatDoesNotFitStartsFromTheOriginAngles(string saved)
    {
        OpenFixture("C4_L04_1", "C4_L04_1", saved);
        Assert.Equal((180, 180), (Angle("Handle0"), Angle("Handle1")));
    }

    [Fact]
    public void AHandleHiddenInMidDragStaysWhereItWasTurnedTo()
    {
        OpenFixture("C4_L04_1");
        Hand.Grab(Find("Handle1"));
        // This point lies due right of the handle's centre, which is angle 0. The close-up is
        // hidden before the hand lets go, so the angle must be saved without a normal release.
        Hand.GlideTo(OnScreen(2 + 1.2f, 0));
        Find<MiniGameRoot>("CloseUp").Hide();
        Advance(1);
        Hand.Up();
        Assert.Equal([180, 0], SavedAngles(), new Near());
        Tap("Entry");
        Turn("Handle0", 90);
        Assert.True(IsSolved);
    }

    private void Turn(string handle, float degrees)
    {
        var centre = Find(handle).Transform.Position;
        Hand.Grab(Find(handle));
        var radians = float.DegreesToRadians(degrees);
        Hand.GlideTo(OnScreen(centre.X + 1.2f * MathF.Cos(radians), centre.Y + 1.2f * MathF.Sin(radians)));
        Hand.Up();
        Advance(0.1f);
    }

    /// <summary>
    /// Rounding comes before the remainder, so 359.96 becomes 360 and then 0.
    /// </summary>
    private static float Angle(string handle) => MathF.Round(Find<C4_L04_1_DragHandle>(handle).CurrentAngle, 1) % 360;

    private static float[] SavedAngles() => JsonUtil.FromJson<float[]>(SavedUnder("C4_L04_1"))!.Select(angle => angle % 360).ToArray();

    private static bool InRangeAt(C4_L04_1_DragHandle handle, float angle)
    {
        handle.SetAngle(angle);
        return handle.InRange();
    }

    private sealed class Near : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 0.5f || MathF.Abs(x - y) > 359.5f;

        /// <summary>
        /// Values within the tolerance must share a hash code, and only a constant ensures that.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
