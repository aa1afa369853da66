namespace Offcuts.Engine;

/// <summary>Overrules the room that its object asks of layout. A negative number leaves that wish as it was.</summary>
public sealed class LayoutElement : Component
{
    public Vector2 MinSize = new(-1);
    public Vector2 PreferredSize = new(-1);
    public Vector2 FlexibleSize = new(-1);

    /// <summary>Makes the parent's layout group pass this object over.</summary>
    public bool IgnoreLayout;

    internal LayoutSize Measure(Axis axis) => new(MinSize[(int)axis], PreferredSize[(int)axis], FlexibleSize[(int)axis]);
}
