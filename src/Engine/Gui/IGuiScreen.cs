namespace Offcuts.Engine;

/// <summary>
/// A component that describes a debugging screen anew in every frame, through <see cref="Gui"/>, while it is enabled.
/// </summary>
public interface IGuiScreen
{
    void OnGui();
}
