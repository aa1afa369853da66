/*
 * Checks the life of a logic object whose template arrives some frames after it was asked for. The
 * tests act on the logic before Load, then look at what was applied once the scene object was
 * bound. The last test covers the lookup of parts by key in such a bound copy.
 */
namespace VudIruv.Tests;

public class LogicTests : LauncherTest
{
    [Fact]
    public void Settings_made_while_loading_apply_when_the_object_is_bound()
    {
        var logic = Visitor.Logic.Instantiate<ZunComponent>("Test/Panel");
        var heard = Heard(logic, "UI_LOAD_COMPLETE", "UI_ACTIVATE", "UI_DEACTIVATE", "UI_CREATE_COMPLETE");
        // No object exists yet, so both calls are remembered and replayed in order between the
        // load and create events. The last one wins, which leaves the object inactive under its
        // new parent.
        logic.SetActive(true);
        logic.SetActive(false);
        logic.SetParent(Launcher.Top, false);

        Load();

        Assert.Equal(["UI_LOAD_COMPLETE", "UI_ACTIVATE", "UI_DEACTIVATE", "UI_CREATE_COMPLETE"], heard);
        Assert.Equal((Launcher.Top, false), (logic.transform.Parent, logic.Asset!.Active));
    }

    [Fact]
    public void A_missing_template_is_a_failed_load()
    {
        var view = Visitor.Logic.Singleton<ZunView>("Test/Missing");
        Visitor.View.ChangeView(view);
        Load();
        ExpectError("资源为空");

        // Handing over null directly ends like the missing file: the same error is logged again
        // and the view stays incomplete and closed.
        view.SetAsset(null);

        ExpectError("资源为空");
        Assert.False(view.IsPrefabComplete || view.IsCreateComplete || view.IsOpen);
    }

    [Fact]
    public void A_logic_destroyed_while_loading_leaves_no_object_behind()
    {
        // The template arrives after the logic is gone, and no Panel may appear on the stage.
        Visitor.Logic.Instantiate<ZunComponent>("Test/Panel", Launcher.Top).Destroy();
        Load();

        Assert.Null(Stage.Find("Panel"));
    }

    [Fact]
    public void A_collector_gives_the_parts_of_its_own_copy_and_the_first_of_two_keys()
    {
        // Two entries share the key "bg", and Back comes first, so it is the one returned.
        WriteContent("Test/Row.yaml", """
            name: Row
            rect: [200, 40]
            ReferenceCollector: {data: [[bg, Back], [bg, Front]]}
            children: [{name: Back, Image: }, {name: Front, Image: }]
            """);
        var row = Visitor.Logic.Instantiate<ZunComponent>("Test/Row", Launcher.Top);
        Load();
        var parts = row.GetComponent<ReferenceCollector>()!;

        Assert.Same(row.GetComponent<Image>("Back")!, parts.Get<Image>("bg"));
        // A part of another type gives null, just as an unknown key does.
        Assert.Null(parts.Get<Button>("bg"));
        Assert.Null(parts.Get<Image>("missing"));
    }
}
