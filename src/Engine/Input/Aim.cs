/*
 * Turns a scene object into a screen point by trial: sample points are laid over the on-screen
 * bounds of its shapes, and the raycaster is asked what lies under each. At and TryAt accept a
 * point only where the first hit would give the target the press, and otherwise report a reason.
 * Over settles for the target being anywhere among the hits. Both searches update all layouts
 * first, as the sampled bounds depend on them.
 */
using System.Diagnostics.CodeAnalysis;

namespace Offcuts.Engine;

/// <summary>Finds where on the screen a player would point to reach an object.</summary>
public static class Aim
{
    /// <summary>
    /// Odd, so that one sample is the exact middle: index 112 gives (7.5, 7.5) / 15 = (0.5, 0.5),
    /// which sorts first.
    /// </summary>
    private const int Grid = 15;

    /// <summary>Places in a rectangle, as fractions of it, from the middle outwards.</summary>
    private static readonly Vector2[] Samples =
    [
        .. Enumerable.Range(0, Grid * Grid)
            .Select(i => new Vector2(i % Grid + 0.5f, i / Grid + 0.5f) / Grid)
            .OrderBy(sample => Vector2.DistanceSquared(sample, new Vector2(0.5f))),
    ];

    /// <summary>A point at which a press really goes to the object.</summary>
    /// <exception cref="InvalidOperationException">There is none; the message says why.</exception>
    public static Vector2 At(SceneObject target) =>
        TryAt(target, out var point, out var problem) ? point : throw new InvalidOperationException(problem);

    public static bool TryAt(SceneObject target, out Vector2 point, [NotNullWhen(false)] out string? problem)
    {
        point = default;
        var why = !target.IsAlive() ? "has been destroyed"
            : !target.ActiveInHierarchy ? "is hidden"
            : EventSystem.Current is null ? "cannot be touched, as no event system is running"
            : Search(target, out point);
        problem = why is null ? null : $"{target.Path} {why}.";
        return problem is null;
    }

    /// <summary>A point on the object, covered or not, or else its position: where to drop something.</summary>
    public static Vector2 Over(SceneObject target)
    {
        if (!target.ActiveInHierarchy)
            throw new InvalidOperationException($"{target.Path} is hidden.");
        Layout.UpdateAll();
        List<PointerHit> hits = [];
        // Only shapes on the target itself count here; those of its descendants are dropped,
        // unlike in Search.
        foreach (var point in ShapesOf(target).Where(shape => shape.Object == target).SelectMany(PointsOn))
        {
            Raycaster.All(point, hits);
            if (hits.Exists(hit => hit.Object == target))
                return point;
        }

        // No sample hit the target, so its centre or position is used, which may lie off screen.
        return target.Transform is RectTransform rect && Canvas.Of(rect) is not null
            ? rect.LocalToScreen(rect.Rect.Center)
            : Raycaster.CameraFor(target)?.WorldToScreen(target.Transform.Position).XY
                ?? throw new InvalidOperationException($"No camera sees {target.Path}.");
    }

    private static string? Search(SceneObject target, out Vector2 found)
    {
        Layout.UpdateAll();
        found = default;
        var shapes = ShapesOf(target).ToList();
        if (shapes.Count == 0)
            return "has no enabled collider that a camera sees, and no graphic on a canvas that takes hits";

        string? why = null;
        List<PointerHit> hits = [];
        foreach (var point in shapes.SelectMany(PointsOn))
        {
            Raycaster.All(point, hits);
            if (hits.Count > 0 && Reaches(hits[0].Object, target))
            {
                found = point;
                return null;
            }

            // The target is under this point but does not get the press. Only the first such
            // obstacle is kept, the one found nearest the middle of a shape, and the search goes
            // on.
            if (hits.Exists(hit => hit.Object.Transform.IsChildOf(target.Transform)))
                why ??= $"is covered by {hits[0].Object.Path}";
        }

        return why ?? (shapes.SelectMany(PointsOn).Any() ? "is masked, or in a group that takes no hits" : "is off screen");
    }

    /// <summary>A hit on a descendant will do, unless that one would take the press away from the target.</summary>
    private static bool Reaches(SceneObject hit, SceneObject target) =>
        hit.Transform.IsChildOf(target.Transform) && (!EventSystem.TakesPresses(target) || NearestTaker(hit) == target);

    /// <summary>
    /// Climbs from the hit to the first object that takes presses. It relies on the checks in
    /// Reaches: the hit is below a target that itself takes presses, so the climb ends there at the
    /// latest and Parent is not null on the way.
    /// </summary>
    private static SceneObject NearestTaker(SceneObject hit) =>
        EventSystem.TakesPresses(hit) ? hit : NearestTaker(hit.Transform.Parent!.SceneObject);

    private static IEnumerable<PointerHit> ShapesOf(SceneObject target)
    {
        foreach (var shape in target.GetComponentsInChildren<Component>().Where(component => component.IsActiveAndEnabled))
        {
            if (shape is Graphic { TakesHits: true, Canvas: { } canvas })
                yield return new(shape, canvas.EventCamera, canvas.SceneObject);
            else if (shape is Collider && Raycaster.CameraFor(shape.SceneObject) is { } camera)
                yield return new(shape, camera, shape.SceneObject);
        }
    }

    /// <summary>
    /// Samples only the part of the bounds on the screen. On a screen 1920 wide, bounds from 1900
    /// to 2000 leave a width of 20 and a middle of 1910; bounds starting at 2000 give -80, hence no
    /// points.
    /// </summary>
    private static IEnumerable<Vector2> PointsOn(PointerHit shape)
    {
        var bounds = shape.ScreenBounds;
        var min = Vector2.Max(bounds.Min, Vector2.Zero);
        var size = Vector2.Min(bounds.Max, Screen.Size) - min;
        return size is { X: >= 0, Y: >= 0 } ? Samples.Select(sample => min + size * sample) : [];
    }
}
