/*
 * Checks when component hooks run as objects are added, hidden, destroyed, carried over a scene
 * load or shut down. Probes write entries such as "a.enable" to one journal, and some tests also
 * act from within a hook. AssertJournal compares the whole journal and then empties it, so each
 * check covers only what has happened since the last.
 */
namespace Offcuts.Engine.Tests;

public class LifecycleTests : EngineTest
{
    private readonly List<string> _journal = [];

    [Fact]
    public void HooksRunParentFirstAndOnlyOnRealChanges()
    {
        // Nothing below a dormant root runs a hook until the root is added to the stage.
        var root = SceneObject.Dormant("root");
        var a = Probe.On("a", _journal, root.Transform);
        Probe.On("b", _journal, a.Transform);
        AssertJournal("");

        Stage.Add(root);
        AssertJournal("a.create a.enable b.create b.enable");
        Step();
        AssertJournal("a.start b.start a.update b.update");

        root.SetActive(false);
        // Repeats the current state, so it must add nothing to the journal.
        root.SetActive(false);
        // Switched off while already hidden, a has nothing to report, but the flag is kept:
        // showing the root later brings back only b.
        a.Enabled = false;
        Step();
        AssertJournal("a.disable b.disable");

        root.SetActive(true);
        Step();
        AssertJournal("b.enable b.update");
    }

    [Theory]
    [InlineData("create", "a.create")]
    [InlineData("enable", "a.create a.enable a.disable")]
    [InlineData("start", "a.create a.enable b.create b.enable a.start a.disable b.disable")]
    public void AnObjectMayHideItselfInAnyHook(string hidingHook, string expected)
    {
        var root = SceneObject.Dormant("root");
        // Including root.Active keeps the root hidden once it is; without it, the disable hook
        // that follows would show the root again.
        var a = Probe.On("a", _journal, root.Transform, hook => root.SetActive(root.Active && hook != hidingHook));
        Probe.On("b", _journal, a.Transform);

        Stage.Add(root);
        Step();

        AssertJournal(expected);
    }

    [Fact]
    public void WhatAppearsLateInAFrameStartsBeforeItIsDrawn()
    {
        // A timer runs after the frame's updates, so the new probe must catch up on both its start
        // and its update within the same frame.
        Spawn<Probe>().CallAfter(0, () => Probe.On("late", _journal));
        Step();
        AssertJournal("late.create late.enable late.start late.update");
    }

    [Fact]
    public void DestructionWaitsForTheFrameEndAndSparesAChildMovedOut()
    {
        var parent = Probe.On("a", _journal);
        var stays = Probe.On("b", _journal, parent.Transform);
        var leaves = new SceneObject("c", parent.Transform);
        Step();

        parent.SceneObject.Destroy();
        parent.SceneObject.Destroy();
        // Leaving the parent before the frame ends saves this child, which becomes a root.
        leaves.Transform.SetParent(null);
        Assert.True(stays.IsAlive());
        _journal.Clear();
        Step();

        // The frame still updates both, then disables all before destroying any, parent first. The
        // second Destroy call adds nothing.
        AssertJournal("a.update b.update a.disable b.disable a.destroy b.destroy");
        Assert.False(stays.IsAlive());
        Assert.Equal([leaves], Stage.Roots);
    }

    [Fact]
    public void ADelayedDestructionCountsScaledTime()
    {
        var probe = Probe.On("a", _journal);
        probe.SceneObject.Destroy(0.5f);
        Time.Scale = 0.5f;

        // At half speed the delay of 0.5 takes 1 s: after 0.95 s only 0.475 has passed, and after
        // 1.05 s it is 0.525.
        Advance(0.95f);
        Assert.True(probe.IsAlive());
        Advance(0.1f);
        Assert.False(probe.IsAlive());
    }

    [Fact]
    public void ASceneLoadDisablesAllFirstWithChildrenInPlace_AndKeepsSurvivorsWithTheirChildren()
    {
        WriteContent("Scenes/Next.yaml", "- name: fresh");
        var keeper = Probe.On("keeper", _journal);
        keeper.SceneObject.SurvivesSceneLoads = true;
        Probe.On("keeper child", _journal, keeper.Transform);
        // Declared ahead because the callback needs it; it is read only on disable, long after it
        // has been assigned.
        Transform? a = null;
        a = Probe.On("a", _journal, onHook: hook =>
        {
            if (hook == "disable")
                _journal.Add($"a has {a!.ChildCount}");
        }).Transform;
        Probe.On("b", _journal, a);
        Step();
        _journal.Clear();

        Assert.True(Scenes.Load("Next"));

        // The count of 1 shows that b was still attached when a was disabled.
        AssertJournal("a.disable a has 1 b.disable a.destroy b.destroy");
        Assert.Equal(["keeper", "fresh"], Stage.Roots.Select(root => root.Name));
        Assert.Equal(1, keeper.Transform.ChildCount);
    }

    [Fact]
    public void QuittingDisablesTheWholeSceneThenSavesThenEndsSurvivors()
    {
        Probe.On("keeper", _journal).SceneObject.SurvivesSceneLoads = true;
        Probe.On("a", _journal);
        Probe.On("b", _journal);
        App.Closing += () => _journal.Add("save");
        _journal.Clear();

        App.Shutdown();

        // Saving comes after the scene's own objects have gone but before the survivors are
        // disabled.
        AssertJournal("a.disable b.disable a.destroy b.destroy save keeper.disable keeper.destroy");
    }

    [Fact]
    public void AThrowingHookIsLoggedAndTheFrameGoesOn()
    {
        // The failed assertion throws from inside the update hook; the frame loop must catch it,
        // log it under the object's name, and still update b.
        Probe.On("a", [], onHook: hook => Assert.NotEqual("update", hook));
        Probe.On("b", _journal);
        Step();

        Assert.Contains("b.update", _journal);
        ExpectError("a (Probe)");
    }

    private void AssertJournal(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _journal));
        _journal.Clear();
    }
}
