namespace Offcuts.Engine;

/// <summary>Loaded or generated data that scene objects share: a picture, a sound, a table, settings.</summary>
public abstract class Asset : EngineObject
{
    public string Name { get; set; } = "";

    /// <summary>Frees what the asset holds. Runs once.</summary>
    protected virtual void WhenDestroyed() { }

    /// <summary>Drops whatever nothing is using and the asset can make again by itself.</summary>
    protected internal virtual void ReleaseUnused() { }

    /// <summary>The asset has been asked for: a chance to start slow work in the background. Any thread may call it.</summary>
    protected internal virtual void Prepare() { }

    internal override void DestroyAtOnce()
    {
        IsGone = true;
        Log.Guard(WhenDestroyed);
    }

    public override string ToString() => $"{Name} ({GetType().Name})";
}
