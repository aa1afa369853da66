namespace QuarnNew;

/// <summary>A tile of <see cref="C3_L06_2"/>, turned by quarters.</summary>
public class C3_L06_2_Item : BaseObject
{
    public Transform view = null!;

    /// <summary>Bound to the item's click input.</summary>
    [BoundInContent]
    public void OnClick() => SceneObject.TellUpwards("OnItemClick", this);

    public void SetValue(int value) => view.SetLocalAngleZ(90 * value);
}
