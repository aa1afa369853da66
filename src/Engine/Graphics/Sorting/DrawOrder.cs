namespace Offcuts.Engine;

/// <summary>
/// A place in the draw pass: by sorting layer, then order, then far before near. Ties go by the tree, depth first.
/// </summary>
public readonly record struct DrawOrder(int Layer, int Order, float Z) : IComparable<DrawOrder>
{
    public static DrawOrder Of(Drawable drawable) =>
        new(drawable.SortingLayerId, drawable.SortingOrder, drawable.Transform.Position.Z);

    /// <summary>
    /// Positive when <paramref name="a"/> lies on top of <paramref name="b"/>. An object that draws nothing, such as a bare
    /// collider, has the layer and order of its nearest ancestor that does, or else of its group.
    /// </summary>
    public static int Compare(SceneObject a, SceneObject b)
    {
        SortingGroup? shared = null;
        while (true)
        {
            var (groupA, groupB) = (OutermostGroup(a.Transform, shared), OutermostGroup(b.Transform, shared));
            if (groupA is null || groupA != groupB)
            {
                var order = Within(shared, groupA, a.Transform).CompareTo(Within(shared, groupB, b.Transform));
                return order != 0 ? order : CompareInTree(a.Transform, b.Transform);
            }

            shared = groupA;
        }
    }

    public int CompareTo(DrawOrder other) =>
        Layer != other.Layer ? Layer.CompareTo(other.Layer)
        : Order != other.Order ? Order.CompareTo(other.Order)
        : other.Z.CompareTo(Z);

    private static SortingGroup? OutermostGroup(Transform? node, SortingGroup? inside)
    {
        SortingGroup? found = null;
        for (; node is not null && node != inside?.Transform; node = node.Parent)
            found = SortingGroup.On(node) ?? found;
        return found;
    }

    private static DrawOrder Within(SortingGroup? shared, SortingGroup? group, Transform start)
    {
        if (group is not null)
            return Of(group);

        for (var node = start; node is not null; node = node == shared?.Transform ? null : node.Parent)
        {
            foreach (var component in node.SceneObject.Components)
            {
                if (component is Drawable drawable and not SortingGroup)
                    return Of(drawable) with { Z = start.Position.Z };
            }
        }

        return (shared is null ? default : Of(shared)) with { Z = start.Position.Z };
    }

    private static int CompareInTree(Transform a, Transform b)
    {
        var deeper = Depth(a) - Depth(b);
        for (var i = 0; i < deeper; i++)
            a = a.Parent!;
        for (var i = 0; i > deeper; i--)
            b = b.Parent!;
        if (a == b)
            return Math.Sign(deeper);

        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);
        return a.SiblingIndex.CompareTo(b.SiblingIndex);
    }

    private static int Depth(Transform node) => node.Parent is null ? 0 : Depth(node.Parent) + 1;
}
