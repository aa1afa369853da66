/*
 * Follows the game from launch through scene loads, including loads that are overtaken, fail or
 * start from a door or puzzle, and ends with damaged save files. The constructor writes two tiny
 * scenes, A and B, whose single objects InA and InB reveal which one is shown. Load tests start
 * from a played card, ask Visitor.Level or the scene for a load, wait with AwaitArrival and then
 * check the scene, the flow and what was heard. Note stores an event together with the flow active
 * at that moment, so _heard proves order and flow at once.
 */
namespace QuarnNew.Tests;

public sealed class LevelTests : GameTest
{
    private readonly List<string> _heard = [];

    public LevelTests()
    {
        WriteContent("Scenes/A.yaml", "- name: InA");
        WriteContent("Scenes/B.yaml", "- name: InB");
    }

    [Fact]
    public void TheLauncherFillsTheLocatorAtOnce_ButEntersNoFlowBeforeItsFirstFrame()
    {
        Step();
        // Set to another value first, so that the 60 checked below must come from Launch.
        App.Host.TargetFrameRate = 30;
        Assert.True(GameStart.Launch());

        var launcher = Find<GameLauncher>("Launcher");
        object?[] services =
        [
            Visitor.Logic, Visitor.View, Visitor.Window, Visitor.UICamera, Visitor.Adaption, Visitor.LoginFlow, Visitor.Level,
            Visitor.Audio, Visitor.Back, Visitor.CameraFade, Visitor.GameController, Visitor.achievementListener,
            Visitor.LevelMap,
        ];
        Assert.DoesNotContain(null, services);
        // Launch has filled the locator but no flow runs yet; the single Step below is what enters
        // FlowLogin.
        Assert.Null(Visitor.Flow.Current);
        Assert.Equal(60, App.Host.TargetFrameRate);
        Assert.Equal(launcher.topLayer, Visitor.CameraFade.transform.Parent);
        Assert.NotNull(launcher.windowLayer.Find("DarkModal"));

        Step();
        Assert.IsType<FlowLogin>(Visitor.Flow.Current);
    }

