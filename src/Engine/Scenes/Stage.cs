namespace Offcuts.Engine;

/// <summary>The running scene: its root objects, searches through them, and their coming and going.</summary>
public static class Stage
{
    private static readonly List<(EngineObject Target, double Due)> Condemned = [];

    static Stage() => ProcessState.OnReset(() =>
    {
        RootTransforms = [];
        Condemned.Clear();
    });

    public static IEnumerable<SceneObject> Roots => RootTransforms.Select(root => root.SceneObject);

    internal static Transform[] RootTransforms { get; set; } = [];

    /// <summary>The first object, depth first, that has this name; or the end of a path that starts at such an object.</summary>
    public static SceneObject? Find(string path, bool includeInactive = false)
    {
        var names = path.TrimStart('/').Split('/', 2);
        return FindComponents<Transform>(includeInactive)
            .Where(start => start.SceneObject.Name == names[0] && (path[0] != '/' || start.Parent is null))
            .Select(start => (names.Length == 1 ? start : start.Find(names[1]))?.SceneObject)
            .FirstOrDefault(found => found is not null && (includeInactive || found.ActiveInHierarchy));
    }

    public static T? FindComponent<T>(bool includeInactive = false) where T : class =>
        FindComponents<T>(includeInactive).FirstOrDefault();

    public static List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in RootTransforms)
        {
            if (includeInactive || root.SceneObject.Active)
                root.SceneObject.CollectInChildren(found, includeInactive);
        }

        return found;
    }

    /// <summary>Brings dormant trees to life. All of them are in place before the first hook runs.</summary>
    public static void Add(params IReadOnlyList<SceneObject> dormantRoots)
    {
        foreach (var root in dormantRoots)
        {
            root.Transform.Attach(null);
            root.UpdateActivityFlags();
        }

        foreach (var root in dormantRoots)
            root.SyncHooks();
    }

    /// <summary>Destroys, inside this call, every root that is not marked to survive.</summary>
    public static void Unload() => SceneObject.DestroyTogether(Roots.Where(root => !root.SurvivesSceneLoads));

    internal static void UnloadSurvivors() => SceneObject.DestroyTogether(Roots);

    internal static void Condemn(EngineObject target, float delay) => Condemned.Add((target, Time.After(delay)));

    internal static void DestroyCondemned()
    {
        var kept = 0;
        for (var i = 0; i < Condemned.Count; i++)
        {
            var entry = Condemned[i];
            if (entry.Due <= Time.Scaled)
                entry.Target.DestroyNow();
            else if (entry.Target.IsAlive())
                Condemned[kept++] = entry;
        }

        Condemned.RemoveRange(kept, Condemned.Count - kept);
    }
}
