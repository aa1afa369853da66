/*
 * Checks three ways of entering a code: handles dragged to stops, a tune that is judged in whole
 * blocks, and a window over the latest presses. The handle locks share one inline card into which
 * the puzzle's type name is put, and the tune has its own card. The window is tested through
 * WindowFixture, a small subclass spawned on an empty card.
 */
namespace QuarnNew.Tests;

public class CodeLockTests : PuzzleTest
{
    /// <summary>
    /// Each row gives the puzzle type, the key its input is saved under, and whether the game is
    /// hidden on coming back after it is solved.
    /// </summary>
    [Theory]
    [InlineData("C1_L02_5", "Game2_5_Input", true)]
    [InlineData("C1_L05_2", "Game5_2_Input", false)]
    [InlineData("C1_L06_2", "Game6_2_Input", true)]
    [InlineData("C1_L08_5", "Game8_5_Input", false)]
    [InlineData("C1_L08_7", "Game8_7_Input", false)]
    public void AHandleLockKeepsItsInputAndOpensOnlyOnTheAnswer(string puzzle, string key, bool hides)
    {
        // An item lists its knob, the answer and the starting stop: Slide0 must go from a to c,
        // and Slide1 from b to a.
        OpenPuzzle($$"""
            {{puzzle}}: {miniGameID: {{Id}}, items: [[Slide0/Knob, c, a], [Slide1/Knob, a, b]]}
            children:
              - name: Slide
                repeat: {count: 2, step: [0, 2]}
                DragAdsorbHandle: {movement: Horizontal, infos: [[a, Stop0], [b, Stop1], [c, Stop2]]}
                children:
                  - {name: Stop, repeat: {count: 3, step: [1.5, 0]} }
                  - {name: Knob, BoxCollider: {size: [1, 1]}, DragHandle: {handle: .., minPos: Stop0, maxPos: Stop2, isCanDrag: true} }
            """);
        Drag(Find("Slide0/Knob"), Find("Slide0/Stop2"));
        ComeBackLater();
        // Only Slide0 was moved, so Slide1 is saved at its starting b.
        Assert.Equal("""["c","b"]""", SavedUnder(key));

        Reopen();
        Drag(Find("Slide1/Knob"), Find("Slide1/Stop2"));
        Assert.False(IsSolved);
        Drag(Find("Slide1/Knob"), Find("Slide1/Stop0"));
        Assert.True(IsSolved);

        ComeBackLater();
        Assert.Equal(hides, !IsShown("CloseUp/Game"));
    }

    [Fact]
    public void TheChimeStartsAfreshAfterAWrongTuneAndOnReopening()
    {
        OpenPuzzle($$"""
            C1_L03_6: {miniGameID: {{Id}}, numbers: [3, 1, 4]}
            children: [{name: Key$n, repeat: {count: 4, step: [1.2, 0]}, BoxCollider: {size: [1, 1]}, C1_L03_6Item: {number: $n} }]
            """);
        // 2, 3, 1 is judged as one wrong tune, so the 3, 1, 4 that runs across its end does not
        // open it. The 4 and 3 left over must be dropped by the reopening, or the right tune below
        // would be cut in the wrong place.
        Tap("Key2", "Key3", "Key1", "Key4", "Key3");
        Reopen();
        Assert.False(IsSolved);
        Tap("Key3", "Key1", "Key4");
        Assert.True(IsSolved);
    }

    [Fact]
    public void ASlidingWindowLooksOnlyAtTheLatestPresses()
    {
        PlayCard("- name: Empty");
        var code = Spawn<WindowFixture>(each => each.miniGameID = Id);
        // Ends on 1, 1, 2: the doubled 1 must not spoil the 1, 2 that follows, which a 3 then
        // completes.
        code.Press(1, 2, 9, 3, 1, 1, 2);
        Assert.False(IsSolved);
        code.Press(3);
        Assert.True(IsSolved);
    }

    /// <summary>
    /// Supplies a fixed answer and makes Enter callable from the test, with no keys on the stage.
    /// </summary>
    private sealed class WindowFixture : SlidingWindowCode
    {
        protected override IReadOnlyList<int> Answer => [1, 2, 3];

        public void Press(params int[] numbers) => Array.ForEach(numbers, Enter);
    }
}
