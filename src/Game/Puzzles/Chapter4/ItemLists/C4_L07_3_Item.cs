namespace QuarnNew;

/// <summary>A switch whose picture shows while it is on.</summary>
public class C4_L07_3_Item : BaseObject
{
    public SpriteRenderer spriteRenderer = null!;

    public void SetValue(bool value) => spriteRenderer.Enabled = value;

    [BoundInContent]
    public void OnClick() => SceneObject.TellUpwards("OnItemClick", this);
}
