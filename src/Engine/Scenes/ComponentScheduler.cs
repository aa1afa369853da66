/*
 * Keeps one list of components for each per-frame hook. Enlist first puts a component among the
 * unstarted; RunFirstFrames then calls its RunFirstFrame, which marks it started and enlists it
 * again, this time for the hooks its type overrides. Each component's ListedFor flags mirror the
 * lists it is in, so they must change together with the lists.
 */
using System.Reflection;

namespace Offcuts.Engine;

/// <summary>The per-frame hooks that a component type overrides, or is listed for.</summary>
[Flags]
internal enum FrameHooks
{
    None = 0,
    FirstFrame = 1,
    FixedUpdate = 2,
    Update = 4,
    LateUpdate = 8,
}

/// <summary>Calls the per-frame hooks of enabled components, in the order in which they were enabled.</summary>
internal static class ComponentScheduler
{
    /// <summary>
    /// This survives a reset, since what a type overrides does not change while the process runs.
    /// </summary>
    private static readonly Dictionary<Type, FrameHooks> Overrides = [];
    private static readonly List<Component> Unstarted = [];
    private static readonly List<Component> FixedUpdating = [];
    private static readonly List<Component> Updating = [];
    private static readonly List<Component> LateUpdating = [];

    static ComponentScheduler() => ProcessState.OnReset(() =>
    {
        Unstarted.Clear();
        FixedUpdating.Clear();
        Updating.Clear();
        LateUpdating.Clear();
    });

    public static void Enlist(Component component)
    {
        var wanted = component.HasStarted ? OverridesOf(component.GetType()) : FrameHooks.FirstFrame;
        // Only lists it is not yet in are added to. With Update and LateUpdate wanted (12) and
        // Update already listed (4), only LateUpdate (8) is missing. A component switched off and
        // on between passes thus keeps its place and is not called twice.
        var missing = wanted & ~component.ListedFor;
        component.ListedFor |= missing;

        if ((missing & FrameHooks.FirstFrame) != 0)
            Unstarted.Add(component);
        if ((missing & FrameHooks.FixedUpdate) != 0)
            FixedUpdating.Add(component);
        if ((missing & FrameHooks.Update) != 0)
            Updating.Add(component);
        if ((missing & FrameHooks.LateUpdate) != 0)
            LateUpdating.Add(component);
        // Screens have no flag in ListedFor, so this call is made each time a started screen is
        // enlisted.
        if (component is IGuiScreen && component.HasStarted)
            Gui.Enlist(component);
    }

    public static void RunFirstFrames()
    {
        // The count is read again on each turn, so components enabled by a start hook are started
        // in this same pass.
        for (var i = 0; i < Unstarted.Count; i++)
        {
            var component = Unstarted[i];
            // Cleared even if the component is now disabled, so that enabling it later can list it
            // again.
            component.ListedFor &= ~FrameHooks.FirstFrame;
            if (component.IsActiveAndEnabled && !component.HasStarted)
                component.RunFirstFrame();
        }

        Unstarted.Clear();
    }

    /// <summary>Starts and updates what has appeared since the first-frame hooks, so that nothing is drawn unstarted.</summary>
    public static void CatchUp()
    {
        // Newly started components are appended, so with 10 listed before and 2 started, only
        // indexes 10 and 11 get an update here.
        var firstNew = Updating.Count;
        RunFirstFrames();
        Run(Updating, FrameHooks.Update, firstNew);
    }

    public static void FixedUpdate() => Run(FixedUpdating, FrameHooks.FixedUpdate, 0);

    public static void Update() => Run(Updating, FrameHooks.Update, 0);

    public static void LateUpdate() => Run(LateUpdating, FrameHooks.LateUpdate, 0);

    // Disabled components leave a list lazily, here, so that a hook may switch anything on or off.
    private static void Run(List<Component> list, FrameHooks hook, int first)
    {
        // Components that hooks append during the pass lie beyond this end and wait for the next
        // one. Survivors slide down over the gaps: if B of A, B, C is disabled, C moves to index 1
        // and the last slot is removed, while later additions close up behind.
        var end = list.Count;
        var kept = first;
        for (var i = first; i < end; i++)
        {
            var component = list[i];
            if (!component.IsActiveAndEnabled)
            {
                component.ListedFor &= ~hook;
                continue;
            }

            if (kept != i)
                list[kept] = component;
            kept++;

            try
            {
                if (hook == FrameHooks.Update)
                    component.Update();
                else if (hook == FrameHooks.LateUpdate)
                    component.LateUpdate();
                else
                    component.FixedUpdate();
            }
            catch (Exception exception)
            {
                // Catching here lets the remaining components run and the list still be trimmed
                // below.
                Log.Exception(exception, component);
            }
        }

        list.RemoveRange(kept, end - kept);
    }

    private static FrameHooks OverridesOf(Type type)
    {
        if (!Overrides.TryGetValue(type, out var hooks))
        {
            Overrides[type] = hooks = IfOverridden(type, nameof(Component.FixedUpdate), FrameHooks.FixedUpdate)
                | IfOverridden(type, nameof(Component.Update), FrameHooks.Update)
                | IfOverridden(type, nameof(Component.LateUpdate), FrameHooks.LateUpdate);
        }

        return hooks;
    }

    /// <summary>
    /// The lookup finds the most derived version, so an override in any class between the type and
    /// Component counts. The hooks are not public, hence the NonPublic flag.
    /// </summary>
    private static FrameHooks IfOverridden(Type type, string method, FrameHooks hook) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType == typeof(Component)
            ? FrameHooks.None
            : hook;
}
