/*
 * Checks how content files become assets and scenes, both at once and over several frames. Each
 * test writes small files into the content folder, loads them, pumps frames where the load runs in
 * the background, and then looks at the stage, the assets and the log. The theories run the same
 * load with and without workers and expect the same scene. The Dawdler journal is static, so a
 * test that reads it must clear it before each load.
 */
using System.Globalization;

namespace Offcuts.Engine.Tests;

public class LoadingTests : EngineTest
{
    [Fact]
    public void OnePathGivesOneObjectAndAWrongOneGivesNull()
    {
        WriteContent("Notes.txt", "hello");
        WriteContent("../Secret.txt", "outside");
        // Row and Setup refer to each other, so loading either one leads back to itself, and the
        // pair must still end up as one object each.
        WriteContent("Row.yaml", "Gadget: {number: 3, target: ./Face, anything: Setup:GadgetSettings}\nchildren: [name: Face]");
        WriteContent("Setup.yaml", "GadgetSettings: {template: Row}");

        var settings = Resources.Load<GadgetSettings>("Setup")!;

        Assert.Same(Resources.Load<Gadget>("Row"), settings.template);
        Assert.Same(settings, settings.template!.anything);
        Assert.Empty(Stage.Roots);
        Assert.Equal("hello", Resources.Load<TextAsset>("Notes")!.Text);
        // Setup and Notes exist but hold no scene object, and the last path climbs out of the
        // content folder; each gives null and no exception.
        Assert.Null(Resources.Load<SceneObject>("Setup"));
        Assert.Null(Resources.Load<SceneObject>("Notes"));
        Assert.Null(Resources.Load<TextAsset>("../Secret"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AsynchronousLoadsFinishLaterAndInOrder(bool onWorkers)
    {
        Host.LoadsInBackground = onWorkers;
        WriteContent("Scenes/Shed.yaml", "- name: Spade");
        WriteContent("Chapter/Scenes/Rain.yaml", "- name: Cloud");
        WriteContent("Row.yaml", "Gadget:");
        _ = new SceneObject("Old");
        _ = new SceneObject("Kept") { SurvivesSceneLoads = true };

        var row = Resources.LoadAsync<SceneObject>("Row");
        // Shed replaces the scene and Rain adds to it, so their order shows in the result: if Rain
        // came first, Shed would sweep Cloud away with Old.
        Loading[] loads = [Scenes.LoadAsync("Shed")!, Scenes.LoadAsync("Rain", SceneMode.Additive)!, row];
        // Even without workers, nothing may finish inside the call that asks for it.
        Assert.DoesNotContain(loads, load => load.IsOver);
        PumpUntil(() => loads.All(load => load.IsOver));

        Assert.Equal(["Kept", "Spade", "Cloud"], Stage.Roots.Select(root => root.Name));
        Assert.Equal("Shed", Scenes.CurrentName);
        Assert.True(row.Asset!.IsTemplate);
    }

    [Fact]
    public void InAWindowNoWorkerBeginsALoadBeforeTheFirstFrameIsShown()
    {
        Log.Close();
        App.Start(new WindowHost(DataFolder, ContentFolder));
        WriteContent("Row.yaml", "Gadget: {number: 1}");

        // A worker that began at once would read the file as it was.
        var row = Resources.LoadAsync<SceneObject>("Row");
        // Leaves an eager worker time to read number 1, so the 2 expected below proves that the
        // read came after the rewrite.
        Thread.Sleep(200);
        WriteContent("Row.yaml", "Gadget: {number: 2}");
        PumpUntil(() => row.IsOver);

        Assert.Equal(2, row.Asset!.GetComponent<Gadget>()!.number);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABackgroundLoadBuildsOverFramesAndWakesTheSceneAsALoadAtOnceDoes(bool onWorkers)
    {
        // Four naps of 4 ms make the build last at least 16 ms, enough to be split over frames.
        WriteContent("Scenes/Slow.yaml", """
            - name: A
              Dawdler: {nap: 4}
              children:
                - {name: B, Dawdler: {nap: 4}}
                - {name: C, Dawdler: {nap: 4}}
            - {name: D, Dawdler: {nap: 4}}
            """);
        Dawdler.Journal.Clear();
        Scenes.Load("Slow");
        Step();
        // Frame numbers are cut off because the two ways of loading may differ in them, while the
        // order of naps and hooks may not.
        var atOnce = Dawdler.Journal.ConvertAll(WithoutFrame);

        Restart();
        Dawdler.Journal.Clear();
        Host.LoadsInBackground = onWorkers;
        var loading = Scenes.LoadAsync("Slow")!;
        PumpUntil(() => loading.IsOver);
        Step();

        Assert.Equal(atOnce, Dawdler.Journal.ConvertAll(WithoutFrame));
        var naps = Dawdler.Journal.Where(IsNap).Select(FrameOf).ToList();
        // The earliest hook may share a frame with the last nap but not precede it.
        Assert.True(Dawdler.Journal.Where(line => !IsNap(line)).Min(FrameOf) >= naps.Max(), "The scene woke before it was built.");
        // With workers the naps must fall in more than one frame; without them all four must fall
        // in the same one.
        Assert.Equal(onWorkers, naps.Distinct().Count() > 1);

        static bool IsNap(string line) => line.Contains(".nap ", StringComparison.Ordinal);
        static string WithoutFrame(string line) => line[..line.LastIndexOf(' ')];
        // Reads the number after the last space: "A.nap 12" gives 12, while WithoutFrame keeps
        // "A.nap".
        static int FrameOf(string line) => int.Parse(line[(line.LastIndexOf(' ') + 1)..], CultureInfo.InvariantCulture);
    }

    [Fact]
    public void AMissingOrBrokenSceneLeavesTheStageAlone()
    {
        WriteContent("Scenes/Broken.yaml", "- name: [");
        var old = new SceneObject("Old");

        // A scene that does not exist is refused at once with null, whereas a broken one gives a
        // load that fails later.
        Assert.Null(Scenes.LoadAsync("Nowhere"));
        var broken = Scenes.LoadAsync("Broken")!;
        StepUntil(() => broken.IsOver);

        // The old object is still alive, so a failed load must not have cleared the stage first.
        Assert.True(broken.HasFailed && old.IsAlive() && !Scenes.IsLoading);
        ExpectError("Nowhere");
        ExpectError("Broken.yaml:");
    }

    [Fact]
    public void EngineSettingsAreReadAtTheStart()
    {
        WriteContent("EngineSettings.yaml", "EngineSettings: {layers: [Marble], keptApart: [[Marble, Mist]]}");
        // Settings are read when the engine starts, so the file counts only after a restart.
        // Marble is accepted although the pair beside it, which names the undeclared Mist, is
        // reported.
        Restart();

        Assert.Contains("Marble", Layers.Names);
        ExpectError("EngineSettings.yaml:1: [Marble, Mist] is not a pair of known layers");
    }

    /// <summary>
    /// Runs without a window but claims to draw frames, which is what makes loads wait for the
    /// first one.
    /// </summary>
    private sealed class WindowHost(string dataFolder, string content) : HeadlessHost(dataFolder, content)
    {
        public override bool DrawsFrames => true;

        public override bool LoadsInBackground { get; set; } = true;
    }
}
