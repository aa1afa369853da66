namespace QuarnNew;

/// <summary>The parameter of a scene load: what to do when the scene is in, before the flow changes.</summary>
public class LoadSceneArgs(Action? onLoadComplete)
{
    public Action? onLoadComplete = onLoadComplete;
}
