namespace VudIruv.Tests;

public class ModuleTests : EngineTest
{
    [Fact]
    public void One_module_shows_at_a_time_and_its_back_handle_runs_once()
    {
        BaseUIModule menu = Spawn<BaseUIModule>(), setting = Spawn<BaseUIModule>();
        var controller = Spawn<UIModuleController>(each =>
            each.modules = [new() { name = "Menu", module = menu }, new(), new() { name = "Setting", module = setting }]);
        var backs = 0;

        controller.GotoModule("Setting", null, new BaseUIModule.ModuleExtData { backHandle = () => backs++ });
        controller.GotoModule("Unknown");
        controller.Back();
        controller.Back();

        Assert.Equal((false, true, 1), (menu.SceneObject.Active, setting.SceneObject.Active, backs));
    }

    [Fact]
    public void A_spring_snaps_onto_its_target_reports_once_and_can_be_started_again()
    {
        var (ball, arrivals) = (new SceneObject(), 0);
        foreach (var target in (Vector3[])[new(100, 0, 0), new(100.1f, 0, 0)])
        {
            SpringPosition.Begin(ball, target, 10).onFinished = () => arrivals++;
            Step(2);
            Assert.NotEqual(target, ball.Transform.LocalPosition);
            Advance(2);
            Assert.Equal(target, ball.Transform.LocalPosition);
        }

        Assert.Equal(2, arrivals);
    }
}
