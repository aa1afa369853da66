namespace Offcuts.Engine;

/// <summary>A shape that queries find and that can touch others, for as long as it is enabled.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    [Authored]
    public bool IsTrigger { get; set; }

    /// <summary>The upright box round the shape, in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The body that this collider moves with, which hears of its contacts too.</summary>
    internal virtual Component? Owner => null;

    internal abstract bool Overlaps(Collider other);
}

/// <summary>Hears when a collider of its object overlaps another, where either of the two is a trigger.</summary>
/// <typeparam name="TCollider"><see cref="Collider2D"/> or <see cref="Collider3D"/>.</typeparam>
public interface ITriggerListener<in TCollider> where TCollider : Collider
{
    void OnTriggerEntered(TCollider other) { }

    /// <summary>Every fixed step after the one of entry.</summary>
    void OnTriggerStayed(TCollider other) { }

    void OnTriggerExited(TCollider other) { }
}
