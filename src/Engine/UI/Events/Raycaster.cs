namespace Offcuts.Engine;

/// <summary>Finds the UI graphics and colliders under a screen point, in the order in which they are drawn.</summary>
public static class Raycaster
{
    private static readonly List<PointerHit> Scratch = [];

    public static PointerHit? Topmost(Vector2 screenPoint)
    {
        All(screenPoint, Scratch);
        PointerHit? top = Scratch.Count > 0 ? Scratch[0] : null;
        Scratch.Clear();
        return top;
    }

    /// <summary>Replaces the list's contents with every hit, topmost first.</summary>
    public static void All(Vector2 screenPoint, List<PointerHit> hits)
    {
        hits.Clear();
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(screenPoint) || Gui.Covers(screenPoint))
            return;

        CanvasRaycaster.Collect(screenPoint, hits);
        ColliderRaycaster.Collect(screenPoint, hits);

        // An insertion sort, because it is stable: the hits of one canvas are in order already.
        for (var i = 1; i < hits.Count; i++)
        {
            for (var j = i; j > 0 && hits[j].IsAbove(hits[j - 1]); j--)
                (hits[j], hits[j - 1]) = (hits[j - 1], hits[j]);
        }
    }

    /// <summary>The last camera to draw the object.</summary>
    internal static Camera? CameraFor(SceneObject target)
    {
        for (var i = Camera.All.Length - 1; i >= 0; i--)
        {
            if (Camera.All[i].Target is null && Camera.All[i].Sees(target))
                return Camera.All[i];
        }

        return null;
    }
}
