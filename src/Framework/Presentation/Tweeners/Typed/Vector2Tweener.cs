namespace VudIruv;

/// <summary>Tweens a 2D vector.</summary>
public sealed class Vector2Tweener : TweenerCore<Vector2, Vector2, Vector2, VectorOption>;

/// <summary>Works out the values of a <see cref="Vector2Tweener"/>.</summary>
public sealed class Vector2Plugin : ValuePlugin<Vector2, Vector2, VectorOption>
{
    protected override Vector2 Evaluate(Vector2 start, Vector2 end, float factor, VectorOption option) =>
        option.Lerp(start.AsVector4(), end.AsVector4(), factor, axisCount: 2).AsVector2();
}
