namespace QuarnNew;

/// <summary>The ring of a gear wheel, which both chapters' wheels turn the same way.</summary>
internal static class HexWalkWheel
{
    /// <summary>Lays the points out evenly round the ring, the first at 0 degrees.</summary>
    public static void MakePoints<TPoint>(List<TPoint> points, bool[] pointData, SceneObject pointPrefab, Transform pointRoot)
        where TPoint : HexWalkPoint
    {
        for (var i = 0; i < pointData.Length; i++)
        {
            var point = ZunTool.Instance<TPoint>(pointPrefab, pointRoot)!;
            point.Transform.LocalAngle = 360f / pointData.Length * i;
            point.SetValue(pointData[i]);
            points.Add(point);
        }
    }

    /// <summary>
    /// Makes a point current, counting round from either end, and moves the marker onto it. Gives the index it settled on
    /// and whether that point is safe; a wheel without points is safe and stays where it is.
    /// </summary>
    public static int TurnTo<TPoint>(List<TPoint> points, TweenPosition circle, int index, bool useEffect, out bool canStand)
        where TPoint : HexWalkPoint
    {
        canStand = true;
        if (points.Count == 0) return 0;
        index = ZunMath.RepeatIndex(index, points.Count);
        var point = points[index];
        canStand = point.IsTrue;
        circle.Stop();
        circle.Transform.SetParent(point.root, keepWorldPose: true);
        circle.from = circle.value;
        circle.to = Vector3.Zero;
        if (useEffect) circle.Replay(true);
        else circle.SetCurrentValueToEnd();
        return index;
    }
}
