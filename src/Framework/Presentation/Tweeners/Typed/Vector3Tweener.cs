namespace VudIruv;

/// <summary>Tweens a 3D vector.</summary>
public sealed class Vector3Tweener : TweenerCore<Vector3, Vector3, Vector3, VectorOption>;

/// <summary>Works out the values of a <see cref="Vector3Tweener"/>.</summary>
public sealed class Vecotr3Plugin : ValuePlugin<Vector3, Vector3, VectorOption>
{
    protected override Vector3 Evaluate(Vector3 start, Vector3 end, float factor, VectorOption option) =>
        option.Lerp(start, end, factor);
}
