/*
 * Helpers for lists that fall into four groups: appending without duplicates, cutting into rows
 * and columns, grouping by key, and reading elements as text or numbers. Grouping goes through
 * AddCEList and so ends in AddCE, which makes its rule about duplicates apply there too. The
 * numeric and ToStringList helpers read elements through TextOf, and the log helpers build on
 * ToStringJoin.
 */
using System.Collections;

namespace VudIruv;

/// <summary>Adding to, cutting, grouping, summing and printing of lists.</summary>
public static partial class ListEx
{
    /// <summary>Appends the element unless the list holds it already.</summary>
    public static void AddCE<T>(this IList<T>? list, T obj)
    {
        // A null list is ignored. Contains searches the whole list, so long lists make each call
        // slower.
        if (list is not null && !list.Contains(obj)) list.Add(obj);
    }

    public static void AddRangeCE<T>(this IList<T>? list, IEnumerable<T> objs)
    {
        // Adding one at a time also drops duplicates within objs itself.
        foreach (var obj in objs) list.AddCE(obj);
    }

    public static void AddRange<T>(this IList<T> list, IEnumerable objs)
    {
        // The loop casts each element to T; one of another type throws, and those before it stay
        // added.
        foreach (T obj in objs) list.Add(obj);
    }

    public static void Exchange<T>(this IList<T> list, int index_1, int index_2)
    {
        // As uint a negative index becomes a huge number, so one comparison checks both ends. An
        // index out of range makes the call do nothing.
        if ((uint)index_1 < list.Count && (uint)index_2 < list.Count)
            (list[index_1], list[index_2]) = (list[index_2], list[index_1]);
    }

    /// <summary>
    /// Copies the list, so later additions to the result do not reach the source.
    /// </summary>
    public static List<TParent> ToParentList<T, TParent>(this IList<T> list) where T : TParent => [.. list];

    /// <summary>
    /// Pages count from 0: page 2 of 10 skips 20 elements. A page past the end is empty.
    /// </summary>
    public static List<T> GetRow<T>(this IList<T> list, int pageIndex, int pageCount) =>
        [.. list.Skip(pageIndex * pageCount).Take(pageCount)];

    /// <summary>
    /// Chunk throws for sizes below 1, hence the guard. Seven elements with lineMax 3 give rows of
    /// 3, 3 and 1.
    /// </summary>
    public static List<List<T>> GetRows<T>(this IList<T> list, int lineMax) =>
        lineMax < 1 ? [] : [.. list.Chunk(lineMax).Select(row => row.ToList())];

    /// <summary>The list cut into <paramref name="lineMax"/> equal runs; the last also takes the remainder.</summary>
    public static List<List<T>> GetColumns<T>(this IList<T> list, int lineMax) =>
    [
        .. from column in Enumerable.Range(0, lineMax)
           let length = list.Count / lineMax
           select list.Skip(column * length).Take(column == lineMax - 1 ? list.Count : length).ToList(),
    ];

    /// <summary>
    /// Treats the list as rows of lineCount elements: with lineCount 3 and columnIndex 1 it takes
    /// positions 1, 4 and 7.
    /// </summary>
    public static List<T> GetColumn<T>(this IList<T> value, int lineCount, int columnIndex) =>
        [.. value.Skip(columnIndex).Where((_, index) => index % lineCount == 0)];

    public static Dictionary<string, List<T>> DictionaryGroupBy<T>(this IList<T> list, Func<T, string> select) =>
        list.DictionaryGroupATBy(select);

    public static Dictionary<TKey, List<T>> DictionaryGroupATBy<TKey, T>(this IList<T> list, Func<T, TKey> select)
        where TKey : notnull => list.DictionaryGroupBy([], select);

    /// <summary>
    /// Adds to the group passed in and returns that same object, so several lists can be collected
    /// into one.
    /// </summary>
    public static Dictionary<TKey, List<T>> DictionaryGroupBy<TKey, T>(
        this IList<T> list, Dictionary<TKey, List<T>> group, Func<T, TKey> select) where TKey : notnull
    {
        // Equal items under one key are kept once, so group sizes can be smaller than the number
        // of matches.
        foreach (var item in list) group.AddCEList(select(item), item);
        return group;
    }

    // Not an extension: as one it would shadow the standard operator of the same name in all framework code.
    public static T Max<T>(IList<T> list) => list.Order().Last();

    /// <summary>The sum of the elements read as numbers, up to the first that is none.</summary>
    public static float ListSum<T>(this IList<T> list)
    {
        var sum = 0f;
        foreach (var item in list)
        {
            // Parses in the current culture, so the decimal sign depends on it. Texts 1, 2, x, 4
            // give 3, because the loop stops at x.
            if (!float.TryParse(TextOf(item), out var value))
            {
                Log.Info("类型无法转换");
                break;
            }

            sum += value;
        }

        return sum;
    }

    /// <summary>One element's share of the sum.</summary>
    public static float GetPersents<T>(this IList<T> list, int index) =>
        list.ListSum() is var sum and not 0 ? TextOf(list[index]).ToFloat() / sum : 0;

    /// <summary>
    /// Unlike ListSum, this throws when the text is no whole number.
    /// </summary>
    public static int GetInt<T>(this IList<T> list, int index) => TextOf(list[index]).ToInt();

    public static List<string> ToStringList<T>(this IList<T> list) => [.. list.Select(TextOf)];

    public static string ToStringJoin<T>(this IList<T> list, string join) => string.Join(join, list);

    public static string ToStringJoin<T>(this IList<T> list, Func<T, string> select, string join) =>
        string.Join(join, list.Select(select));

    public static string GetLog<T>(this IList<T> list) => "{" + list.ToStringJoin(",") + "}";

    public static string GetJsonLog<T>(this IList<T> list) =>
        "{" + list.ToStringJoin(item => $"[{JsonUtil.ToJson(item)}]", ",") + "}";

    /// <summary>
    /// Keeps a null element from throwing.
    /// </summary>
    private static string TextOf<T>(T item) => item?.ToString() ?? "";
}
