/*
 * Builds a small board from a list of deflectors, lets both balls run and checks where they end.
 * Both must reach P7: blue has it straight below P3, while red drops from P0 to P4 and has to be
 * turned right there.
 */
namespace QuarnNew.Tests;

/// <summary>Four columns and two rows of crossings. Red drops in at the first column and blue at the last; P0 is top left.</summary>
public class BallRunTests : PuzzleTest
{
    /// <summary>
    /// `Find` also returns hidden objects, which matters because the ball is hidden once its run is
    /// over.
    /// </summary>
    private static C1_L07_5Ball Red => Find<C1_L07_5Ball>("Red");

    [Fact]
    public void ADeflectorIsMovedByADragTurnedByATapAndSendsTheBallHome()
    {
        OpenBoard("[[Rack, 3]]");
        Run();
        Assert.False(IsSolved);

        Drag(Find("Paddle0"), Find("P4"));
        Assert.Equal(3, Find<C1_L07_5Item>("Paddle0").rotValue);
        Tap("Paddle0");
        Run();
        Assert.True(IsSolved);
    }

    [Fact]
    public void AFourthDeflectorIsPassedThrough()
    {
        // Red goes down to P4, right to P5, up to P1 and right to P2, which uses up three
        // deflections. It then goes straight through the fourth deflector and ends at P3.
        OpenBoard("[[P4, 0], [P5, 1], [P1, 0], [P2, 3]]");
        Run();
        Assert.Equal("P3", Red.lastPos!.SceneObject.Name);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.6f)]
    public void ShuttingTheCloseUpInMidRunLeavesItPlayable(float after)
    {
        OpenBoard("[[P4, 0]]");
        Click("Start");
        // The later run must still win with direction 0 at P4, so a click during a run may not
        // spoil the deflector.
        Click("Paddle0");
        Advance(after);
        Reopen();
        Assert.False(IsSolved || IsShown("Red"));

        Run();
        Assert.True(IsSolved);
    }

    private void Run()
    {
        Click("Start");
        StepUntil(() => !IsShown("Red") && !IsShown("Blue"));
    }

    /// <param name="paddles">The stop and the direction of each.</param>
    private void OpenBoard(string paddles)
    {
        // Takes the stop names out of the YAML text: "[[P4, 0], [P5, 1]]" splits at "[" into two
        // empty parts, "P4, 0], " and "P5, 1]]", giving P4 and P5. The same text feeds the
        // `repeat` below, so Paddle0 is the item that starts at P4.
        var stops = paddles.Split('[')[2..].Select(paddle => paddle.Split(',')[0]);
        OpenPuzzle($$"""
            C1_L07_5:
              miniGameID: {{Id}}
              items: [{{string.Join(", ", stops.Select((stop, i) => $"{{handle: Paddle{i}, originValue: {stop}}}"))}}]
              initialPos_r: InletRed
              initialPos_b: InletBlue
              start_r: P0
              start_b: P3
              end_r: P7
              end_b: P7
              ball_r: Red
              ball_b: Blue
            DragAdsorbHandle: {movement: Any, infos: [[Rack, Rack], [P1, P1], [P2, P2], [P4, P4], [P5, P5]]}
            children:
              - {name: InletRed, at: [0, 1.4]}
              - {name: InletBlue, at: [4.2, 1.4]}
              - {name: Rack, at: [-2, -2]}
              - {name: Start, at: [-2, 2], BoxCollider: {size: [1, 1]}, C1_L07_5Click: {clickHandles: [Game.GameStart()]} }
              - name: P
                params: {all: [P0, P1, P2, P3, P4, P5, P6, P7]}
                repeat: {grid: [4, 2], step: [1.4, -1.4]}
                C1_L07_5Pos:
                  right: "$(col < 3 ? all[i + 1] : null)"
                  down: "$(row == 0 ? all[i + 4] : null)"
                  up: "$(row == 1 ? all[i - 4] : null)"
              - name: Paddle$i
                repeat: {{paddles}}
                CircleCollider: {radius: 0.4}
                C1_L07_5Item: {handle: .., minPos: Rack, maxPos: InletBlue, isCanDrag: true, rotValue: $item.1}
              - {name: $item, repeat: [Red, Blue], active: false, CircleCollider: {radius: 0.2, isTrigger: true}, C1_L07_5Ball: {} }
            """);
    }
}
