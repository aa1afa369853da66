/*
 * Checks what happens when the player clicks or drops props on things in a card, and the effects
 * around it: remarks, puzzle unlocks, icons, light and camera. The constructor registers three
 * props that the tests pick up, drop or place in scenes. Tests about use areas go through
 * PlayWithProps, which plays the scene and fills the backpack, then use Drop, whose result tells
 * whether the area took the prop. Progress is read back through Visitor.MiniGame, Visitor.PropMgr
 * and the save data, and visibility through IsShown.
 */
namespace QuarnNew.Tests;

public sealed class InteractableTests : GameTest
{
    private const string Key = "Chapter1/Key";
    private const string Cog = "Chapter1/Cog";
    private const string Net = "Chapter1/Net";

    /// <summary>
    /// Net's row ends in 2 where the others end in 1. The sequence test depends on this, since Net
    /// has to be in the backpack still after an accepted drop.
    /// </summary>
    public InteractableTests() =>
        AddRows(
            "Prop", $"Key,Chapter1,{FixtureLine},Key,1", $"Cog,Chapter1,{FixtureLine},Cog,1", $"Net,Chapter1,{FixtureLine},Net,2");

    [Fact]
    public void ACardThatIsOnlyKeptSaysSo_AndLeavesThePlayerWhereTheyAre()
    {
        WriteCard("kept", "- name: Elsewhere");
        AddRows("DialogueGroup", "kept_line,,0,0,kept_line,");
        AddTexts("kept_line");
        PlayCard("- {name: Prize, template: Global/Templates/Card, with: {card: kept, face: Chapter1/Icon/Card/Shed, enter: false, says: kept_line}}");
        Click("Prize");
        Advance(1.5f);

        Assert.True(CardSaveData.Instance.IsGained("kept"));
        Assert.Equal(FixtureCard, Visitor.Level.CurrentSceneName);
        // The text added for a key reads the same as the key, so the key can be compared with what
        // the slip shows.
        Assert.Equal("kept_line", Find<TextGraphic>("DialogueBar/Slip/Line").Text);
    }

    [Fact]
    public void ARefusedDropSaysTheLineThePlaceKeepsForThatProp_ElseItsLineForAnyProp_ElseAShared()
    {
        AddRows("DialogueGroup", "frog_key,,0,0,frog_key,", "frog_any,,0,0,frog_any,");
        AddTexts("frog_key", "frog_any");
        // In a $$ raw string two closing braces in a row end an interpolation, hence the space
        // between those that close the YAML maps on the Stone line.
        PlayCard($$"""
            - name: Frog
              template: Global/Templates/Look
              at: [3, 0]
              with: {says: {{FixtureLine}}, size: [2, 2]}
              PropRemarks: {remarks: [{prop: {{Key}}, says: frog_key}, {says: frog_any}]}
            - {name: Stone, template: Global/Templates/Look, at: [-3, 0], with: {says: {{FixtureLine}}, size: [2, 2] } }
            """);
        // Covers the three steps of the fallback: a remark for this very prop, the remark without
        // a prop, and a shared line for Stone, which has no PropRemarks. Refused props stay in the
        // backpack, so later rounds rely on the ring holding the prop just picked up.
        foreach (var (prop, onto, line) in new[] { (Key, "Frog", "frog_key"), (Cog, "Frog", "frog_any"), (Net, "Stone", "Prop_Refused_1") })
        {
            Visitor.PropMgr.PickUpProp(prop);
            Advance(1.5f);
            Drag(Find("PropRing/Porthole/Handle"), Find(onto));
            Advance(0.1f);
            // Read 0.1 after the drop because the refusal tilts the handle for a moment.
            Assert.NotEqual(0, Find("PropRing/Porthole/Handle").Transform.LocalEulerAngles.Z);
            Advance(1);
            Assert.Equal(Visitor.Localization.GetLocalization(line), Find<TextGraphic>("DialogueBar/Slip/Line").Text);
            Assert.True(Visitor.PropMgr.ContainsPropInBackpack(prop));
        }
    }

