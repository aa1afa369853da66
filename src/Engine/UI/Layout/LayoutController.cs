namespace Offcuts.Engine;

/// <summary>A component that sizes or places UI objects in the frame's layout step.</summary>
public abstract class LayoutController : Component
{
    protected override void WhenEnabled() => Layout.Controllers.Add(this);

    protected override void WhenDisabled() => Layout.Controllers.Remove(this);
}
