/*
 * Fades one opacity, reached through value, whichever kind of component holds it. BeginTowards
 * reads value as the start, and each update writes ValueAt's result back through the setter. A
 * custom iTween takes precedence in both directions; otherwise Target picks one component and
 * remembers it.
 */
namespace VudIruv;

/// <summary>Fades the group, skeleton, graphic or renderer that it finds on its object at first use.</summary>
public class TweenAlpha() : PropertyTweener<float>(1)
{
    private bool mCached;
    private Component? _target;

    /// <summary>When there is one, it is faded instead of anything on the object.</summary>
    public virtual ITweenAlpha? iTween => null;

    public override float value
    {
        // Reads 1, fully opaque, when there is neither a custom target nor a component to fade.
        get => iTween?.Alpha ?? Target switch
        {
            ZunRendererGroup group => group.Alpha,
            ZunCanvasGroup group => group.currentAlpha,
            CanvasGroup group => group.Alpha,
            Skeleton skeleton => skeleton.Alpha,
            Graphic graphic => graphic.Alpha,
            SpriteRenderer sprite => sprite.Color.A,
            Renderer renderer => renderer.Material.Color.A,
            _ => 1,
        };
        set
        {
            if (iTween is { } custom)
            {
                custom.Alpha = value;
                return;
            }

            // With no target no case matches, and the write is dropped.
            switch (Target)
            {
                case ZunRendererGroup group: group.SetAlpha(value); break;
                case ZunCanvasGroup group: group.SetAlpha(value); break;
                case CanvasGroup group: group.Alpha = value; break;
                case Skeleton skeleton: skeleton.Alpha = value; break;
                case Graphic graphic: graphic.Alpha = value; break;
                case SpriteRenderer sprite: sprite.Color = sprite.Color with { A = value }; break;
                case Renderer renderer: renderer.Material.Color = renderer.Material.Color with { A = value }; break;
            }
        }
    }

    private Component? Target
    {
        get
        {
            if (mCached) return _target;
            // Set even when the search finds nothing, so it runs once and a component added later
            // goes unnoticed.
            mCached = true;
            // The first match wins: an object with both a CanvasGroup and a Graphic fades through
            // the group.
            return _target = GetComponent<ZunRendererGroup>() ?? GetComponent<ZunCanvasGroup>() ?? GetComponent<CanvasGroup>()
                ?? GetComponent<Skeleton>() ?? GetComponent<Graphic>() ?? GetComponent<SpriteRenderer>()
                ?? (Component?)GetComponent<Renderer>();
        }
    }

    public static TweenAlpha? Begin(SceneObject go, float duration, float alpha) => BeginTowards<TweenAlpha>(go, duration, alpha);

    /// <summary>
    /// The factor is clamped, so an easing that overshoots to 1.2 still ends at to.
    /// </summary>
    protected override float ValueAt(float factor) => Maths.LerpClamped(from, to, factor);
}
