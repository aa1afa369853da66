/*
 * Decides when the tangle is undone and keeps the points' places between visits. Each finished
 * drag posts OnDragEnd, which runs CheckCanUnlock; the test, CanUnlock, compares pairs of points
 * by their circles and pairs of joined lines by SegmentsIntersect, all in world X and Y. Solving
 * drops the listener and turns the circles off, and loading a save into a solved board turns them
 * off too.
 */
namespace QuarnNew;

/// <summary>Points joined by segments are dragged until no two overlap and no two segments without a shared end cross.</summary>
public class C4_L04_3 : SavableMiniGame
{
    public C4_L04_3_Point[] points = [];
    public C4_L04_3_Line[] lines = [];

    public override string SaveKey => "C4_L04_3";

    /// <summary>Whether two segments meet, end points and overlaps on one line included.</summary>
    public static bool SegmentsIntersect(Vector2 p1, Vector2 p2, Vector2 q1, Vector2 q2)
    {
        if (MathF.Max(p1.X, p2.X) < MathF.Min(q1.X, q2.X) || MathF.Max(q1.X, q2.X) < MathF.Min(p1.X, p2.X)
            || MathF.Max(p1.Y, p2.Y) < MathF.Min(q1.Y, q2.Y) || MathF.Max(q1.Y, q2.Y) < MathF.Min(p1.Y, p2.Y))
        {
            return false;
        }

        // The sign of each cross product tells on which side of one segment's line an end of the
        // other lies: a and d place q1 and q2 against p, g and m place p1 and p2 against q. For p
        // (0,0) to (2,2) and q (0,2) to (2,0) they are 4, -4, -4 and 4, so both pairs differ and
        // the segments cross.
        var a = ((p2.X - p1.X) * (q1.Y - p1.Y)) - ((p2.Y - p1.Y) * (q1.X - p1.X));
        var d = ((p2.X - p1.X) * (q2.Y - p1.Y)) - ((p2.Y - p1.Y) * (q2.X - p1.X));
        var g = ((p1.Y - q1.Y) * (q2.X - q1.X)) - ((p1.X - q1.X) * (q2.Y - q1.Y));
        var m = ((p2.Y - q1.Y) * (q2.X - q1.X)) - ((p2.X - q1.X) * (q2.Y - q1.Y));

        // A zero puts the end on the other segment's line, but perhaps beyond its ends, so
        // OnSegment has to confirm it.
        if ((IsZero(a) && OnSegment(p1, p2, q1)) || (IsZero(d) && OnSegment(p1, p2, q2))
            || (IsZero(g) && OnSegment(q1, q2, p1)) || (IsZero(m) && OnSegment(q1, q2, p2)))
        {
            return true;
        }

        return (a > 0) != (d > 0) && (g > 0) != (m > 0);
    }

    public static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    /// <summary>Whether p lies in the box of a and b, widened by the least amount a float can hold.</summary>
    public static bool OnSegment(Vector2 a, Vector2 b, Vector2 p) =>
        p.X >= MathF.Min(a.X, b.X) - float.Epsilon && p.X <= MathF.Max(a.X, b.X) + float.Epsilon
        && p.Y >= MathF.Min(a.Y, b.Y) - float.Epsilon && p.Y <= MathF.Max(a.Y, b.Y) + float.Epsilon;

    public override bool CanUnlock()
    {
        for (var i = 0; i < points.Length; i++)
        {
            for (var j = i + 1; j < points.Length; j++)
            {
                var (one, other) = (points[i].circle, points[j].circle);
                if (!one.IsAlive() || !other.IsAlive()) continue;
                var reach = one.Radius + other.Radius;
                // Circles that just touch pass: radii of 0.5 and 0.5 at distance 1 give 1 < 1,
                // which is false.
                if (Vector2.DistanceSquared(At(points[i]), At(points[j])) < reach * reach) return false;
            }
        }

        for (var i = 0; i < lines.Length; i++)
        {
            for (var j = i + 1; j < lines.Length; j++)
            {
                var (one, other) = (lines[i], lines[j]);
                // SegmentsIntersect counts a common end as a meeting, so without this skip any two
                // joined lines leaving one point would block the solution.
                if (!one.IsJoined || !other.IsJoined || SharesAnEnd(one, other)) continue;
                if (SegmentsIntersect(At(one.point0!), At(one.point1!), At(other.point0!), At(other.point1!))) return false;
            }
        }

        return true;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (!IsUnlock()) AddListener(EventName.OnDragEnd, CheckCanUnlock);
    }

    protected override void OnUnlock()
    {
        base.OnUnlock();
        RemoveListener(EventName.OnDragEnd, CheckCanUnlock);
        AllowDrags(false);
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        RemoveListener(EventName.OnDragEnd, CheckCanUnlock);
    }

    protected override void OnLoadSaveData(string content)
    {
        // When Read gives nothing, the points stay where they are. Positions are matched by index,
        // so reordering points would mix up existing saves.
        if (SavedInput.Read<Point3>(content, points.Length) is not { } saved) return;
        for (var i = 0; i < points.Length; i++) points[i].Transform.LocalPosition = saved[i];
        AllowDrags(!IsUnlock());
    }

    protected override string GetSaveContent() => JsonUtil.ToJson(Array.ConvertAll(points, point => new Point3(point.Transform.LocalPosition)));

    // Only the exact zeros, and values too small to be told from them, count.
    private static bool IsZero(float value) => MathF.Abs(value) < MathF.Max(1e-6f * MathF.Abs(value), 8 * float.Epsilon);

    private static Vector2 At(Component point) => point.Transform.Position.XY;

    /// <summary>
    /// Two missing ends compare equal, so IsJoined has to be checked on both lines first.
    /// </summary>
    private static bool SharesAnEnd(C4_L04_3_Line one, C4_L04_3_Line other) =>
        one.point0 == other.point0 || one.point0 == other.point1 || one.point1 == other.point0 || one.point1 == other.point1;

    private void AllowDrags(bool allowed)
    {
        foreach (var point in points) point.circle.Enabled = allowed;
    }

    public static class EventName
    {
        public const string OnDragEnd = "C4_L04_3OnDragEnd";
    }
}
