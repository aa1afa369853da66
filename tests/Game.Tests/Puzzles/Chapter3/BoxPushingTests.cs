/*
 * Moves a player who pushes boxes over a tiled board, and checks positions, sounds and the walls
 * that replace boxes on filled goals. The first test plays the fixture with its own buttons. The
 * others use OpenRow, a single row of five tiles with only a Right button, so that each push can
 * be followed by its indexes, which At returns as text such as "3,0".
 */
namespace QuarnNew.Tests;

public class BoxPushingTests : Chapter3Test
{
    private static string At(string item) => Find<C3_L03_1_Item>(item).currectIndex.ToString();

    [Fact]
    public void TheFixtureIsSolvedByItsButtonsAndAReplayAfterwardsChangesNothing()
    {
        OpenFixture("C3_L03_1");
        Tap("Up", "Right", "Right", "Right");
        Assert.Equal((false, true, false), (IsShown("Wall0"), IsShown("Wall1"), IsSolved));

        // Replay must first undo the wall and the moves of the failed try, or this route would
        // start from the wrong places.
        Tap("Replay", "Down", "Right", "Up", "Right", "Right", "Up", "Right");
        Assert.True(IsSolved);
        Assert.Equal((false, false, true, true), (IsShown("Box0"), IsShown("Box1"), IsShown("Wall0"), IsShown("Wall1")));

        Advance(1.5f);
        Tap("Entry", "Replay");
        Assert.Equal((true, true, "3,0"), (IsShown("Wall0"), IsShown("Wall1"), At("Player")));
    }

    // A row of five tiles, the player at the left, then boxes; the move sound plays in every case.
    [Theory]
    [InlineData("[[0, 0], [1, 0], [2, 0]]", "1,0", "2,0", "3,0")] // two boxes in a row go together
    [InlineData("[[1, 0], [3, 0], [4, 0]]", "2,0", "3,0", "4,0")] // the player walks up to two boxes against the edge
    [InlineData("[[2, 0], [3, 0], [4, 0]]", "2,0", "3,0", "4,0")] // and then pushes them no further
    public void APushMovesTheWholeRowOrNothing(string starts, string player, string box0, string box1)
    {
        // The row has only y = 0, so no box can reach this goal and turn into a wall during the
        // case.
        OpenRow(starts, goal: "[0, 1]");
        Click("Right");
        Assert.True(Sounding("Slide"));
        Advance(0.5f);
        Assert.Equal((player, box0, box1), (At("Player"), At("Box0"), At("Box1")));
    }

    [Fact]
    public void AFilledGoalTakesTheBoxAndThenBlocksTheWayEvenIfTheCloseUpShutMidPush()
    {
        // The first step takes the player to 1. The second moves the player to 2, Box0 to 3 and
        // Box1 to the goal at 4, where Wall0 takes its place.
        OpenRow("[[0, 0], [2, 0], [3, 0]]", goal: "[4, 0]");
        Tap("Right");
        Click("Right");
        Reopen();
        Advance(0.5f);
        Assert.Equal((false, true, "2,0"), (IsShown("Box1"), IsShown("Wall0"), At("Player")));

        // Box0 at 3 now stands against the wall at 4, so further pushes move neither it nor the
        // player.
        Tap("Right", "Right", "Right");
        Assert.Equal(("2,0", "3,0"), (At("Player"), At("Box0")));
    }

    /// <summary>
    /// The starts are given in the order player, Box0, Box1. The second goal lies outside the
    /// single row, so filling the first never solves the puzzle.
    /// </summary>
    private void OpenRow(string starts, string goal) => OpenPuzzle($$"""
        C3_L03_1: {miniGameID: {{Id}}, list: Board, items: [Player, Box0, Box1], defaultPositions: {{starts}}, correctPositions: [{{goal}}, [0, 2]], correctWalls: [Wall0], moveAudio: Slide}
        children:
          - {name: Board, at: [-2, 0], C3_L03_1_PathList: {hCount: 5, vCount: 1, space: [0, 0], cellTemplate: Puzzles/FloorTile, states: [true, true, true, true, true]} }
          - {name: Player, C3_L03_1_Player: {}, TweenPosition: {duration: 0.2} }
          - {name: Box, repeat: 2, C3_L03_1_Box: {}, TweenPosition: {duration: 0.2} }
          - {name: Wall0, active: false}
          - {name: Right, at: [0, -3], BoxCollider: {size: [1, 1]}, ClickArea: {clickHandles: [Game.MovePlayer(right)]} }
        """);
}
