namespace VudIruv;

/// <summary>A button that shows its state by a sprite. A state without one shows <see cref="normalSprite"/>.</summary>
public class ZunUIButton : BaseZunUIButton
{
    public SpriteRenderer? spRender;
    public Sprite? normalSprite;
    public Sprite? hoverSprite;
    public Sprite? pressedSprite;
    public Sprite? disabledSprite;

    public void SetSprite(Sprite? sprite) => spRender.OrNull()?.Sprite = sprite;

    protected override void OnSetStateHandle(State state, bool immediate)
    {
        base.OnSetStateHandle(state, immediate);
        SetSprite(state switch
        {
            State.Hover => hoverSprite,
            State.Pressed => pressedSprite,
            State.Disabled => disabledSprite,
            _ => null,
        } ?? normalSprite);
    }
}
