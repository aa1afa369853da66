/*
 * Follows current from sources through wires, switches and a crossing to a resistor, whose
 * segments light as currents arrive. One test plays the ready fixture; the others build a small
 * chain with OpenChain, so that timing depends only on the numbers written beside the test.
 * Results are read from sprites: an enabled segment is lit, and a wire's width shows how far the
 * current has run. Clicks followed by measured waits catch currents part of the way.
 */
namespace QuarnNew.Tests;

public class CircuitTests : Chapter3Test
{
    private static bool IsLit(string segment) => Find<SpriteRenderer>(segment).Enabled;

    private static float Width(string wire) => Find<SpriteRenderer>(wire).Size.X;

    [Fact]
    public void CurrentHeldAtTheCrossingPassesOnceTheOtherGoesAndFillsTheResistor()
    {
        OpenFixture("C3_L09_1");
        Tap("Source3", "Switch", "Source1", "Source2");
        Assert.Equal((true, false, false), (IsLit("Segment0"), IsLit("Segment1"), IsSolved));
        Assert.Equal(0, Width("Wire3"));

        // A second tap switches Source3 off. That frees the current held at the crossing, which
        // runs along Wire3 to its full 3.5 and solves the puzzle.
        Tap("Source3");
        Assert.True(IsSolved);
        Assert.Equal(3.5f, Width("Wire3"), 0.001f);

        Advance(1.5f);
        Tap("Entry", "Source1");
        Assert.True(IsLit("Segment1"));
        Tap("Replay");
        Assert.Equal((false, false, 0f), (IsLit("Segment0"), IsLit("Segment1"), Width("Wire1")));
        Assert.Equal(45, Find("Lever").Transform.LocalEulerAngles.Z, 0.01f);
    }

    [Fact]
    public void ASwitchOpenedJustBeforeTheCurrentCameKeepsItBackUntilItIsClosedAgain()
    {
        OpenChain("""
            - {name: Source, CircleCollider: {radius: 0.5}, C3_L09_1_Cell: {connectElements: [Switch]}}
            - {name: Switch, at: [2, 0], BoxCollider: {size: [1, 1]}, SpriteRenderer: {fixedSize: [1, 0.1]}, C3_L09_1_Switch: {render: ., speed: 10, duration: 1, view: Lever, nextElement: Resistor}, children: [{name: Lever}]}
            """);
        // The source feeds the switch directly, so the current arrives while the lever is still
        // turning. The wait of 1.5 outlasts the turn of 1, which shows that the current is held
        // and not merely late.
        Click("Switch");
        Click("Source");
        Advance(1.5f);
        Assert.False(IsLit("Segment0"));

        Tap("Switch");
        Assert.False(IsLit("Segment0"));
        Advance(0.5f);
        Assert.True(IsSolved);
    }

    [Fact]
    public void ASourceSwitchedOffGoesDarkFromTheFarEndEvenWhileTheCloseUpIsShut()
    {
        OpenChain("""
            - {name: Source, CircleCollider: {radius: 0.5}, C3_L09_1_Cell: {connectElements: [Near]}}
            - {name: Near, SpriteRenderer: {fixedSize: [2, 0.1]}, C3_L09_1_Line: {render: ., speed: 4, nextElement: Far}}
            - {name: Far, SpriteRenderer: {fixedSize: [2, 0.1]}, C3_L09_1_Line: {render: ., speed: 4, nextElement: Resistor}}
            """, segments: 2);
        // Each line is 2 long at speed 4, so it fills in 0.5 seconds and both fill in 1. The wait
        // of 1.5 covers that. One current lights one segment, so Segment1 stays dark.
        Click("Source");
        Reopen();
        Advance(1.5f);
        Assert.Equal((2f, 2f, true, false), (Width("Near"), Width("Far"), IsLit("Segment0"), IsLit("Segment1")));

        Click("Source");
        // After 0.25 seconds about half of Far has drained while Near is still full, so the order
        // of emptying can be seen.
        Advance(0.25f);
        Assert.False(IsLit("Segment0"));
        Assert.Equal(2f, Width("Near"));
        Assert.InRange(Width("Far"), 0.1f, 1.9f);
        Advance(1.5f);
        Assert.Equal((0f, 0f), (Width("Near"), Width("Far")));
    }

    [Fact]
    public void TwoChainsIntoOneResistorLightTwoSegmentsAndNoMore()
    {
        OpenChain("""
            - {name: Source, repeat: {count: 3, step: [0, 1.2]}, CircleCollider: {radius: 0.5}, C3_L09_1_Cell: {connectElements: [Resistor]}}
            """, segments: 2);
        // Three currents reach a resistor with two segments, so the last one must be taken without
        // a segment left to light.
        Tap("Source0", "Source1", "Source2");
        Assert.True(IsSolved);
        Assert.Equal((true, true), (IsLit("Segment0"), IsLit("Segment1")));
    }

    /// <summary>
    /// The last element passed in must lead to Resistor, which is added here. Later lines of the
    /// text are indented by two spaces to stay in the children list; without that the YAML would
    /// not line up. With the default single segment, one current is enough to solve the puzzle.
    /// </summary>
    private void OpenChain(string elements, int segments = 1) => OpenPuzzle($$"""
        C3_L09_1: {miniGameID: {{Id}}, resistors: [Resistor]}
        children:
          {{elements.ReplaceLineEndings("\n  ")}}
          - {name: Resistor, at: [4, 0], C3_L09_1_Resistor: {renderers: [Segment*]}, children: [{name: Segment, repeat: {{segments}}, SpriteRenderer: {} }]}
        """);
}
