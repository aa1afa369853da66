/*
 * Answers 3D ray queries by asking each enlisted collider in the wanted layers for its distance
 * along the ray, dropping null answers and sorting the rest; without a mask, every layer counts.
 */
namespace Offcuts.Engine;

/// <summary>Asks which 3D colliders lie along a ray.</summary>
public static class Space3D
{
    static Space3D() => ProcessState.OnReset(Colliders.Clear);

    internal static List<Collider3D> Colliders { get; } = [];

    /// <summary>Nearest first.</summary>
    public static List<Collider3D> Cast(Ray ray, LayerMask? layers = null) =>
    [
        .. from collider in Colliders
           where layers?.Contains(collider.SceneObject.Layer) ?? true
           let distance = collider.DistanceAlong(ray)
           where distance is not null
           orderby distance
           select collider,
    ];
}
