namespace Offcuts.Engine;

/// <summary>A mask that shows its descendants only where its own object's graphic is opaque.</summary>
public sealed class GraphicMask : Mask
{
    public bool ShowGraphic = true;
}
