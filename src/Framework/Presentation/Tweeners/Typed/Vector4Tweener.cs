namespace VudIruv;

/// <summary>Tweens a 4D vector.</summary>
public sealed class Vector4Tweener : TweenerCore<Vector4, Vector4, Vector4, VectorOption>;

/// <summary>Works out the values of a <see cref="Vector4Tweener"/>.</summary>
public sealed class Vector4Plugin : ValuePlugin<Vector4, Vector4, VectorOption>
{
    protected override Vector4 Evaluate(Vector4 start, Vector4 end, float factor, VectorOption option) =>
        option.Lerp(start, end, factor, axisCount: 4);
}
