/*
 * Proves from the slate's own line records that a single stroke can cover the drawing, then draws
 * that stroke by hand and expects the unlock. A second test draws a long stroke from a wrong
 * starting point and expects no line to stay lit. Both reach the slate through the chapter's card,
 * so they follow the shipped layout.
 */
namespace QuarnNew.Tests;

/// <summary>The night man's teacup slate, as written in its close-up: a drawing that one stroke can cover.</summary>
public class CafeBoardTests : Chapter3Test
{
    /// <summary>
    /// Twelve stops make eleven lines. Rim_Right, Rim_Mid and Base_Right are visited twice, but no
    /// line is repeated.
    /// </summary>
    private static readonly string[] Answer =
        ["Rim_Right", "Handle_Top", "Handle_Low", "Base_Right", "Base_Left", "Rim_Left", "Rim_Mid", "Steam_Left", "Steam_Top", "Rim_Mid", "Rim_Right", "Base_Right"];

    [Fact]
    public void TheCupHasAStrokeFromOneHandleJointToTheOtherAndTheAnswerIsOne()
    {
        var (slate, points) = OpenSlate();
        var names = points.Select(point => point.SceneObject.Name).ToArray();
        Assert.Equal(names.Length, names.Distinct().Count());
        Assert.Equal(Enumerable.Range(0, points.Length), points.Select(point => point.index).Order());

        // The smaller point number goes first, so a line recorded as 3 to 1 equals one recorded as
        // 1 to 3 and a duplicate is caught.
        var lines = slate.lineRecords.Select(line => (Math.Min(line.leftPoint, line.rightPoint), Math.Max(line.leftPoint, line.rightPoint))).ToList();
        Assert.Equal(lines.Count, lines.Distinct().Count());
        // A stroke that covers each line once must start and end at the points where an odd number
        // of lines meet, here three at each handle joint.
        var odd = Enumerable.Range(0, points.Length).Where(point => lines.Count(line => line.Item1 == point || line.Item2 == point) % 2 == 1);
        Assert.Equal(["Rim_Right", "Base_Right"], odd.Select(point => names[point]).Order().Reverse());

        var stroke = Answer.Zip(Answer.Skip(1), (a, b) => (Array.IndexOf(names, a), Array.IndexOf(names, b)))
            .Select(pair => (Math.Min(pair.Item1, pair.Item2), Math.Max(pair.Item1, pair.Item2))).ToList();
        Assert.Equal(lines.Order(), stroke.Order());

        Stroke(Aim.At(Find(Answer[0])), Answer[1..]);
        Assert.True(Visitor.MiniGame.IsUnlock("C3_L04_1"));
    }

    [Fact]
    public void AStrokeBegunAwayFromTheHandleRubsTheSlateClean()
    {
        var (slate, _) = OpenSlate();
        // This covers seven of the eleven lines; the three of the steam and the one from Rim_Right
        // to Base_Right stay undrawn.
        Stroke(Aim.At(Find("Rim_Left")), "Rim_Mid", "Rim_Right", "Handle_Top", "Handle_Low", "Base_Right", "Base_Left", "Rim_Left");
        Assert.False(Visitor.MiniGame.IsUnlock("C3_L04_1"));
        Assert.All(slate.lineRecords, line => Assert.False(line.line.IsActive));
    }

    private (C3_L04_1, C3_L04_1_Point[]) OpenSlate()
    {
        Launch();
        EnterCard("c3_cafe");
        Tap("Slate");
        var slate = Find<C3_L04_1>("SlateCloseUp/Game");
        return (slate, slate.drag.SceneObject.GetComponentsInChildren<C3_L04_1_Point>(includeInactive: true));
    }
}
