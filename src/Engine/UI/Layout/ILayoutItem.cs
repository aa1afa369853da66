namespace Offcuts.Engine;

/// <summary>One of the two directions in which layout works. All widths are settled before any height.</summary>
public enum Axis { Horizontal, Vertical }

/// <summary>
/// A component that tells layout how much room its object wants. A negative answer means "no opinion".
/// Layout asks every frame, so an answer that is costly to find should be kept.
/// </summary>
public interface ILayoutItem
{
    float MinSize(Axis axis) => -1;

    float PreferredSize(Axis axis);

    /// <summary>This object's share of the room that is left over once its siblings have their preferred sizes.</summary>
    float FlexibleSize(Axis axis) => -1;
}
