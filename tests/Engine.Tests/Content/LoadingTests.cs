namespace Offcuts.Engine.Tests;

public class LoadingTests : EngineTest
{
    [Fact]
    public void OnePathGivesOneObjectAndAWrongOneGivesNull()
    {
        WriteContent("Notes.txt", "hello");
        WriteContent("../Secret.txt", "outside");
        WriteContent("Row.yaml", "Gadget: {number: 3, target: ./Face, anything: Setup:GadgetSettings}\nchildren: [name: Face]");
        WriteContent("Setup.yaml", "GadgetSettings: {template: Row}");

        var settings = Resources.Load<GadgetSettings>("Setup")!;

        Assert.Same(Resources.Load<Gadget>("Row"), settings.template);
        Assert.Same(settings, settings.template!.anything);
        Assert.Empty(Stage.Roots);
        Assert.Equal("hello", Resources.Load<TextAsset>("Notes")!.Text);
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
        Loading[] loads = [Scenes.LoadAsync("Shed")!, Scenes.LoadAsync("Rain", SceneMode.Additive)!, row];
        Assert.DoesNotContain(loads, load => load.IsOver);
        PumpUntil(() => loads.All(load => load.IsOver));

        Assert.Equal(["Kept", "Spade", "Cloud"], Stage.Roots.Select(root => root.Name));
        Assert.Equal("Shed", Scenes.CurrentName);
        Assert.True(row.Asset!.IsTemplate);
    }

    [Fact]
    public void AMissingOrBrokenSceneLeavesTheStageAlone()
    {
        WriteContent("Scenes/Broken.yaml", "- name: [");
        var old = new SceneObject("Old");

        Assert.Null(Scenes.LoadAsync("Nowhere"));
        var broken = Scenes.LoadAsync("Broken")!;
        StepUntil(() => broken.IsOver);

        Assert.True(broken.HasFailed && old.IsAlive() && !Scenes.IsLoading);
        ExpectError("Nowhere");
        ExpectError("Broken.yaml:");
    }

    [Fact]
    public void EngineSettingsAreReadAtTheStart()
    {
        WriteContent("EngineSettings.yaml", "EngineSettings: {layers: [Marble], keptApart: [[Marble, Mist]]}");
        Restart();

        Assert.Contains("Marble", Layers.Names);
        ExpectError("EngineSettings.yaml:1: [Marble, Mist] is not a pair of known layers");
    }
}
