/*
 * Tests each collider against the ray of each camera and adds the hits in no drawing order, which
 * Raycaster.All then sorts out.
 */
namespace Offcuts.Engine;

/// <summary>Lets the pointer hit every enabled collider, through the camera that draws its layer.</summary>
internal static class ColliderRaycaster
{
    public static void Collect(Vector2 screenPoint, List<PointerHit> hits)
    {
        foreach (var camera in Camera.All)
        {
            var ray = camera.ScreenToRay(screenPoint);
            foreach (var collider in Space2D.Colliders)
            {
                // Only the ray's origin counts for 2D shapes; its direction plays no part.
                if (collider.Contains(ray.Origin.XY))
                    Add(collider, camera, hits);
            }

            foreach (var collider in Space3D.Colliders)
            {
                if (collider.DistanceAlong(ray) is not null)
                    Add(collider, camera, hits);
            }
        }
    }

    private static void Add(Collider collider, Camera camera, List<PointerHit> hits)
    {
        // Keeps one camera per collider, the last to draw it, so overlapping views don't add it
        // twice.
        if (Raycaster.CameraFor(collider.SceneObject) == camera)
            hits.Add(new(collider, camera, collider.SceneObject));
    }
}
