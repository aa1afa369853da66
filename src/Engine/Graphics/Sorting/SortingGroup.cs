using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>Makes an object and all beneath it take one turn in the draw pass; among themselves they sort as usual.</summary>
public class SortingGroup : Drawable
{
    protected internal sealed override bool IsSeenBy(Camera camera) => true;

    protected internal override void Draw(SKCanvas canvas) => DrawPass.DrawMembers(canvas, this);

    /// <summary>The group that this very object heads, if any.</summary>
    internal static SortingGroup? On(Transform node) =>
        node.GetComponent<SortingGroup>() is { Enabled: true } group ? group : null;
}
