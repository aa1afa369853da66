namespace QuarnNew;

/// <summary>One character tile of the pile.</summary>
public class C2_L05_1_Item : Clickable
{
    public SpriteRenderer render = null!;

    /// <summary>The character's place in the word, from 0.</summary>
    public int Index { get; private set; }

    public void SetValue(int index, Sprite? sprite)
    {
        Index = index;
        render.Sprite = sprite;
    }

    protected override void OnClick() => SceneObject.TellUpwards("OnItemClick", this);
}
