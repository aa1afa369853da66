namespace VudIruv;

/// <summary>Darkens a sprite while it is hovered. A colour that something else sets meanwhile is left alone.</summary>
public class ZunButtonSpriteColor : BaseZunButtonEffect
{
    private const float Tolerance = 0.001f;

    /// <summary>The one on this object when unset.</summary>
    public SpriteRenderer? spriteRender;

    public float hoverDarkenFactor = 0.8f;

    private Color _originalColor;
    private Color _hoverColor;
    private bool _hasCachedColor;

    protected override void OnHoverHandle(bool isOver)
    {
        // A hover arrives twice when a button drives this effect too; the second must not take the dark colour for the original.
        if (isOver == _hasCachedColor || (spriteRender ??= GetComponent<SpriteRenderer>()) is not { } sprite) return;
        _hasCachedColor = isOver;
        if (isOver)
        {
            _originalColor = sprite.Color;
            sprite.Color = _hoverColor = _originalColor * hoverDarkenFactor;
        }
        else if (Vector4.LessThanAll(Vector4.Abs((sprite.Color - _hoverColor).Channels), new Vector4(Tolerance)))
        {
            sprite.Color = _originalColor;
        }
    }
}
