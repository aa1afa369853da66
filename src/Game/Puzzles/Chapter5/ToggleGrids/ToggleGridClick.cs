namespace QuarnNew;

/// <summary>The area over a toggle grid: a click anywhere on it names the point of the world that was clicked.</summary>
public abstract class ToggleGridClick : ZunUIInput
{
    public override void OnPointerClick(PointerEvent eventData)
    {
        base.OnPointerClick(eventData);
        SceneObject.TellUpwards("OnPointClick", ZunTool.ScreenToWorldPos(eventData.Position));
    }
}
