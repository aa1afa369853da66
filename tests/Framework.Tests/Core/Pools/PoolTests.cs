/*
 * Checks three pools: plain objects, scene objects, and logic objects whose template loads later.
 * Each test spawns, returns and spawns again, and compares identities to see what was reused.
 */
namespace VudIruv.Tests;

public class PoolTests : LauncherTest
{
    [Fact]
    public void Objects_are_reused_oldest_first_and_keys_end_with_the_loan()
    {
        var pool = new ClassPool<object>();
        var (a, b, c) = (pool.Spawn("a"), pool.Spawn(), pool.Spawn());
        // A key that is still on loan gives the same object again.
        Assert.Same(a, pool.Spawn("a"));

        // The order of return is c, a, b, which is also the order of reuse.
        Assert.True(pool.Despawn(c) && pool.Despawn("a") && pool.Despawn(b));
        // With three idle objects a limit of 3 has nothing to drop, and 0 is refused.
        Assert.False(pool.Despawn(b) || pool.ContainsKey("a") || pool.ReleaseWithLimitCount(0) || pool.ReleaseWithLimitCount(3));
        // A limit of 2 drops the oldest, c, so a and b remain.
        Assert.True(pool.ReleaseWithLimitCount(2));

        Assert.Equal([a, b], [pool.Spawn(), pool.Spawn()]);
    }

    [Fact]
    public void A_hidden_copy_comes_back_once_and_a_destroyed_one_is_never_handed_out()
    {
        var pool = new SceneObjectPool(SceneObject.Dormant("Pebble"));
        var returns = 0;
        pool.OnObjectDeSpawn += (_, _) => returns++;
        var copy = pool.Spawn();

        // Hiding the copy counts as its first return and the explicit call below as its second;
        // destroying it adds none.
        copy.SetActive(false);
        Assert.Same(copy, pool.Spawn());
        pool.Despawn(copy);
        copy.DestroyNow();

        Assert.Equal(2, returns);
        Assert.True(pool.Spawn() is { ActiveInHierarchy: true } fresh && fresh != copy);
    }

    [Fact]
    public void A_logic_recycled_before_its_template_arrives_is_bound_hidden()
    {
        var pool = new ComponentPool<PoolComponent>("Test/Panel", Launcher.Top);
        var item = pool.Spawn();

        // The logic goes back without an object, so the hidden state must be applied when the
        // template is bound.
        item.Recycle();
        Load();
        Assert.False(item.Asset!.Active);

        Assert.Same(item, pool.Spawn());
        Assert.True(item.Asset.Active);
    }
}
