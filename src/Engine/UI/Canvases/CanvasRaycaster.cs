/*
 * Gathers the graphics under a screen point, canvas by canvas, for Raycaster.All to sort. Collect
 * takes the shown canvases that sort themselves, turns the point into each one's world space and
 * starts a Search there. Search.Visit then recurses through the transforms, handing down whether
 * the groups so far let graphics be hit.
 */
namespace Offcuts.Engine;

/// <summary>Lets the pointer hit a canvas's graphics. Every canvas adds one; disable it to let the pointer through.</summary>
public sealed class CanvasRaycaster : Component
{
    internal static void Collect(Vector2 screenPoint, List<PointerHit> hits)
    {
        foreach (var canvas in Canvas.Running)
        {
            if (!canvas.SortsItself || !canvas.IsShown)
                continue;

            var camera = canvas.EventCamera;
            if (camera is null && !canvas.IsOverlay)
                continue;

            var search = new Search(canvas, camera, canvas.ScreenToWorld(screenPoint), hits);
            search.Visit(canvas.Transform, CanvasGroup.Inherited(canvas.Transform.Parent).BlocksHits);
        }
    }

    private readonly record struct Search(Canvas Canvas, Camera? Camera, Vector2 Point, List<PointerHit> Hits)
    {
        // Backwards through the order of painting, so that the topmost comes first.
        public void Visit(Transform node, bool blocksHits)
        {
            var target = node.SceneObject;
            if (!Canvas.Holds(target) || target.GetComponent<CanvasRaycaster>() is { Enabled: false })
                return;

            // A group can't undo a refusal from above unless it ignores its parents: with false
            // handed down, BlocksHits alone still gives false. The walk goes on even then, as a
            // deeper group may turn hits back on.
            if (target.GetEnabled<CanvasGroup>() is { } group)
                blocksHits = group.BlocksHits && (blocksHits || group.IgnoreParents);
            if (target.GetEnabled<Mask>() is not null && !target.RectTransform.Covers(Point))
                return;

            for (var i = node.ChildCount - 1; i >= 0; i--)
                Visit(node.GetChild(i), blocksHits);
            if (blocksHits && target.GetEnabled<Graphic>() is { TakesHits: true } graphic
                && graphic.RectTransform.Covers(Point, graphic.HitMargin))
                Hits.Add(new(graphic, Camera, Canvas.SceneObject));
        }
    }
}
