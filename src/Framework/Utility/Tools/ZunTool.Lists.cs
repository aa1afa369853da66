using System.Collections;

namespace VudIruv;

public static partial class ZunTool
{
    /// <summary>A seed made of the present time.</summary>
    public static int DefaultSeed
    {
        get
        {
            var ticks = Time.Wall.Ticks;
            return (int)(ticks | (ticks >> 32));
        }
    }

    public static T? GetValueFromArray<T>(IList<T> list, int index) => (uint)index < list.Count ? list[index] : default;

    /// <summary>The first number in [min, max) of a generator with that seed; 0 stands for <see cref="DefaultSeed"/>.</summary>
    public static int RandomRange(int min, int max, int seed = 0) => Generator(seed).Next(min, max);

    public static float RandomRange(float min, float max, int seed = 0) =>
        min + (max - min) * (float)Generator(seed).NextDouble();

    public static T? GetRandomValueFromList<T>(IList<T>? list, int seed = 0) =>
        list is { Count: > 0 } ? list[RandomIndex(list.Count, seed)] : default;

    public static T? GetRandomValueFromIList<T>(IList? list, int seed = 0) =>
        list is { Count: > 0 } ? (T?)list[RandomIndex(list.Count, seed)] : default;

    public static List<T> GetRandomValuesFromList<T>(IList<T> list, int count) => list.GetRandoms(count);

    public static int GetListPageCount(ICollection? list, int coungPerPage) =>
        list is null ? 1 : (int)MathF.Ceiling((float)list.Count / coungPerPage);

    public static List<T> GetListFromPage<T>(IList<T> list, int page, int countPerPage) =>
        list.GetRow(Math.Clamp(page, 0, list.Count), countPerPage);

    /// <summary>Copies, shallowly, each public field of one object to the field of the same name of another.</summary>
    public static void CopyFields(object data, object fromData)
    {
        foreach (var field in fromData.GetType().GetFields().Where(field => !field.IsStatic))
            data.GetType().GetField(field.Name)?.SetValue(data, field.GetValue(fromData));
    }

    private static int RandomIndex(int count, int seed) => seed == 0 ? Chance.Range(0, count) : RandomRange(0, count, seed);

    private static Random Generator(int seed) => new(seed == 0 ? DefaultSeed : seed);
}
