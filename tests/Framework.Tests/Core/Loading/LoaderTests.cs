/*
 * Checks how the loaders deliver a result, a failure or silence. Each test writes small content
 * files, starts a load through Visitor.Loader or a loader of its own, and steps frames until the
 * outcome can be read from HasResult, a listener or the current scene. Configuration tables are
 * the exception: they are ready when the call returns.
 */
namespace VudIruv.Tests;

public class LoaderTests : EngineTest
{
    [Fact]
    public void Tables_load_inside_the_call_and_a_missing_one_is_empty()
    {
        WriteContent("Test/Table.csv", "ID");

        // A missing table yields an empty string, not null and not an exception.
        Assert.Equal(("ID", ""), (Visitor.Loader.LoadConfig("Test/Table").Asset, Visitor.Loader.LoadConfig("Test/None").Asset));
    }

    [Theory, InlineData("Absent"), InlineData("Broken")]
    public void A_scene_that_cannot_load_fails_after_the_caller_could_listen(string scene)
    {
        // "Broken" exists but its bracket never closes, so it cannot be parsed, while "Absent" has
        // no file at all.
        WriteContent("Scenes/Broken.yaml", "- {name: [unclosed");
        var (loader, reason) = (Visitor.Loader.LoadScene(scene), "");
        // The listener is added after LoadScene has returned, so a failure raised inside that call
        // would leave the reason empty.
        loader.AddListener<string>(EventName.FAIL, text => reason = text);

        StepUntil(() => loader.HasResult);

        ExpectError(scene);
        Assert.Contains(scene, reason);
    }

    [Fact]
    public void A_stopped_scene_loader_is_silent_but_the_scene_arrives()
    {
        WriteContent("Scenes/Yard.yaml", "- {name: Well}");
        var loader = Visitor.Loader.LoadScene("Yard");

        // Stopping silences the loader only: after ten frames it still has no result, yet Yard has
        // become the current scene.
        loader.Stop();
        Step(10);

        Assert.Equal((false, "Yard"), (loader.HasResult, Scenes.CurrentName));
    }

    [Fact]
    public void A_custom_engine_waits_for_its_tasks_and_fails_with_them()
    {
        WriteContent("Scenes/Yard.yaml", "- {name: Well}");
        var (template, download) = (SceneObject.Dormant("Made"), new TaskCompletionSource());
        // The UI task is already finished, while the scene's task stays open until the test ends
        // it, which shows that the scene waits for its download.
        var engine = new CustomLoaderEngine(_ => Task.FromResult<SceneObject?>(template), _ => download.Task);
        var (ui, scene) = (engine.LoadUI("Any"), engine.LoadScene("Yard"));
        Step(10);
        Assert.Equal((template, false), (ui.Asset, scene.HasResult));

        download.SetException(new IOException("offline"));
        Step(10);

        ExpectError("offline");
        // The failed download fails the scene load too, and Yard is not entered.
        Assert.Equal((true, ""), (scene.IsFail, Scenes.CurrentName));
    }

    [Fact]
    public void An_asset_holder_reports_only_its_last_load()
    {
        WriteContent("Test/A.csv", "a");
        WriteContent("Test/B.csv", "b");
        List<string> loaded = [];
        var holder = Spawn<ZunAssetObject>();

        holder.Load<TextAsset>("Test/A", asset => loaded.Add(asset!.Text));
        // The second load starts before any frame has passed, so it replaces the first and "a" is
        // never reported.
        holder.Load<TextAsset>("Test/B", asset => loaded.Add(asset!.Text));
        Step(5);

        Assert.Equal(["b"], loaded);
    }

    [Fact]
    public void A_streaming_loader_reads_a_shipped_file_or_fails()
    {
        // The text is not ASCII, so a wrong decoding would show in the comparison.
        WriteContent("Test/Notes.txt", "笔记");
        StreamingConfigLoader found = new("Test/Notes.txt"), missing = new("Test/None.txt");
        Step();

        found.Start();
        missing.Start();
        PumpUntil(() => found.HasResult && missing.HasResult);

        Assert.Equal(("笔记", true), (found.Asset, missing.IsFail));
    }
}
