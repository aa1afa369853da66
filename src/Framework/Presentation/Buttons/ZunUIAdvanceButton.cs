namespace VudIruv;

/// <summary>A button that shows its state by activating one of four objects.</summary>
public class ZunUIAdvanceButton : BaseZunUIButton
{
    public SceneObject? normalObject;
    public SceneObject? hoverObject;

    /// <summary>Without one, a press leaves what is shown.</summary>
    public SceneObject? pressObject;

    public SceneObject? disableObject;

    protected override void OnSetStateHandle(State state, bool immediate)
    {
        base.OnSetStateHandle(state, immediate);
        var chosen = state switch
        {
            State.Hover => hoverObject ?? normalObject,
            State.Pressed => pressObject,
            State.Disabled => disableObject ?? normalObject,
            _ => normalObject,
        };
        if (chosen is null) return;
        foreach (var look in (ReadOnlySpan<SceneObject?>)[normalObject, hoverObject, pressObject, disableObject])
            ZunTool.SetActiveSelf(look, look == chosen);
    }
}