    [Fact]
    public void ALoadRunsItsCallback_ThenChangesTheFlow_BetweenItsFourEvents()
    {
        PlayCard("- name: Nothing");
        Assert.Equal(5.4f, GameUtility.CameraPreferredOrthoSize, 3);
        WriteContent("Scenes/A_End.yaml", "- name: End");
        string[] events =
        [
            LevelEvent.OnLoadLevelBegin_BeforeFade, LevelEvent.OnLoadLevelBegin_AfterFade,
            LevelEvent.OnLoadLevelComplete_BeforeFade, LevelEvent.OnLoadLevelComplete_AfterFade,
        ];
        // name is a fresh variable in each pass, so every listener notes its own event.
        foreach (var name in events) Visitor.Level.AddListener(name, () => Note(name));

        Visitor.Level.LoadScene("A_End", new LoadSceneArgs(() => Note("callback")));
        AwaitArrival();

        // The callback still sees the old flow, and both completion events see the new one, so the
        // switch lies between them. A scene name ending in _End leads to FlowGameOver.
        Assert.Equal(
            [
                $"{events[0]} FlowMainGame", $"{events[1]} FlowMainGame", "callback FlowMainGame",
                $"{events[2]} FlowGameOver", $"{events[3]} FlowGameOver",
            ],
            _heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewerLoadTakesOver_AndTheOlderCallbackNeverRuns(bool olderHasBegun)
    {
        PlayCard("- name: Nothing");
        Visitor.Level.LoadScene("A", new LoadSceneArgs(() => Note("older")));
        // Without this wait the older load is replaced before it begins; with it, the replacement
        // comes while the scene is already loading.
        if (olderHasBegun) StepUntil(() => Scenes.IsLoading);

        Visitor.Level.LoadScene("B");
        AwaitArrival();

        Assert.True(IsShown("InB"));
        Assert.Empty(_heard);
    }

    [Fact]
    public void AFailedLoadGivesTheOldSceneBack()
    {
        PlayCard("- name: Nothing");
        Visitor.Level.AddListener(LevelEvent.OnLoadLevelComplete_AfterFade, () => Note("complete"));

        // No such scene is written. Its _End name would bring FlowGameOver if the flow changed in
        // spite of the failure.
        Visitor.Level.LoadScene("Missing_End", new LoadSceneArgs(() => Note("callback")));
        AwaitArrival();

        ExpectError("Missing_End");
        Assert.Equal(FixtureCard, Visitor.Level.CurrentSceneName);
        Assert.IsType<FlowMainGame>(Visitor.Flow.Current);
        Assert.Empty(_heard);
    }

    [Fact]
    public void AMaskedDoorLeadsToItsTargetOnce_AndStraightOnAfterwards()
    {
        PlayCard(
            "- {name: Door, BoxCollider: , JumpScene: {isShowMask: true, targetScene: A, targetLevel: B, unlockByMiniGame: seen}}");
        // The first click leads to targetScene A, the second to targetLevel B. The card is entered
        // again in between, so the door must remember its first use beyond the life of its scene.
        foreach (var scene in new[] { "A", "B" })
        {
            Click("Door");
            AwaitArrival();
            Assert.Equal(scene, Scenes.CurrentName);
            Assert.IsType<FlowMainGame>(Visitor.Flow.Current);
            EnterCard(FixtureCard);
        }
    }

    [Fact]
    public void APuzzleThatLeavesTheSceneDoesNotShutItsCloseUpInTheNext()
    {
        PlayCard("""
            - name: CloseUp
              template: Global/Templates/CloseUp
              with: {linger: 3}
              MiniGameRoot: {hideOnAwake: false}
              override:
                Game:
                  TestMiniGame: {miniGameID: won, backToLevel: A}
                  children: [{name: Win, BoxCollider: , TestMiniGameUnlockButton: }]
            """);
        // Survives the scene change, so it could still be switched on if the abandoned close-up
        // ran its hide triggers later.
        var outlives = Spawn<TriggerObject>();
        outlives.SceneObject.SurvivesSceneLoads = true;
        Find<MiniGameRoot>("CloseUp").onHideTriggers = [outlives];
        Click("Win");
        AwaitArrival();
        Assert.True(IsShown("InA"));

        // 180 frames are three seconds at 60 frames a second, enough to cover the linger of 3
        // during which a late closing would occur.
        for (var frame = 0; frame < 180; frame++, Step()) Assert.DoesNotContain(Mixer.Playing, clip => clip.Name == "Close");
        Assert.False(outlives.HasTurnOn);
    }

    [Theory]
    [InlineData("savedata")]
    [InlineData("settings")]
    public void ADamagedSaveEndsTheGameWithItsName_AndStaysAsItIs(string store)
    {
        var file = Path.Combine(DataFolder, "savedatas", store + ".sav");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // Written before Launch so that the login is what meets the broken text.
        File.WriteAllText(file, "{ torn\n");

        Step();
        GameStart.Launch();
        StepUntil(() => App.IsQuitRequested);

        ExpectError("登录失败：");
        ExpectError("Error deserializing");
        Assert.Equal(1, App.ExitCode);
        Assert.Contains(file, App.Failure);
        Assert.Contains("savedatas_backup", App.Failure);
        Assert.DoesNotContain('\0', App.Failure!);
        Restart();
        // Compared after a restart, so a save written on the way out would be noticed.
        Assert.Equal("{ torn\n", File.ReadAllText(file));
    }

    /// <summary>
    /// Needs a current flow, so it may be used only once the game has entered one.
    /// </summary>
    private void Note(string what) => _heard.Add($"{what} {Visitor.Flow.Current!.GetType().Name}");
}
