/*
 * Gives tweens one way to read and write an object's colour, alpha and sprite, whatever component
 * draws it. Colour and alpha go through a component chosen at construction, while the sprite is
 * looked up at each use.
 */
namespace Offcuts.Engine;

/// <summary>The colour and picture of an object, whichever of its components shows them. With none, it reads as white.</summary>
internal sealed class Look(SceneObject target)
{
    /// <summary>
    /// The first match wins, so with both a CanvasGroup and a Graphic only the group is read and
    /// written. A component added later is not noticed.
    /// </summary>
    private readonly Component? _shown = target.GetComponent<CanvasGroup>() ?? target.GetComponent<Graphic>()
        ?? target.GetComponent<SpriteRenderer>() ?? target.GetComponent<Skeleton>() ?? target.GetComponent<Light2D>()
        ?? target.GetComponent<ILabel>() as Component;

    public Color Color
    {
        get => _shown switch
        {
            CanvasGroup group => Color.White with { A = group.Alpha },
            Graphic graphic => graphic.Color,
            SpriteRenderer renderer => renderer.Color,
            Skeleton skeleton => skeleton.Color,
            Light2D light => light.Color,
            ILabel label => label.Color,
            _ => Color.White,
        };
        set
        {
            switch (_shown)
            {
                // A group has only alpha, so the red, green and blue of the value are dropped.
                case CanvasGroup group: group.Alpha = value.A; break;
                case Graphic graphic: graphic.Color = value; break;
                case SpriteRenderer renderer: renderer.Color = value; break;
                case Skeleton skeleton: skeleton.Color = value; break;
                case Light2D light: light.Color = value; break;
                case ILabel label: label.Color = value; break;
            }
        }
    }

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    public Sprite? Sprite
    {
        // Falls through to the Image also when there is a SpriteRenderer but its sprite is null.
        get => target.GetComponent<SpriteRenderer>()?.Sprite ?? target.GetComponent<Image>()?.Sprite;
        set
        {
            // Unlike the getter, this writes to both components where both exist.
            target.GetComponent<SpriteRenderer>()?.Sprite = value;
            target.GetComponent<Image>()?.Sprite = value;
        }
    }
}
