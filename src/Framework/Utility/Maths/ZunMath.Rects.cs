namespace VudIruv;

public static partial class ZunMath
{
    /// <summary>Pixels counted from the top left to texture coordinates counted from the bottom left.</summary>
    public static Rect ConvertToTexCoords(Rect rect, int width, int height) => width == 0 || height == 0
        ? rect
        : new Rect(rect.X / width, 1 - rect.Top / height, rect.Width / width, rect.Height / height);

    public static Rect ConvertToPixels(Rect rect, int width, int height, bool round)
    {
        var pixels = new Rect(rect.X * width, (1 - rect.Top) * height, rect.Width * width, rect.Height * height);
        return round ? MakePixelPerfect(pixels) : pixels;
    }

    public static Rect MakePixelPerfect(Rect rect) =>
        new(Vector2.Round(rect.Min), Vector2.Round(rect.Max) - Vector2.Round(rect.Min));

    public static Rect MakePixelPerfect(Rect rect, int width, int height) =>
        ConvertToTexCoords(ConvertToPixels(rect, width, height, round: true), width, height);

    /// <summary>The offset that moves a box into an area, or a box larger than the area over all of it.</summary>
    public static Vector2 ConstrainRect(Vector2 minRect, Vector2 maxRect, Vector2 minArea, Vector2 maxArea)
    {
        var excess = Vector2.Max(maxRect - minRect - (maxArea - minArea), Vector2.Zero);
        return Vector2.Max(minArea - excess - minRect, Vector2.Zero) - Vector2.Max(maxRect - maxArea - excess, Vector2.Zero);
    }

    /// <summary>The distance to the outline of four corners; 0 inside it.</summary>
    public static float DistanceToRectangle(Vector2[] screenPoints, Vector2 mousePos)
    {
        if (ZunTool.IsPositionInPoly(screenPoints, mousePos)) return 0;

        var nearest = float.PositiveInfinity;
        for (var i = 0; i < 4; i++)
            nearest = MathF.Min(nearest, DistancePointToLineSegment(mousePos, screenPoints[i], screenPoints[(i + 1) % 4]));
        return nearest;
    }

    public static float DistanceToRectangle(Vector3[] worldPoints, Vector2 mousePos, Camera cam) =>
        DistanceToRectangle(Array.ConvertAll(worldPoints, point => cam.WorldToScreen(point).XY), mousePos);

    /// <summary>
    /// Where a point that one camera sees lies for another, in the space of the parent of <paramref name="relativeTo"/>.
    /// </summary>
    public static Vector3 WorldToLocalPoint(Vector3 worldPos, Camera worldCam, Camera uiCam, Transform? relativeTo)
    {
        var point = uiCam.ViewportToWorld(worldCam.WorldToViewport(worldPos));
        return relativeTo?.Parent?.ToLocalPoint(point) ?? point;
    }

    /// <summary>Puts a transform that one camera draws over a point that another draws.</summary>
    public static void OverlayPosition(Transform trans, Vector3 worldPos, Camera worldCam, Camera myCam) =>
        trans.LocalPosition = WorldToLocalPoint(worldPos, worldCam, myCam, trans);

    /// <summary>A height designed for 96 dots per inch as an even number of this screen's pixels.</summary>
    public static int AdjustByDPI(float height)
    {
        var dpi = App.Host.DotsPerInch;
        if (dpi == 0) dpi = App.Platform is PlatformKind.Android or PlatformKind.IOS ? 160 : 96;
        var adjusted = Maths.RoundToInt(96 / dpi * height);
        return adjusted + (adjusted & 1);
    }

    private static float DistancePointToLineSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var lengthSquared = Vector2.DistanceSquared(a, b);
        var along = lengthSquared == 0 ? 0 : Maths.Clamp01(Vector2.Dot(point - a, b - a) / lengthSquared);
        return Vector2.Distance(point, Vector2.Lerp(a, b, along));
    }
}