    [Fact]
    public void ASequenceAreaUnlocksInOrder_AndWhenFullRefusesWithoutTakingTheProp()
    {
        // hideIfGameUnlocked is off so that the full area is still there to refuse Cog at the end.
        PlayWithProps($$"""
            - name: Area
              layer: PropUse
              BoxCollider:
              SequenceUnlockPropUseArea:
                {requirePropID: [{{Key}}, {{Cog}}, {{Net}}], unlockMiniGameSequence: [one, two], hideIfGameUnlocked: false}
            """);
        Assert.True(Drop(Net, "Area"));
        // Net stands last in requirePropID and still opens one: games unlock in the order of the
        // drops, whichever prop comes first.
        Assert.Equal((true, false), (Visitor.MiniGame.IsUnlock("one"), Visitor.MiniGame.IsUnlock("two")));
        Assert.True(Visitor.PropMgr.ContainsPropInBackpack(Net));
        // The backpack still holds Net, but the area has already had it and does not take it
        // twice.
        Assert.False(Drop(Net, "Area"));
        Assert.True(Drop(Key, "Area"));

        // Net and Key have opened both games, so a third prop has nothing left to unlock. It is
        // refused with a logged error naming it, and the player keeps it.
        Assert.False(Drop(Cog, "Area"));
        ExpectError("游戏都已解锁却还能使用道具" + Cog);
        Assert.True(Visitor.PropMgr.ContainsPropInBackpack(Cog));
    }

    [Fact]
    public void StackedAreasEachTakeTheirOwnProps_AndHideWhenTheyHaveAll()
    {
        PlayWithProps($$$"""
            - {name: Both, layer: PropUse, BoxCollider: , MultiplePropUseArea: {propInfos: [[{{{Key}}}, keyed], [{{{Cog}}}, geared]]}}
            - {name: One, template: Global/Templates/UseArea, with: {prop: {{{Net}}} }}
            """);
        Assert.True(Drop(Cog, "Both"));
        Assert.Equal((false, true), (Visitor.MiniGame.IsUnlock("keyed"), Visitor.MiniGame.IsUnlock("geared")));
        // Both and One lie on the same spot. Both has no use for Net, so the drop reaches One,
        // which then has what it needs and hides while Both stays.
        Assert.True(Drop(Net, "Both"));
        Assert.Equal((true, false), (IsShown("Both"), IsShown("One")));
        Assert.True(Drop(Key, "Both"));
        Assert.False(IsShown("Both"));
    }

    [Fact]
    public void PropsAppearWithTheirGame_AndTwinsAreEachPickedOnce()
    {
        // The twins give the same prop, so what tells a picked one from the other is selfGameID,
        // twin0 or twin1.
        PlayCard($$$"""
            - {name: Reward, template: Global/Templates/Prop, at: [0, 2], with: {prop: {{{Key}}}, after: won}}
            - name: Twin$i
              repeat: {count: 2, step: [3, 0]}
              SpriteRenderer:
              BoxCollider:
              CanMultipleReceiveProp: {propID: {{{Cog}}}, selfGameID: twin$i}
            """);
        Assert.False(IsShown("Reward"));
        Visitor.MiniGame.Unlock("won");
        Assert.True(IsShown("Reward"));

        Vector3 place = default;
        Visitor.EventCenter.AddListener<PropGetPickedArgs>(EventConst.PickUpProp, picked => place = picked.pos);
        Click("Twin1");
        // Twin1 stands at world x 3 and the event reports 300, so the position is not in world
        // units. The last argument is a precision of one decimal.
        Assert.Equal(0, Vector3.Distance(new Vector3(300, 0, 0), place), 1);
        // With HasPropPickUp set, the click on Twin0 must do nothing; it is still there when the
        // card is entered anew.
        Visitor.PropMgr.HasPropPickUp = true;
        Click("Twin0");

        EnterCard(FixtureCard);
        Assert.Equal((true, false), (IsShown("Twin0"), IsShown("Twin1")));
    }

    [Fact]
    public void OnlyLeftClicksCount_AndAHeldPropSwitchesTheColliderOffMeanwhile()
    {
        PlayCard("- {name: Bubbles, BoxCollider: , BubbleClickCounter: }");
        Hand.Click(Find("Bubbles"), PointerButton.Right);
        // The achievement needs eleven left clicks. Had the right click counted, the tenth of
        // these would have been the eleventh and unlocked it too early.
        for (var i = 0; i < 10; i++) Click("Bubbles");
        Assert.False(Visitor.Social.IsAchievementUnlocked("7"));

        Visitor.EventCenter.PostUntypedEvent(EventConst.HoldProp, Key);
        // Posted twice on purpose: one CancelHoldProp must undo both, so holds are not counted up.
        Visitor.EventCenter.PostUntypedEvent(EventConst.HoldProp, Key);
        Assert.False(Find<Collider2D>("Bubbles").Enabled);
        Visitor.EventCenter.PostEvent(EventConst.CancelHoldProp);

        Click("Bubbles");
        Assert.True(Visitor.Social.IsAchievementUnlocked("7"));
    }

