namespace VudIruv;

/// <summary>Listing, resetting and naming of transforms.</summary>
public static class TransformEx
{
    /// <summary>A copy of the list of direct children.</summary>
    public static List<Transform> GetAllChilds(this Transform parent) => [.. parent.Children];

    public static void ResetAll(this Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.ResetRotateScale();
    }

    public static void ResetRotateScale(this Transform transform)
    {
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
    }

    /// <summary>The names from the root, or from below the nearest nameless ancestor, each followed by "/".</summary>
    public static string DebugTransform(this Transform? debugtransform) =>
        debugtransform.IsAlive() && debugtransform.SceneObject.Name is { Length: > 0 } name
            ? $"{debugtransform.Parent.DebugTransform()}{name}/"
            : "";
}
