namespace Offcuts.Engine;

/// <summary>An asset whose authored members are written in a content file of its own.</summary>
public abstract class SettingsAsset : Asset
{
    /// <summary>Makes settings that keep their initial values.</summary>
    public static T Create<T>() where T : SettingsAsset, new()
    {
        var settings = new T { Name = typeof(T).Name };
        settings.Wake();
        return settings;
    }

    protected virtual void WhenCreated() { }

    protected virtual void WhenEnabled() { }

    protected virtual void WhenDisabled() { }

    /// <summary>Runs the creation hooks, once every authored member is in place.</summary>
    internal void Wake()
    {
        Log.Guard(WhenCreated);
        Log.Guard(WhenEnabled);
    }

    internal override void DestroyAtOnce()
    {
        Log.Guard(WhenDisabled);
        base.DestroyAtOnce();
    }
}
