namespace Offcuts.Engine;

/// <summary>Fades, locks or lets the pointer through all the UI below it. A group at alpha 0 still takes hits.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Whether the widgets below answer the pointer.</summary>
    public bool Interactable = true;

    public bool BlocksHits = true;

    public bool IgnoreParents;

    [Authored]
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>What the groups on an object and above it come to.</summary>
    internal static (float Alpha, bool Interactable, bool BlocksHits) Inherited(Transform? node)
    {
        var (alpha, interactable, blocksHits) = (1f, true, true);
        for (; node is not null; node = node.Parent)
        {
            if (node.GetComponent<CanvasGroup>() is not { Enabled: true } group)
                continue;

            alpha *= group.Alpha;
            interactable &= group.Interactable;
            blocksHits &= group.BlocksHits;
            if (group.IgnoreParents)
                break;
        }

        return (alpha, interactable, blocksHits);
    }
}
