namespace QuarnNew;

/// <summary>A symbol that shows its next picture at each click.</summary>
public class C4_L06_1_Item : BaseObject
{
    public SpriteRenderer spriteRenderer = null!;
    public Sprite[] sprites = [];

    public void SetState(int state) => spriteRenderer.Sprite = sprites[state];

    public int NextState(int current) => (current + 1) % sprites.Length;

    [BoundInContent]
    public void OnClick() => SceneObject.TellUpwards("OnItemClick", this);
}
