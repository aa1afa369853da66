/*
 * Lets launchers shoot at a target in real stage time and checks when the puzzle counts as solved,
 * what becomes of flying bullets, and how mirror turns are saved. Three tests run on the C5_L07_1
 * fixture alone; the ones on counts and on saves build their own small boards, so that distances
 * and values are known. Time moves only through Advance, StepUntil and the helpers that tap or
 * reopen, so positions and waits are tied to the bullets' speed.
 */
namespace QuarnNew.Tests;

/// <summary>
/// On the fixture LaunchRight reaches the target at once, and LaunchLeft only once a click has turned its mirror. Bullets fly
/// at 3 units a second, three a second.
/// </summary>
public class MirrorsTests : PuzzleTest
{
    [Fact]
    public void TheFixtureIsSolvedOnceBothStreamsReachTheTarget()
    {
        OpenFixture("C5_L07_1");
        Advance(4);
        // Four seconds are time enough for LaunchRight, but one stream alone must not solve it.
        Assert.False(IsSolved);
        Click("Mirror");
        StepUntil(() => IsSolved, seconds: 6);
    }

    [Theory]
    [InlineData(0.5f)] // before any bullet has reached the target
    [InlineData(1.5f)] // while a count is running
    public void ShuttingTheCloseUpWhileBulletsFlyLeavesItSolvable(float after)
    {
        OpenFixture("C5_L07_1");
        Click("Mirror");
        Advance(after);
        Reopen();
        StepUntil(() => IsSolved, seconds: 8);
    }

    [Fact]
    public void TheBulletsOfAShutCloseUpAreTakenOutOfTheirChains()
    {
        OpenFixture("C5_L07_1");
        Advance(1.5f);
        Reopen();
        Advance(0.5f);
        var bullets = Stage.FindComponents<C5_L07_1_Bullet>();
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(bullets);
        Assert.All(bullets, bullet => Assert.True(bullet.previousBullet is null || bullet.previousBullet.SceneObject.ActiveInHierarchy));
    }

    [Theory]
    [InlineData(-1.3f, 1.6f, true)] // one single bullet first, then three: a later launcher may run ahead
    [InlineData(-3.5f, 1.6f, false)] // three first, then the single one
    [InlineData(-0.3f, 5f, false)] // the single one's window is over before the stream arrives: a stream alone is no balance
    public void TheCountsOfAWindowMustNotFallByMoreThanOne(float singleAt, float streamAt, bool isSolved)
    {
        // Distance over speed gives the flight to the target's middle: 1.3 / 3 = 0.43 s against
        // 1.6 / 3 = 0.53 s in the first case, 3.5 / 3 = 1.17 s for the single bullet in the
        // second, and 0.1 s against 1.67 s in the third. Moving a launcher shifts these times and
        // may change what the case tests.
        OpenPuzzle($$"""
            C5_L07_1: {miniGameID: {{Id}}, launches: [Single, Stream], target: Target}
            children:
              - {name: Target, BoxCollider: {size: [0.6, 0.6]}, C5_L07_1_Target: {} }
              - {name: Single, at: [{{singleAt}}, 0], SpriteRenderer: , C5_L07_1_Launch: {isContinuous: false, launchDirection: right, bulletPrefab: Puzzles/Bullet, spriteRenderer: .} }
              - {name: Stream, at: [{{streamAt}}, 0], SpriteRenderer: , C5_L07_1_Launch: {launchDirection: left, bulletPrefab: Puzzles/Bullet, spriteRenderer: .} }
            """);
        Advance(4);
        Assert.Equal(isSolved, IsSolved);
        // A launcher that is not continuous has fired just once, even after four seconds.
        Assert.Equal(1, Find<C5_L07_1_Launch>("Single").index);
    }

    [Fact]
    public void TurningAMirrorTakesAwayTheBulletsOnItAndAllOlderOnes()
    {
        OpenFixture("C5_L07_1");
        Tap("Mirror");
        StepUntil(() => Bullets("LaunchLeft").Any(bullet => bullet.Transform.Position.Y > 0.5f));
        // The first wait lets the turned stream climb above 0.5; this one then picks a moment when
        // a bullet is near the middle and low down.
        StepUntil(() => Bullets("LaunchLeft").Any(bullet => MathF.Abs(bullet.Transform.Position.X) < 0.3f && bullet.Transform.Position.Y < -0.7f));
        Click("Mirror");
        // What is left of the stream has not yet come as far as x = -0.5, so it can still meet the
        // mirror as it now stands.
        Assert.All(Bullets("LaunchLeft"), bullet => Assert.True(bullet.Transform.Position.X < -0.5f));
    }

    [Fact]
    public void TheMirrorsTurnsAreSavedAndAWrongSaveFallsBackToTheDefaults()
    {
        OpenPuzzle($$"""
            C5_L07_1: {miniGameID: {{Id}}, items: [M0, M1, M2], defaultValue: [3, 3, 3], target: Target}
            children:
              - {name: Target, at: [0, 3], BoxCollider: {size: [0.6, 0.6]}, C5_L07_1_Target: {} }
              - {name: M, repeat: {count: 3, step: [1.5, 0]}, CircleCollider: {radius: 0.5, isTrigger: true}, ClickableButton: {OnClickEvent: [OnClick()]}, C5_L07_1_Item: }
            """);
        Assert.Equal("3 3 3", Turns());
        // One click takes M1 from 3 round to 0.
        Tap("M1");
        ComeBackLater();
        Assert.Equal("[3,0,3]", SavedUnder("C5_L07_1"));
        Assert.Equal("3 0 3", Turns());
        Assert.Equal(0, Find("M1").Transform.LocalEulerAngles.Z);
        // Each turn is a quarter clockwise, so three make -270 degrees, which reads as 90.
        Assert.Equal(90, Find("M0").Transform.LocalEulerAngles.Z);

        // The first save fits and is taken; the second has two values for three mirrors and the
        // third does not parse, so both give the defaults.
        foreach (var (saved, turns) in new[] { ("[0,1,2]", "0 1 2"), ("[0,1]", "3 3 3"), ("[0,1", "3 3 3") })
        {
            QuitAndContinue();
            // The save is set after the restart and before Entry is tapped, as the board reads it
            // on opening.
            MiniGameInputSaveData.Instance.SetData("C5_L07_1", saved);
            Tap("Entry");
            Assert.Equal(turns, Turns());
        }
    }

    private static string Turns() => string.Join(' ', Enumerable.Range(0, 3).Select(i => Find<C5_L07_1_Item>($"M{i}").CurrentValue));

    /// <summary>
    /// Bullets hang under the launcher that shot them, so this gives one stream without the other.
    /// </summary>
    private static C5_L07_1_Bullet[] Bullets(string launcher) => Find(launcher).GetComponentsInChildren<C5_L07_1_Bullet>();
}
