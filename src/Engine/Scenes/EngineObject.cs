using System.Diagnostics.CodeAnalysis;

namespace Offcuts.Engine;

/// <summary>Something whose life the engine ends: a scene object, a component or an asset.</summary>
public abstract class EngineObject
{
    private static int _lastInstanceId;

    /// <summary>Unique in the process, and kept after destruction.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref _lastInstanceId);

    internal bool IsGone { get; private protected set; }

    internal abstract void DestroyAtOnce();
}

/// <summary>Asks whether an engine object still lives, and ends it.</summary>
public static class EngineObjectExtensions
{
    /// <summary>False for null and for a destroyed object, whose reference stays usable as a key.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { IsGone: false };

    /// <summary>The object while it lives and null afterwards, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? target) where T : EngineObject => target.IsAlive() ? target : null;

    /// <summary>Destroys at the end of the frame in which <paramref name="delay"/> scaled seconds have passed.</summary>
    public static void Destroy(this EngineObject? target, float delay = 0)
    {
        if (target.IsAlive())
            Stage.Condemn(target, delay);
    }

    /// <summary>Destroys inside this call. Prefer <see cref="Destroy"/>, which is safe while others iterate.</summary>
    public static void DestroyNow(this EngineObject? target)
    {
        if (target.IsAlive())
            target.DestroyAtOnce();
    }
}
