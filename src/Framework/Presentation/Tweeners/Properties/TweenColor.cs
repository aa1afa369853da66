/*
 * Tints the first of sprite, image, renderer or light found on the object, reading and writing
 * through value. Without any of them it reads black and ignores writes.
 */
namespace VudIruv;

/// <summary>Tints the sprite, image, renderer or light on its object. A light is switched off while it is black.</summary>
public class TweenColor() : SettablePropertyTweener<Color>(Color.White)
{
    private const float Unlit = 0.01f;

    public override Color value
    {
        get => Target switch
        {
            SpriteRenderer sprite => sprite.Color,
            Image image => image.Color,
            Renderer renderer => renderer.Material.Color,
            Light2D light => light.Color,
            _ => Color.Black,
        };
        set
        {
            switch (Target)
            {
                case SpriteRenderer sprite: sprite.Color = value; break;
                case Image image: image.Color = value; break;
                case Renderer renderer: renderer.Material.Color = value; break;
                // Sums the channels without alpha: 0.003 in each gives 0.009 and switches the
                // light off, 0.004 in each gives 0.012 and keeps it on.
                case Light2D light: (light.Color, light.Enabled) = (value, value.R + value.G + value.B > Unlit); break;
            }
        }
    }

    /// <summary>
    /// Only a hit is kept; after a miss the next use searches again.
    /// </summary>
    private Component? Target => field ??= GetComponent<SpriteRenderer>() ?? GetComponent<Image>() ?? GetComponent<Renderer>()
        ?? (Component?)GetComponent<Light2D>();

    public static TweenColor? Begin(SceneObject go, float duration, Color color) => BeginTowards<TweenColor>(go, duration, color);

    /// <summary>
    /// Clamped, so an overshooting easing cannot push a channel past either end.
    /// </summary>
    protected override Color ValueAt(float factor) => Color.Lerp(from, to, Maths.Clamp01(factor));
}
