namespace QuarnNew;

/// <summary>A numbered button of a sliding-window code.</summary>
public class C4_L08_1_Item : BaseObject
{
    public int value;

    [BoundInContent]
    public void OnClick() => SceneObject.TellUpwards("OnItemClick", value);
}
