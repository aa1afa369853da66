namespace TamselGameService.UserLogin;

/// <summary>The base of the account windows' components, which cannot depend on any game's framework.</summary>
public class ALBaseObject : HookedComponent
{
    public bool IsDestroyed() => !SceneObject.IsAlive();
}
