/*
 * Checks the ways the game speaks: the dialogue bar with its voice, the shared pop-up bubble, and
 * the bubbles that rise in DialogueWindow. The constructor adds two lines in both languages and
 * then plays the garden card. Tests send lines through Visitor.Dialogue or the event center and
 * then look at the text, the fading, the sound and whether the pointer is taken.
 */
namespace QuarnNew.Tests;

public class SpeechTests : HudTest
{
    private const string Line = "DialogueBar/Slip/Line", Voice = "DialogueVoice";

    public SpeechTests()
    {
        AddRows("localize/localize_EN", "first,The sun has been about to set for sixty years.", "second,Still is.");
        AddRows("localize/localize_CN", "first,这太阳要落不落的。", "second,还是。");
        PlayCard(Garden);
    }

    [Fact]
    public void TheBarTakesThePointerOnlyWhileItOffersANextLine()
    {
        var slip = Find("DialogueBar/Slip");
        Visitor.Dialogue.ShowDialogues(["first", "second"]);
        Advance(0.3f);
        // The first line is still being typed, so nothing under the pointer may take a tap yet.
        // The same holds below, after the last line.
        Assert.Null(Raycaster.Topmost(new Vector2(960, 50)));

        Advance(1);
        Assert.Equal("The sun has been about to set for sixty years.", TextOf(Line));
        Click(slip);
        Advance(1);
        Assert.Equal("Still is.", TextOf(Line));
        Assert.Null(Raycaster.Topmost(new Vector2(960, 50)));

        Visitor.Localization.ChangeLanguage(LanguageId.Chinese);
        StepUntil(() => TextOf(Line) == "还是。", 1);
    }

    [Fact]
    public void LeavingInTheMiddleOfALineSilencesItsVoice()
    {
        Visitor.Dialogue.PostEvent(DialogueEvent.ShowDialogue, new DialogueBar.Args("first", Voice, true, false));
        Step();
        Assert.True(IsSounding(Voice));

        Click("MainView/Menu");
        AwaitArrival();
        Advance(1);
        Assert.False(IsSounding(Voice));
    }

    /// <summary>
    /// Both cases put the line "first" under the album. It must be whole, invisible, silent and
    /// untouchable there. If nothing else comes, it returns and offers the next line again. If
    /// "second" comes meanwhile, the bar still holds "first" 0.3 seconds after the album is closed,
    /// and only then turns to "second", which offers nothing further.
    /// </summary>
    [Theory]
    [InlineData(false, "The sun has been about to set for sixty years.", true)]
    [InlineData(true, "Still is.", false)]
    public void UnderTheAlbumTheLineIsPutAwayWhole_AndOneThatComesMeanwhileIsTypedOnlyOnceTheAlbumHasGone(
        bool anotherComes, string afterwards, bool offersNext)
    {
        const string first = "The sun has been about to set for sixty years.";
        var (slip, paper) = (Find<CanvasGroup>("DialogueBar/Slip"), Find<Image>("DialogueBar/Slip"));
        // The settings leave the foot of the screen clear, and the line stays under their shade.
        Visitor.Dialogue.PostEvent(DialogueEvent.ShowDialogue, new DialogueBar.Args("second", null, false, false));
        Click("MainView/Settings");
        Advance(0.5f);
        Assert.Equal(1, slip.Alpha);
        Press(Offcuts.Engine.Key.Escape);
        Advance(0.5f);

        Visitor.Dialogue.PostEvent(DialogueEvent.ShowDialogue, new DialogueBar.Args("first", Voice, true, true));
        Step();
        Click("MainView/Album");
        Advance(0.5f);
        Assert.Equal((first, 0f, false, false), (TextOf(Line), slip.Alpha, IsSounding(Voice), paper.TakesHits));
        if (anotherComes) Visitor.Dialogue.PostEvent(DialogueEvent.ShowDialogue, new DialogueBar.Args("second", Voice, true, false));
        Advance(1);
        Click("Panel/Close");
        Advance(0.3f);
        Assert.Equal((first, 0f), (TextOf(Line), slip.Alpha));

        StepUntil(() => TextOf(Line) == afterwards && slip.Alpha == 1, 3);
        Assert.Equal(offersNext, paper.TakesHits);
    }

    [Fact]
    public void TheSharedBubbleIsReused_AndATapDismissesItOnlyOnceItHasPoppedUp()
    {
        var closed = 0;
        Visitor.EventCenter.AddListener(DialogueEvent.ClosePop, () => closed++);
        var bubble = new PopDialogueParam { LocalizeId = "second", Point = Find("TheCan").Transform, NeedMask = true };
        Visitor.EventCenter.PostEvent(DialogueEvent.ShowPopDialogue, bubble);
        (bubble.LocalizeId, bubble.ArrowType) = ("first", PopDialogueForm.PopArrowType.RightTop);
        // The same parameter object is changed and sent again while the first bubble is still
        // popping up. One form must serve both, and the tap that follows at once must be ignored,
        // so that ClosePop is heard only once, for the later tap.
        Visitor.EventCenter.PostEvent(DialogueEvent.ShowPopDialogue, bubble);
        Click("SpeechBubbles/Dismiss");
        Advance(0.35f);
        var form = Assert.Single(Find("SpeechBubbles").GetComponentsInChildren<PopDialogueForm>());
        Assert.Equal(0, Vector2.Distance(new Vector2(-300, 0), form.content.WorldRect.Max), 0.01);

        Click("SpeechBubbles/Dismiss");
        Advance(0.35f);
        Assert.Equal(1, closed);
        Assert.False(form.SceneObject.Active || IsSounding(Voice));
        Click("TheCan");
    }

    [Fact]
    public void ABubbleDoesNotOutlastItsCard()
    {
        // This bubble has a mask and is never dismissed, so only the change of card can remove it
        // and free the can for a tap.
        var bubble = new PopDialogueParam { LocalizeId = "first", NeedMask = true };
        Visitor.EventCenter.PostEvent(DialogueEvent.ShowPopDialogue, bubble);
        EnterCard(FixtureCard);

        Assert.Empty(Find("SpeechBubbles").GetComponentsInChildren<PopDialogueForm>());
        Click("TheCan");
    }

    [Fact]
    public void RisingBubblesRest_MakeRoomForTheNext_AndTakeTheirWindowWithThem()
    {
        // The window closes by itself once its last bubble has gone. The second round shows that
        // it opens again and that a bubble starts from the same place as before.
        for (var round = 0; round < 2; round++)
        {
            var older = Say("first");
            Advance(1);
            Assert.Equal(new Vector2(900, 300), older.AnchoredPosition);

            var newer = Say("second");
            Advance(1);
            Assert.True(older.WorldRect.Y > newer.WorldRect.Top && older.AnchoredPosition.X < 900);
            StepUntil(() => !DialogueWindow.Instance.IsOpen, 6);
        }

        RectTransform Say(string key)
        {
            // The call is not awaited, because its task may last as long as the bubble does. A
            // short wait follows, after which the newest bubble is the last child.
            DialogueWindow.Instance
                .ShowDialogue(new Vector2(900, 300), key, DialogueLogic.ETalkerDirection.RightBottom, "wren").Forget();
            Advance(0.2f);
            return DialogueWindow.Instance.transform.Children[^1].RectTransform;
        }
    }
}
