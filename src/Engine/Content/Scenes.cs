using System.Diagnostics;

namespace Offcuts.Engine;

/// <summary>Whether a scene replaces what is on the stage or joins it.</summary>
public enum SceneMode
{
    Single,
    Additive,
}

/// <summary>Loads scenes by name. The scene N is the one file N.yaml in any folder of the content called Scenes.</summary>
public static class Scenes
{
    /// <summary>How long each frame may spend building a scene that loads in the background.</summary>
    private static readonly TimeSpan BuildAllowance = TimeSpan.FromMilliseconds(10);

    private static readonly Queue<(string Name, string File, SceneMode Mode, SceneLoading Loading)> Queued = [];

    /// <summary>The roots of a scene being replaced that were put away while the screen was covered.</summary>
    private static readonly List<SceneObject> PutAway = [];

    static Scenes() => ProcessState.OnReset(() =>
    {
        Queued.Clear();
        PutAway.Clear();
        IsStageCovered = false;
        CurrentName = "";
        Loaded = null;
    });

    /// <summary>Raised with the scene's name after its creation hooks, and before its first frame.</summary>
    public static event Action<string>? Loaded;

    /// <summary>The scene that last replaced the stage; empty before the first.</summary>
    public static string CurrentName { get; private set; } = "";

    public static bool IsLoading => Queued.Count > 0;

    /// <summary>
    /// Set while something opaque covers the whole screen, as a fade between scenes does. A scene that is replaced while it is
    /// set is put away as soon as its successor begins to load, and its pictures go before the new ones are made, so that
    /// the two are never held at once; if the load fails, it comes back.
    /// </summary>
    public static bool IsStageCovered { get; set; }

    public static bool Exists(string name) => FilesOf(name).Length > 0;

    /// <summary>Loads inside this call. False, with an error logged and the stage as it was, if it cannot be read.</summary>
    public static bool Load(string name, SceneMode mode = SceneMode.Single)
    {
        if (mode == SceneMode.Single)
            Raster.BeginSceneChange();
        if (Find(name) is not { } file || Loading.Attempt(() => Build(ContentFiles.PlanScene(file))) is not { } roots)
            return false;
        Enter(name, roots, mode);
        return true;
    }

    /// <summary>Starts a load; loads finish in the order asked. Null, with an error logged, if there is no such scene.</summary>
    public static SceneLoading? LoadAsync(string name, SceneMode mode = SceneMode.Single)
    {
        if (Find(name) is not { } file)
            return null;

        var loading = new SceneLoading();
        Queued.Enqueue((name, file, mode, loading));
        if (Queued.Count == 1)
            BeginNext();
        return loading;
    }

    internal static bool IsSceneFile(string file) =>
        Path.GetExtension(file) == ".yaml" && Path.GetFileName(Path.GetDirectoryName(file)) == "Scenes";

    private static void BeginNext()
    {
        if (!Queued.TryPeek(out var next))
            return;

        if (next.Mode == SceneMode.Single)
        {
            Raster.BeginSceneChange();
            // Only a host that draws frames makes pixels for the scene; one that does not keeps its timing as it was.
            if (IsStageCovered && App.Host.DrawsFrames)
                PutAwayReplaced();
        }

        Loading.InBackground(() => ContentFiles.Preload(ContentFiles.PlanScene(next.File)), BuildNext);
    }

    private static void BuildNext(ObjectPlan? plan)
    {
        if (plan is null)
        {
            Built(null);
            return;
        }

        List<SceneObject> roots = [];
        BuildSome(new ObjectBuilder().Steps(plan.Children, roots).GetEnumerator(), roots);
    }

    /// <summary>
    /// Builds for a while and lets the frame go on, so that a large scene does not hold up one frame for long while the
    /// screen waits for it. Nothing of the scene runs until all of it is built. A host that wants repeatable timing
    /// builds a scene in one go.
    /// </summary>
    private static void BuildSome(IEnumerator<bool> steps, List<SceneObject> roots)
    {
        var start = Stopwatch.GetTimestamp();
        var isTimed = App.Host.LoadsInBackground;
        var isBuilding = Loading.Attempt<bool?>(() =>
        {
            while (steps.MoveNext())
            {
                if (isTimed && Stopwatch.GetElapsedTime(start) >= BuildAllowance)
                    return true;
            }
            return false;
        });

        if (isBuilding is true)
        {
            // What is built so far goes up to the graphics card while the rest is built.
            Uploads.Expect(roots);
            MainThread.Post(() => BuildSome(steps, roots));
        }
        else
            Built(isBuilding is null ? null : [.. roots]);
    }

    private static void Built(SceneObject[]? roots)
    {
        Queued.Peek().Loading.Progress = 0.5f;
        Uploads.Expect(roots ?? []);
        FinishNext(roots);
    }

    private static void FinishNext(SceneObject[]? roots)
    {
        // The old scene plays on until the new one's pictures have their pixels, so that no frame waits for them.
        if (!Raster.AllReady || !Uploads.AreDone)
        {
            MainThread.Post(() => FinishNext(roots));
            return;
        }

        var (name, _, mode, loading) = Queued.Peek();
        if (roots is not null)
            Enter(name, roots, mode);
        else
            BringBackPutAway();
        (loading.HasFailed, loading.Progress) = (roots is null, 1);
        Queued.Dequeue();
        BeginNext();
    }

    private static void PutAwayReplaced()
    {
        foreach (var root in Stage.Roots.Where(root => !root.SurvivesSceneLoads && root.Active).ToArray())
        {
            root.SetActive(false);
            PutAway.Add(root);
        }

        if (PutAway.Count > 0)
            Raster.SweepAfterNextFrame();
    }

    private static void BringBackPutAway()
    {
        foreach (var root in PutAway.Where(root => root.IsAlive()))
            root.SetActive(true);
        PutAway.Clear();
    }

    private static SceneObject[] Build(ObjectPlan scene) => new ObjectBuilder().Build(scene.Children);

    private static void Enter(string name, SceneObject[] roots, SceneMode mode)
    {
        if (mode == SceneMode.Single)
        {
            Stage.Unload();
            PutAway.Clear();
            CurrentName = name;
        }
        Stage.Add(roots);
        if (mode == SceneMode.Single)
            Resources.UnloadUnused();
        foreach (var listener in Delegate.EnumerateInvocationList(Loaded))
            Log.Guard(listener, name);
    }

    internal static string? Find(string name)
    {
        var files = FilesOf(name);
        if (files.Length == 1)
            return files[0];
        Log.Error(files.Length == 0 ? $"There is no scene \"{name}\"." : $"{files[0]}: {files[1]} is a scene of the same name");
        return null;
    }

    private static string[] FilesOf(string name) =>
        App.Host.ContentRoots.Where(Directory.Exists)
            .Select(root => Directory.EnumerateFiles(root, "*.yaml", SearchOption.AllDirectories)
                .Where(file => IsSceneFile(file) && Path.GetFileNameWithoutExtension(file) == name).ToArray())
            .FirstOrDefault(files => files.Length > 0) ?? [];
}
