namespace QuarnNew.Tests;

// The fixture: four slots in a row at x = -3, -1, 1, 3, each linked to its neighbours, the left one first; handle 0 starts
// on slot 0 and handle 1 on slot 1, and they must end on slots 1 and 2.
public class LinkedSlotTests : PuzzleTest
{
    [Fact]
    public void HandlesHopToTheFirstFreeLinkedSlotAndOpenOnArrival()
    {
        OpenFixture("C4_L09_2");
        Tap("Handle0");
        Assert.Equal(-3, X("Handle0"));

        Tap("Handle1", "Handle1", "Handle1");
        Assert.Equal(1, X("Handle1"));
        Click("Handle0");
        Advance(0.3f);
        Assert.False(IsSolved);
        Advance(0.3f);
        Assert.True(IsSolved);
        Assert.Equal(-1, X("Handle0"));

        ComeBackLater();
        Assert.Equal("[1,2]", SavedUnder("C4_L09_2"));
        Assert.Equal((-1, 1), (X("Handle0"), X("Handle1")));
    }

    // Slot B links to C before A; the handle's move ends while the close-up is shut.
    [Fact]
    public void ASecondQuickClickHopsOnFromWhereTheFirstLedAndTheFirstFreeLinkWins()
    {
        OpenPuzzle($$"""
            C4_L09_2: {miniGameID: {{Id}}, handles: [H], slots: [A, B, C], defaultValue: [0], correctValue: [2]}
            children:
              - {name: A, at: [-2, 0], C4_L09_2_Slot: {slots: [B]} }
              - {name: B, at: [0, 0], C4_L09_2_Slot: {slots: [C, A]} }
              - {name: C, at: [2, 0], C4_L09_2_Slot: {slots: [A]} }
              - {name: H, at: [-2, 0], BoxCollider: {size: [1, 1]}, ClickableButton: {OnClickEvent: [.OnClick()]}, C4_L09_2_Handle: }
            """);
        Click("H");
        Advance(0.1f);
        Click("H");
        Click("CloseUp/Backdrop/Close");
        Advance(1);
        Assert.True(IsSolved);
        Assert.Equal("[2]", SavedUnder("C4_L09_2"));
        Tap("Entry");
        Assert.Equal(2, X("H"));
    }

    // A sits between B and C on a ring of three, so with both of them taken it has nowhere to go; B still has A's place.
    [Fact]
    public void AHandleWithEveryLinkTakenStaysAndIsSeenToTryOnlyThen()
    {
        OpenPuzzle($$"""
            C4_L09_2: {miniGameID: {{Id}}, handles: [H0, H1, H2], slots: [A, B, C, D], defaultValue: [0, 1, 2], correctValue: [3, 1, 2]}
            children:
              - {name: A, at: [-3, 0], C4_L09_2_Slot: {slots: [B, C]} }
              - {name: B, at: [-1, 0], C4_L09_2_Slot: {slots: [A, D]} }
              - {name: C, at: [1, 0], C4_L09_2_Slot: {slots: [A, B]} }
              - {name: D, at: [3, 0], C4_L09_2_Slot: {slots: [B]} }
              - name: H
                repeat: 3
                at: [0, 0]
                BoxCollider: {size: [1, 1]}
                ClickableButton: {OnClickEvent: [.OnClick()]}
                C4_L09_2_Handle:
            """);
        var knocks = new List<string>();
        foreach (var name in new[] { "H0", "H1", "H2" })
        {
            Find(name).GetComponentsInChildren<C4_L09_2_Handle>().Single().blocked.AddListener(() => knocks.Add(name));
        }

        Tap("H0", "H2");
        Assert.Equal((-3, 1), (X("H0"), X("H2")));
        Tap("H1", "H0");
        Assert.Equal((-1, 3), (X("H0"), X("H1")));
        Assert.Equal(["H0", "H2"], knocks);
        ComeBackLater();
        Assert.Equal("[1,3,2]", SavedUnder("C4_L09_2"));
    }

    [Theory]
    [InlineData("[0]")]
    [InlineData("[2,2]")]
    [InlineData("[0,4]")]
    [InlineData("[0,")]
    public void ASaveThatDoesNotFitTheBoardStartsFromTheDefaults(string saved)
    {
        OpenFixture("C4_L09_2");
        Tap("CloseUp/Backdrop/Close");
        MiniGameInputSaveData.Instance.SetData("C4_L09_2", saved);
        ComeBackLater();
        Assert.Equal((-3, -1), (X("Handle0"), X("Handle1")));
        Tap("Handle1");
        Assert.Equal(1, X("Handle1"));
    }

    private static float X(string path) => MathF.Round(Find(path).Transform.LocalPosition.X, 3);
}
