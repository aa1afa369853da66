/*
 * Checks the activity flags of objects and components, the ways to look components up, and how
 * destroyed objects answer. The lookups run on a small tree of lamps and candles, where Candle
 * derives from Lamp and both are an ILight, so a search by base class or interface must find
 * either.
 */
namespace Offcuts.Engine.Tests;

public class LookupTests : EngineTest
{
    [Fact]
    public void EnabledActiveAndActiveInHierarchyAreThreeFlags()
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent.Transform);
        var lamp = child.AddComponent<Lamp>();

        parent.SetActive(false);
        lamp.Enabled = false;
        // The child's own switch stays on while its parent is hidden; only ActiveInHierarchy takes
        // the parent into account.
        Assert.Equal((true, false, false, false), (child.Active, child.ActiveInHierarchy, lamp.Enabled, lamp.IsActiveAndEnabled));

        lamp.Enabled = true;
        // Enabling the lamp changes its own flag at once, but it stays inactive until the parent
        // is shown.
        Assert.Equal((true, false), (lamp.Enabled, lamp.IsActiveAndEnabled));
        parent.SetActive(true);
        Assert.Equal((true, true), (child.ActiveInHierarchy, lamp.IsActiveAndEnabled));
        child.SetActive(false);
        Assert.Equal((false, false, true), (child.ActiveInHierarchy, lamp.IsActiveAndEnabled, lamp.Enabled));
    }

    [Fact]
    public void LookUpsGoByBaseInterfaceOrName_SelfFirstThenDepthFirst_AndSeeHiddenOnesOnlyWhenAsked()
    {
        var root = new SceneObject("root");
        var first = root.AddComponent<Lamp>();
        var second = root.AddComponent<Lamp>();
        var left = new SceneObject("left", root.Transform);
        var deep = new SceneObject("deep", left.Transform).AddComponent<Candle>();
        var hidden = new SceneObject("hidden", root.Transform);
        var hiddenCandle = hidden.AddComponent<Candle>();
        var right = new SceneObject("right", root.Transform).AddComponent<Candle>();
        hidden.SetActive(false);

        Assert.Equal([first, second], root.GetComponents<Lamp>());
        Assert.Same(first, root.GetComponent<ILight>());
        // The object holds only a candle, so the name of its base class has to match as well.
        Assert.Same(deep, deep.SceneObject.GetComponent("Lamp"));
        Assert.Same(deep, deep.SceneObject.GetComponent(typeof(Candle).FullName!));
        // A plain lookup stays on the object itself and does not see the candle on its child.
        Assert.Null(left.GetComponent("Lamp"));

        Assert.Same(first, root.GetComponentInChildren<Lamp>());
        Assert.Same(deep, root.GetComponentInChildren<Candle>());
        // Depth first: the candle below left comes before right, and the hidden one is left out.
        Assert.Equal([first, second, deep, right], root.GetComponentsInChildren<Lamp>());
        Assert.Equal([first, second, deep, hiddenCandle, right], root.GetComponentsInChildren<ILight>(includeInactive: true));

        // The search starts at the object itself, so deep finds its own candle, while left has
        // none and goes up to the root's first lamp.
        Assert.Equal([deep, first], new[] { deep.SceneObject, left }.Select(each => each.GetComponentInParent<Lamp>()));
        // Starting at the hidden object itself finds its candle, even though inactive ones were
        // not asked for.
        Assert.Same(hiddenCandle, hidden.GetComponentInChildren<Candle>());
        Assert.Same(hiddenCandle, root.GetComponentsInChildren<Candle>(includeInactive: true)[1]);
    }

    [Fact]
    public void ADestroyedObjectKeepsItsHashAndFailsIsAlive_WhichAcceptsNull()
    {
        var lamp = Spawn<Lamp>();
        // Kept for comparison after destruction: a changed hash would lose the object in a set or
        // dictionary.
        var hash = lamp.SceneObject.GetHashCode();
        lamp.SceneObject.Destroy();
        lamp.SceneObject.Destroy();
        // Destruction waits for the end of the frame, so the lamp is still alive after two calls.
        Assert.True(lamp.IsAlive());
        Step();

        Assert.Equal((false, false, hash), (lamp.IsAlive(), lamp.SceneObject.IsAlive(), lamp.SceneObject.GetHashCode()));
        // IsAlive can be called on null and answers false, so callers need no null check first.
        Assert.False(((Lamp?)null).IsAlive());
    }

    private interface ILight;

    private class Lamp : Component, ILight;

    private sealed class Candle : Lamp;
}
