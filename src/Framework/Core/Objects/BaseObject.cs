namespace VudIruv;

/// <summary>The base of every component above the engine. Overrides of its hooks call the base hook first.</summary>
public class BaseObject : HookedComponent
{
    /// <summary>False up to and in <see cref="HookedComponent.OnReadyStart"/>, true from <see cref="HookedComponent.OnStart"/> on.</summary>
    public bool IsStarted => isStarted;

    public bool IsDestroyed() => !this.IsAlive();

    /// <summary>For an authoring tool to take over; it does nothing in the game.</summary>
    public void SelectScript() { }
}
