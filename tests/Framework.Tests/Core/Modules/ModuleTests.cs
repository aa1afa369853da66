/*
 * Checks the module controller, which shows one module at a time, and the spring that moves an
 * object to a target. The module test switches by name and goes back. The spring tests step frames
 * and compare the object's place with the target before and after the snap.
 */
namespace VudIruv.Tests;

public class ModuleTests : EngineTest
{
    [Fact]
    public void One_module_shows_at_a_time_and_its_back_handle_runs_once()
    {
        BaseUIModule menu = Spawn<BaseUIModule>(), setting = Spawn<BaseUIModule>();
        // The entry in the middle has no name and no module, and the controller must cope with it.
        var controller = Spawn<UIModuleController>(each =>
            each.modules = [new() { name = "Menu", module = menu }, new(), new() { name = "Setting", module = setting }]);
        var backs = 0;

        controller.GotoModule("Setting", null, new BaseUIModule.ModuleExtData { backHandle = () => backs++ });
        // An unknown name changes nothing, so Setting stays visible. The first Back then uses up
        // the handle, and the second finds none, which leaves the count at 1.
        controller.GotoModule("Unknown");
        controller.Back();
        controller.Back();

        Assert.Equal((false, true, 1), (menu.SceneObject.Active, setting.SceneObject.Active, backs));
    }

    [Fact]
    public void A_spring_snaps_onto_its_target_reports_once_and_can_be_started_again()
    {
        var (ball, arrivals) = (new SceneObject(), 0);
        // The second target is only 0.1 away from the first, so the snap distance must shrink with
        // the journey, or the ball would arrive before the check after two frames.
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

    [Theory]
    [InlineData(true, 0.001f)]
    [InlineData(false, 0.00001f)]
    public void A_spring_arrives_within_a_share_of_the_distance_it_started_from(bool worldSpace, float share)
    {
        // The parent stands at x = 50, so world and local positions differ and a mix-up of the two
        // would miss the target.
        var ball = new SceneObject("Ball", new SceneObject { Transform = { Position = new Vector3(50, 0, 0) } }.Transform);
        var target = new Vector3(100, 0, 0);
        Vector3 Place() => worldSpace ? ball.Transform.Position : ball.Transform.LocalPosition;
        var spring = SpringPosition.Begin(ball, target, 10);
        spring.worldSpace = worldSpace;
        var distances = new List<float> { Vector3.Distance(Place(), target) };
        // The spring disables itself on arrival, so the list ends with the last distance before
        // the snap.
        for (Step(); spring.Enabled; Step()) distances.Add(Vector3.Distance(Place(), target));

        // Each frame closes the same share of the gap, so the frame that snapped would have left the last gap times that ratio.
        var (limit, last) = (MathF.Sqrt(share) * distances[0], distances[^1]);
        Assert.Equal(target, Place());
        // The share applies to squared distance, hence the root: 0.001 means about 0.032 of the
        // starting distance. The last recorded gap must still be above that limit, and the next
        // one would have been at or below it.
        Assert.InRange(limit, last * distances[1] / distances[0], last);
    }
}
