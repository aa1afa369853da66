/*
 * Checks how TriggerArea counts objects rather than colliders, and how it reports its exit when it
 * is switched off. Physics needs frames to notice a change, so time is advanced after each move.
 */
namespace VudIruv.Tests;

public class TriggerAreaTests : EngineTest
{
    [Fact]
    public void Each_admitted_object_enters_once_and_hiding_the_area_reports_one_exit()
    {
        // Duck has two colliders but must enter once. Leaf lies inside the radius of 2 from the
        // start, yet its tag is filtered out.
        WriteContent("Scenes/Pond.yaml", """
            - {name: Pond, CircleCollider: {radius: 2, isTrigger: true}, TriggerArea: {filterTags: [Leaf]}}
            - {name: Duck, at: [9, 0], Body2D: {gravityScale: 0}, CircleCollider: [{radius: 0.2}, {radius: 0.3}]}
            - {name: Frog, at: [9, 3], Body2D: {gravityScale: 0}, CircleCollider: {radius: 0.2}}
            - {name: Leaf, tag: Leaf, at: [0, -1], Body2D: {gravityScale: 0}, CircleCollider: {radius: 0.2}}
            """);
        Scenes.Load("Pond");
        var (pond, entries, exits) = (Stage.FindComponent<TriggerArea>()!, 0, 0);
        pond.enterHandles.AddListener(() => entries++);
        pond.exitHandles.AddListener(() => exits++);

        Stage.Find("Duck")!.Transform.Position = new Vector3(1, 0, 0);
        Stage.Find("Frog")!.Transform.Position = new Vector3(-1, 0, 0);
        Advance(0.2f);
        Assert.Equal(["Duck", "Frog"], pond.EnterSceneObjects.Select(each => each.Name).Order());
        pond.SetValid(false);
        Advance(0.2f);

        // Two objects entered, but switching the area off reports a single exit for both.
        Assert.Equal((2, 1, false), (entries, exits, pond.IsTriggerIn));
    }
}
