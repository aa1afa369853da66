namespace VudIruv.AntiAddiction;

/// <summary>The base of the kit's components, which cannot lean on any game's framework.</summary>
public class AntiBaseObject : HookedComponent
{
    public bool IsDestroyed() => !SceneObject.IsAlive() || !this.IsAlive();
}
