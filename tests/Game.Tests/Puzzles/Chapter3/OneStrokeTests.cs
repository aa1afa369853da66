/*
 * Draws strokes over points joined by lines and checks which lines stay lit. The puzzle is solved
 * when one stroke has lit every line; a stroke that ends sooner, by lifting or by the close-up
 * shutting, puts its lines out. Most cases use a triangle of three points, where a stroke may
 * begin anywhere. The last builds an open path of two lines, so that two of its points have no
 * line between them.
 */
namespace QuarnNew.Tests;

public class OneStrokeTests : Chapter3Test
{
    private static readonly string[] Lines = ["Line01", "Line12", "Line20"];

    private static bool[] LitLines => Array.ConvertAll(Lines, line => Find<C3_L04_1_Line>(line).IsActive);

    [Fact]
    public void OneStrokeRoundTheTriangleSolvesItAndAShortOneStartsOver()
    {
        OpenFixture("C3_L04_1");
        Stroke(Aim.At(Find("Point0")), "Point1", "Point2");
        Assert.Equal([false, false, false], LitLines);
        Assert.Equal(0.17f, Find<SpriteRenderer>("Line01").Color.A, 0.001f);

        Stroke(Aim.At(Find("Point0")), "Point1", "Point2", "Point0");
        Assert.True(IsSolved);
        Assert.Equal(1, Find<SpriteRenderer>("Line20").Color.A);

        ComeBackLater();
        Assert.Equal([true, true, true], LitLines);
        Assert.False(Find<C3_L04_1_Drag>("Stroke").Enabled);
    }

    [Fact]
    public void GoingBackOverALitLineKeepsThePointTheStrokeHadReached()
    {
        OpenFixture("C3_L04_1");
        // Returning to Point0 crosses a lit line, so the stroke still stands at Point1. Point2
        // then lights Line12 and Point0 lights Line20. Had the stroke moved back to Point0, Line12
        // would have stayed dark.
        Stroke(Aim.At(Find("Point0")), "Point1", "Point0", "Point2", "Point0");
        Assert.True(IsSolved);
    }

    [Fact]
    public void AStrokeCutShortByTheCloseUpShuttingStartsOver()
    {
        OpenFixture("C3_L04_1");
        Hand.Grab(Find("Point0"));
        Hand.GlideTo(Aim.At(Find("Point1")));
        Hand.GlideTo(Aim.At(Find("Point2")));
        // The close-up shuts before the hand lifts, so the stroke has to end without a release.
        // The band must be back under Stroke for the next one.
        Find<MiniGameRoot>("CloseUp").Hide();
        Advance(0.5f);
        Hand.Up();
        Assert.Equal([false, false, false], LitLines);
        Assert.Equal(Find("Stroke").Transform, Find("Band").Transform.Parent);

        Tap("Entry");
        Stroke(Aim.At(Find("Point1")), "Point2", "Point0", "Point1");
        Assert.True(IsSolved);
    }

    [Fact]
    public void AStrokeBegunOffThePointsDrawsNothingUntilItEnds()
    {
        OpenFixture("C3_L04_1");
        Hand.Grab(Find("Stroke"));
        Hand.GlideTo(Aim.At(Find("Point0")));
        Hand.GlideTo(Aim.At(Find("Point1")));
        Assert.Equal([false, false, false], LitLines);
        Assert.Equal(0, Find<SpriteRenderer>("Band").Size.X);
        Hand.Up();
    }

    [Fact]
    public void APointWithNoLineToTheCurrentOneIsPassedOver()
    {
        OpenPuzzle("""
            C3_L04_1: {miniGameID: puzzle, drag: Stroke, lineRecords: [[0, 1, Line01], [1, 2, Line12]]}
            children:
              - {name: Line01, SpriteRenderer: {}, C3_L04_1_Line: {spriteRenderer: .}}
              - {name: Line12, SpriteRenderer: {}, C3_L04_1_Line: {spriteRenderer: .}}
              - name: Stroke
                BoxCollider: {size: [9, 7]}
                C3_L04_1_Drag: {size: [9, 7], line: Band}
                children:
                  - {name: Band, SpriteRenderer: {}}
                  - {name: Point$i, repeat: [[-2, 0], [2, 0], [0, 2]], at: $item, CircleCollider: {radius: 0.4}, C3_L04_1_Point: {index: $i}}
            """);
        // Point2 has no line from Point0 and is skipped, so the stroke still stands at Point0 when
        // it reaches Point1. It then lights Line01 and Line12 in turn.
        Stroke(Aim.At(Find("Point0")), "Point2", "Point1", "Point2");
        Assert.True(IsSolved);
    }
}
