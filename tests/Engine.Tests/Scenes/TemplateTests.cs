/*
 * Checks what a copy made by Template takes over from its original, and how calls by method name
 * travel through a hierarchy. The tests build a small parent and child, copy or message them, and
 * compare the results. Holder counts its Ring calls and notes the length of its list on creation,
 * which makes the order of copying and creation visible.
 */
namespace Offcuts.Engine.Tests;

public class TemplateTests : EngineTest
{
    [Fact]
    public void ACopyPointsInsideItselfAndKeepsOutsideReferences()
    {
        var outside = new SceneObject("outside");
        var original = Spawn<Holder>();
        var child = Spawn<Holder>(parent: original.Transform);
        original.Links = [new Link { Target = child.SceneObject }, null, new Link { Target = outside }];
        // The call is bound to the original child, yet it must ring the copy's child: that one
        // ends at 3 and the original at 0.
        original.Rang.Bound.Add(new BoundCall { Target = child, Method = "Ring", Argument = 3 });
        original.Rang.AddListener(() => Assert.Fail("Listeners are not copied."));
        original.Rings = 7;

        var copy = Template.Instantiate(original);
        copy.Rang.Invoke();

        var copiedChild = copy.Transform.GetChild(0).GetComponent<Holder>()!;
        Assert.Equal([copiedChild.SceneObject, null, outside], copy.Links.Select(link => link?.Target));
        // The copy's own Rings is 0 although the original holds 7, so this property is not carried
        // over.
        Assert.Equal((0, 3, 0), (copy.Rings, copiedChild.Rings, child.Rings));
        // A count of 3 shows that the list was filled before WhenCreated ran.
        Assert.Equal(3, copy.LinksAtCreation);
    }

    [Fact]
    public void ACopyPlacedUnderADrawingTakesItsLayerWhereItsOwnWasTheDefault()
    {
        var closeUp = Spawn<SortingGroup>(group => group.SortingLayer = "CloseUp");
        var game = new SceneObject("Game", closeUp.Transform);
        var cell = Spawn<SpriteRenderer>();
        var mark = Spawn<SpriteRenderer>(renderer => renderer.SortingLayer = "Foreground", cell.Transform);

        var inside = Template.Instantiate(cell, game.Transform);
        var outside = Template.Instantiate(cell);

        // The cell had the default layer and takes the group's; its child named a layer of its own
        // and keeps it.
        Assert.Equal(("CloseUp", "Foreground"), (inside.SortingLayer, inside.Transform.GetChild(0).GetComponent<SpriteRenderer>()!.SortingLayer));
        Assert.Equal("Default", outside.SortingLayer);
        Assert.Equal("Foreground", mark.SortingLayer);
    }

    [Fact]
    public void MessagesReachDisabledAndHiddenComponentsAndChooseAnOverload()
    {
        var parent = Spawn<Holder>(holder => holder.Enabled = false);
        var child = Spawn<Holder>(parent: parent.Transform);

        // A component argument picks the overload that adds 100, and the number below picks the
        // one that adds 5, which makes 105 for both holders.
        child.SceneObject.TellUpwards("Ring", child);
        child.SceneObject.SetActive(false);
        parent.SceneObject.TellDownwards("Ring", 5);
        parent.SceneObject.Tell("NobodyHasThis");

        Assert.Equal((105, 105), (parent.Rings, child.Rings));
    }

    private sealed class Link
    {
        public SceneObject? Target;
    }

    private sealed class Holder : Component
    {
        public List<Link?> Links = [];
        public CallbackList Rang = new();

        public int Rings { get; set; }

        public int LinksAtCreation { get; private set; }

        protected override void WhenCreated() => LinksAtCreation = Links.Count;

        private void Ring(int times) => Rings += times;

        private void Ring(Component by) => Rings += 100;
    }
}