    [Fact]
    public void APuzzleIsWonOnce_AndAnUnshownOneKeepsItsSavedInput()
    {
        PlayCard("""
            - {name: Seen, Clickable: , TapCounterPuzzle: {miniGameID: won, knob: .}}
            - {name: Unseen, active: false, Clickable: , TapCounterPuzzle: {miniGameID: other, knob: .}}
            """);
        var wins = 0;
        Find<Clickable>("Seen").ListenForUnlocks(_ => wins++);
        Find<MiniGame>("Seen").Unlock();
        Find<MiniGame>("Seen").Unlock();

        MiniGameInputSaveData.Instance.SetData("taps", "||");
        Find("Unseen").SetActive(true);
        // Hidden again straight after being activated, before a frame is stepped. The puzzle has
        // had no chance to show the saved taps and must not overwrite them with its own state.
        Find("Unseen").SetActive(false);
        Assert.Equal("||", MiniGameInputSaveData.Instance.GetData("taps", ""));

        Find("Seen").DestroyNow();
        // Seen is gone by now, so its listener must have gone with it; otherwise wins would reach
        // 2.
        Visitor.MiniGame.Unlock("later");
        Assert.Equal(1, wins);
    }

    [Fact]
    public void IconsArriveWhetherFreshOrCached_EvenAfterAnImageHasGivenUpOnThem()
    {
        PlayCard("- {name: Picture, Image: , ImageItem: }");
        var item = Find<ImageItem>("Picture");
        item.SetPath("Icon/Card/Pond", isNativeSize: true);
        // Gives up while the icon is still loading. The sprite must stay null when the load
        // finishes, though the icon itself remains cached.
        item.Clean();
        Advance(0.2f);
        Assert.Null(item.image!.Sprite);
        item.SetPath("Icon/Card/Pond", isNativeSize: true);
        // No time is advanced since SetPath: a cached icon arrives at once and sets its native
        // size.
        Assert.Equal(new Vector2(200, 280), item.RectTransform.SizeDelta);

        var icons = 0;
        Visitor.Loader.LoadIcon("Icon/Card/Tower", _ => icons++);
        Visitor.Loader.LoadPropIcon("Missing", _ => icons += 10);
        Advance(0.2f);
        Visitor.Loader.LoadIcon("Icon/Card/Tower", _ => icons++);
        ExpectError("卡片加载错误:Icon/Prop/Missing");
        // One for the fresh Tower and one for the cached one. A callback for the missing icon
        // would have added 10.
        Assert.Equal(2, icons);
    }

    [Fact]
    public void ALightRisesAndFalls_AndAShakeCutShortLeavesTheCameraLevel()
    {
        PlayCard(
            "- {name: Lamp, Light2D: , LightIntensityEffect: {light2D: ., loop: false, playCount: 2, duration: 1, begin: 1, end: 3}}");
        Find<ILightEffect>("Lamp").Begin();
        Camera.Main!.TweenShake(10, 5);
        Advance(1);
        // playCount 2 means one pass from 1 up to 3 and one back down, each of duration 1. The
        // light is at its peak here and back at 1 by the next check.
        Assert.Equal(3, Find<Light2D>("Lamp").Intensity, 0.1f);

        // Starting the size tween ends the shake early, and the rotation must return to zero
        // rather than freeze at a tilt.
        Camera.Main!.TweenOrthoSizeToDefault(2, 0.5f);
        Advance(2);
        Assert.Equal(1, Find<Light2D>("Lamp").Intensity);
        Assert.Equal(
            (Vector3.Zero, GameUtility.CameraPreferredOrthoSize), (Camera.Main!.Transform.EulerAngles, Camera.Main.OrthographicSize));
    }

    /// <summary>
    /// Plays the scene before picking up the props, then lets time pass so the pick-ups are over
    /// when a test starts dropping.
    /// </summary>
    private void PlayWithProps(string scene)
    {
        PlayCard(scene);
        foreach (var prop in new[] { Key, Cog, Net }) Visitor.PropMgr.PickUpProp(prop);
        Advance(1);
    }
}
