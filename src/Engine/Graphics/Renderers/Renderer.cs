namespace Offcuts.Engine;

/// <summary>Something that shows in the world: it has an extent and a material.</summary>
public abstract class Renderer : Drawable
{
    private Material? _material;

    /// <summary>The material in use, which others may share; null draws plainly. This is the one to draw with.</summary>
    [Authored]
    public Material? SharedMaterial
    {
        get => _material;
        set => _material = value is { IsPrivate: true } && value != _material ? value.Copy() : value;
    }

    /// <summary>
    /// This renderer's own material, copied from the shared one when first read, so that changes touch no other.
    /// </summary>
    public Material Material
    {
        get
        {
            if (_material is not { IsPrivate: true })
            {
                _material = _material?.Copy() ?? new Material();
                _material.IsPrivate = true;
            }

            return _material;
        }
        set => SharedMaterial = value;
    }

    /// <summary>What is drawn, in the object's own units.</summary>
    public abstract Rect LocalBounds { get; }

    internal override Rect? LocalExtent => LocalBounds;

    /// <summary>The upright box round what is drawn, in the world.</summary>
    public virtual Bounds Bounds => new(LocalBounds.Transformed(Transform.LocalToWorld), Transform.Position.Z);

    /// <summary>Whether this lies in the view of any camera that sees it.</summary>
    public bool IsVisible
    {
        get
        {
            foreach (var camera in Camera.All)
            {
                if (IsActiveAndEnabled && IsSeenBy(camera) && camera.Covers(Bounds))
                    return true;
            }

            return false;
        }
    }
}
