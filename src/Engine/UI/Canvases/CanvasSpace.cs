namespace Offcuts.Engine;

/// <summary>Converts between the screen and UI objects, by way of the canvas that they are on.</summary>
public static class CanvasSpace
{
    extension(RectTransform rect)
    {
        /// <summary>The world point, in the object's plane, under a screen point.</summary>
        public Vector3 ScreenToWorld(Vector2 screenPoint) =>
            (Canvas.Of(rect)?.ScreenToWorld(screenPoint) ?? screenPoint).WithZ(rect.Position.Z);

        /// <summary>A screen point in the space of the object's <see cref="RectTransform.Rect"/>.</summary>
        public Vector2 ScreenToLocal(Vector2 screenPoint) => rect.ToLocalPoint(rect.ScreenToWorld(screenPoint)).XY;

        public Vector2 LocalToScreen(Vector2 localPoint)
        {
            var world = rect.ToWorldPoint(localPoint.XYZ);
            return Canvas.Of(rect)?.EventCamera?.WorldToScreen(world).XY ?? world.XY;
        }

        public bool ContainsScreenPoint(Vector2 screenPoint) => rect.Covers(rect.ScreenToWorld(screenPoint).XY);

        /// <summary>Whether the rectangle, as drawn, lies over a world point. One that is squashed flat covers nothing.</summary>
        internal bool Covers(Vector2 worldPoint, float margin = 0) =>
            Matrix3x2.Invert(rect.LocalToPlane, out var toLocal)
            && Rect.Around(rect.Rect.Center, rect.Rect.Size + new Vector2(2 * margin))
                .Contains(Vector2.Transform(worldPoint, toLocal));
    }
}
