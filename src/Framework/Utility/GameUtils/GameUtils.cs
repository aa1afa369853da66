namespace VudIruv;

/// <summary>Small operations for scene scripts, with nested classes by theme.</summary>
public static partial class GameUtils
{
    /// <summary>Wraps into 0 to <paramref name="max"/> - 1.</summary>
    public static int LoopIndex(int i, int max) => max <= 0 ? 0 : i % max is < 0 and var rest ? rest + max : i % max;

    /// <summary>Wraps into 0 to <paramref name="max"/>, both included.</summary>
    public static float LoopIndex(float i, float max) => max <= 0 ? 0 : LoopIndex(i, 0, max);

    /// <summary>Wraps by the width of the range, so that its two ends meet.</summary>
    public static int LoopIndex(int i, int min, int max) =>
        i < min ? min + LoopIndex(i - min, max - min) : i > max ? max - LoopIndex(max - i, max - min) : i;

    /// <inheritdoc cref="LoopIndex(int, int, int)"/>
    public static float LoopIndex(float i, float min, float max) =>
        i < min ? min + Maths.Repeat(i - min, max - min) : i > max ? max - Maths.Repeat(max - i, max - min) : i;

    /// <summary>Maps from the range that starts at <paramref name="a"/> and is <paramref name="b"/> long.</summary>
    public static float Remap(float inPut, float a, float b, float c, float d) => (inPut - a) * (d - c) / b + c;

    public static Vector3 Clamp(Vector3 value, Vector3 min, Vector3 max) => Vector3.Min(Vector3.Max(value, min), max);

    public static float ZeroToOneExtendValue(float value, int maxLine, float pageLine) =>
        (value - 0.5f) * pageLine / maxLine + value;

    public static void ChangeBoxSizeByXSize(int size, ref int x, ref int y) => (x, y) = (size, (int)((float)y / x * size));

    public static void ChangeBoxSizeByXSize(float size, ref float x, ref float y) => (x, y) = (size, y / x * size);

    public static void ChangeBoxSizeByYSize(int height, ref int sizeX, ref int sizeY) =>
        ChangeBoxSizeByXSize(height, ref sizeY, ref sizeX);

    public static void ChangeBoxSizeByYSize(float height, ref float sizeX, ref float sizeY) =>
        (sizeX, sizeY) = (MathF.Truncate(sizeX / sizeY * height), height);

    public static T? GetRandomItem<T>(List<T> list) => list.GetRandom();

    /// <summary>Appends the first <typeparamref name="T"/> of every descendant, depth first.</summary>
    public static List<T> GetComponentsInSubset<T>(List<T> list, Transform parent) where T : class
    {
        foreach (var child in parent)
        {
            if (child.TryGetComponent(out T? component))
                list.Add(component);
            GetComponentsInSubset(list, child);
        }

        return list;
    }

    /// <summary>The nearest point on the screen's edge, then the farthest corner, both in the world.</summary>
    public static List<Vector2> GetOutsideScreenPoint(Vector2 pos, Camera? camera)
    {
        var point = ZunTool.WorldToScreenPos(pos.XYZ).XY;
        var size = camera.IsAlive() ? new Vector2(camera.PixelWidth, camera.PixelHeight) : Screen.Size;
        Vector2[] feet = [point with { Y = 0 }, point with { Y = size.Y }, point with { X = 0 }, point with { X = size.X }];
        var corner = new Vector2(point.X < size.X / 2 ? size.X : 0, point.Y < size.Y / 2 ? size.Y : 0);
        return [ZunTool.ScreenToWorldPos(feet.MinBy(foot => Vector2.Distance(foot, point))).XY, ZunTool.ScreenToWorldPos(corner).XY];
    }

    /// <summary>Random numbers and points.</summary>
    public static class Random
    {
        public static int Range(int min, int max) => Chance.Range(min, max);

        public static float Range(float min, float max) => Chance.Range(min, max);

        public static Vector3 Range(Vector3 min, Vector3 max) => new(Range(min.X, max.X), Range(min.Y, max.Y), Range(min.Z, max.Z));

        /// <summary>A point on the border of the rectangle that x and y span.</summary>
        public static Vector3 RangeEdge(Vector3 min, Vector3 max) => Range(0, 4) switch
        {
            0 => Range(min, max) with { Y = max.Y },
            1 => Range(min, max) with { Y = min.Y },
            2 => Range(min, max) with { X = min.X },
            _ => Range(min, max) with { X = max.X },
        };
    }
}
