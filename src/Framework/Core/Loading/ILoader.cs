namespace VudIruv;

/// <summary>A load that has been started. It may be complete already; if not, it raises COMPLETE later.</summary>
public interface ILoader
{
    bool IsComplete { get; }

    /// <summary>Calls <paramref name="callback"/> now if the load is complete, or else once when it completes.</summary>
    void WhenComplete(EventHandle callback);

    /// <summary>Says that the caller is done with this loader.</summary>
    void GC();
}

/// <summary>The load of an asset.</summary>
public interface IAssetLoader<out T> : ILoader where T : class
{
    T? Asset { get; }
}

/// <summary>The load of a template.</summary>
public interface ISceneObjectLoader : ILoader
{
    SceneObject? Asset { get; }
}

/// <summary>The load of a text.</summary>
public interface ITextLoader : ILoader
{
    string Asset { get; }
}
