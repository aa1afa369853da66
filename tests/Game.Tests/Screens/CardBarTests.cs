/*
 * Tests the hand of cards at the edge of the screen: how it unfolds, restacks, folds and gives way
 * to windows, the fade and the narration. DealFive or a loop writes the cards before Launch,
 * enters the first and picks up the others. A click on the bar unfolds the hand, and a click
 * elsewhere folds it again. Order is read from the children of CardBar/Cards and spacing from
 * their local x.
 */
namespace QuarnNew.Tests;

public class CardBarTests : HudTest
{
    /// <summary>
    /// Later children are drawn over earlier ones, so the last name is the card on top.
    /// </summary>
    private static string[] BottomToTop => [.. Find("CardBar/Cards").Transform.Children.Select(card => card.SceneObject.Name)];

    [Fact]
    public void TheHandUnfolds_TravelsToTheTappedCard_AndStacksItOnTop()
    {
        DealFive();
        Assert.Equal(["a", "b", "c", "d", "e"], BottomToTop);
        Assert.Equal(34, Gap("a", "b"), 0.01);

        Click("CardBar/Cards");
        Advance(0.4f);
        Assert.Equal(136, Gap("d", "e"), 0.01);
        Click("Cards/c/Face");
        AwaitArrival();

        Assert.Equal("c", Visitor.Level.CurrentSceneName);
        Assert.Equal(["a", "e", "b", "d", "c"], BottomToTop);
        // e now lies beneath d in the stack, yet is still 34 to the right of it: travelling
        // changes the stacking, not the places along the bar.
        Assert.Equal(34, Gap("d", "e"), 0.01);
    }

    [Fact]
    public void ATapBesideTheUnfoldedHandOnlyFoldsIt()
    {
        PlayCard(Garden);
        // The can's screen point is taken before the hand unfolds and used for both clicks. The
        // first only folds the hand; the second reaches the can.
        var can = Aim.At(Find("TheCan"));
        Click("CardBar/Cards");
        Hand.Click(can);
        Advance(1);
        Assert.False(Visitor.PropMgr.HavePickedProp(Can));
        Assert.Equal(CardBar.FoldedBarSortingOrder, Find<Canvas>("CardBar").SortingOrder);

        Hand.Click(can);
        StepUntil(() => Visitor.PropMgr.HavePickedProp(Can), 3);
    }

    [Fact]
    public void ComingBackFromTheMenuDealsEachCardOnce()
    {
        DealFive();
        Click("MainView/Menu");
        AwaitArrival();
        Visitor.GameController.ContinueGame();
        AwaitArrival();
        // Each name appears once, so the new deal has not been added to the old one. The card
        // being played, a, is on top.
        Assert.Equal(["e", "d", "c", "b", "a"], BottomToTop);
    }

    [Fact]
    public void WindowsAndTheFadeLieOverTheUnfoldedHand()
    {
        DealFive();
        Click("CardBar/Cards");
        Advance(0.4f);
        // One fixed point is tested throughout, so a change in the answer comes from what lies
        // over the card.
        var face = Aim.At(Find("Cards/c/Face"));
        Assert.True(IsInHand(face));

        Visitor.Window.Open(SettingWindow.Instance);
        Advance(0.5f);
        Assert.False(IsInHand(face));
        Press(Offcuts.Engine.Key.Escape);
        Advance(0.5f);
        Assert.True(IsInHand(face));

        Visitor.CameraFade.FadeOut(0.2f);
        Advance(0.5f);
        Assert.False(IsInHand(face));

        // A point where nothing is hit counts as outside the hand.
        static bool IsInHand(Vector2 point) =>
            Raycaster.Topmost(point)?.Object.Transform.IsChildOf(Find("CardBar").Transform) ?? false;
    }

    // Twelve is the most cards a chapter has.
    [Fact]
    public void TheSpreadHandAndTheRingLeaveTheNarrationWhole_AtEveryCountAndSize()
    {
        string[] cards = [.. Enumerable.Range(0, 12).Select(i => $"card{i}")];
        foreach (var card in cards) WriteCard(card, Garden);
        var longest = "A line as long as the narration holds, so that its paper is as wide as it gets, and then some more words";
        AddRows("localize/localize_EN", $"{FixtureLine},{longest}");
        Launch();
        EnterCard(cards[0]);
        List<string> covered = [];
        // The first card is already held from EnterCard, so the loop starts at index 1 with two
        // cards, which is why the message adds one. Failures from all 33 pairings of count and
        // size are collected and reported together.
        foreach (var (count, card) in cards.Index().Skip(1))
        {
            CardSaveData.Instance.PickUp(card);
            foreach (var (width, height) in new[] { (1920, 1080), (1280, 720), (1024, 768) })
            {
                Host.SetDisplayMode(width, height, fullScreen: false);
                Feedback.Say(FixtureLine);
                Click("CardBar/Cards");
                Advance(0.5f);
                // The whole of the room the narration may take, however long its line.
                var line = OnScreen(Find("MainView/DialogueBar"));
                var faces = Find("CardBar/Cards").Transform.Children.Select(item => OnScreen(item.Find("Face")!.SceneObject));
                if (faces.Any(line.Overlaps)) covered.Add($"{count + 1} cards at {width}x{height}");
                if (OnScreen(Find("MainView/PropRing")).Overlaps(line)) covered.Add($"the prop ring at {width}x{height}");
                // Folds the hand again, so that the next round's click on the bar unfolds it.
                Click("MainView/Mask");
                Advance(0.5f);
            }
        }

        Assert.Empty(covered);
    }

    private static Rect OnScreen(SceneObject part)
    {
        var rect = part.RectTransform;
        return Rect.Between(rect.LocalToScreen(rect.Rect.Min), rect.LocalToScreen(rect.Rect.Max));
    }

    private static float Gap(string left, string right) =>
        Find("Cards/" + right).Transform.GetLocalX() - Find("Cards/" + left).Transform.GetLocalX();

    /// <summary>
    /// Card a is entered and then picked up again with the rest; the hand must still hold it only
    /// once.
    /// </summary>
    private void DealFive()
    {
        string[] cards = ["a", "b", "c", "d", "e"];
        foreach (var card in cards) WriteCard(card, Garden);
        Launch();
        EnterCard("a");
        foreach (var card in cards) CardSaveData.Instance.PickUp(card);
        Advance(1);
    }
}
