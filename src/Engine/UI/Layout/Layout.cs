namespace Offcuts.Engine;

/// <summary>Measures and arranges UI. It runs by itself before each drawing; call it to have sizes sooner.</summary>
public static class Layout
{
    internal static readonly List<LayoutController> Controllers = [];

    static Layout() => ProcessState.OnReset(Controllers.Clear);

    /// <summary>Fits the canvases to the screen and arranges whatever has changed.</summary>
    public static void UpdateAll()
    {
        for (var i = 0; i < Canvas.Running.Count; i++)
            Canvas.Running[i].FitToScreen();
        for (var i = 0; i < Controllers.Count; i++)
        {
            var controller = Controllers[i];
            if (IsOutermost(controller))
                Arrange(controller.Transform, force: false);
        }
    }

    /// <summary>Arranges an object and its descendants now, putting back children that were moved by hand.</summary>
    public static void Rebuild(Transform root) => Arrange(root, force: true);

    /// <summary>What an object asks for. A layout element overrules its other components; among those the largest wins.</summary>
    public static LayoutSize Measure(Transform item, Axis axis)
    {
        LayoutSize natural = new(0, 0, 0), chosen = new(-1, -1, -1);
        foreach (var component in item.SceneObject.Components)
        {
            if (!component.Enabled)
                continue;

            if (component is LayoutElement element)
                chosen = element.Measure(axis);
            else if (component is LayoutGroup group)
                natural = natural.Max(group.Measure(axis));
            else if (component is ILayoutItem other)
                natural = natural.Max(new(other.MinSize(axis), other.PreferredSize(axis), other.FlexibleSize(axis)));
        }

        var min = Pick(chosen.Min, natural.Min);
        return new(min, MathF.Max(min, Pick(chosen.Preferred, natural.Preferred)), Pick(chosen.Flexible, natural.Flexible));

        static float Pick(float wish, float otherwise) => wish >= 0 ? wish : otherwise;
    }

    private static bool IsOutermost(LayoutController controller)
    {
        for (var node = controller.Transform.Parent; node is not null; node = node.Parent)
        {
            if (node.SceneObject.GetEnabled<LayoutController>() is not null)
                return false;
        }

        return controller.SceneObject.GetEnabled<LayoutController>() == controller;
    }

    private static void Arrange(Transform root, bool force)
    {
        Arrange(root, Axis.Horizontal, force);
        Arrange(root, Axis.Vertical, force);
    }

    private static void Arrange(Transform node, Axis axis, bool force)
    {
        if (!node.SceneObject.ActiveInHierarchy)
            return;

        node.SceneObject.GetEnabled<SizeFitter>()?.Fit(axis);
        node.SceneObject.GetEnabled<LayoutGroup>()?.Arrange(axis, force);
        foreach (var child in node)
            Arrange(child, axis, force);
    }
}

/// <summary>The room that an object needs, would like, and its share of any to spare, along one axis.</summary>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible)
{
    internal LayoutSize Max(LayoutSize other) =>
        new(MathF.Max(Min, other.Min), MathF.Max(Preferred, other.Preferred), MathF.Max(Flexible, other.Flexible));

    internal LayoutSize Plus(LayoutSize other) => new(Min + other.Min, Preferred + other.Preferred, Flexible + other.Flexible);

    internal LayoutSize Plus(float room) => Plus(new LayoutSize(room, room, 0));
}
