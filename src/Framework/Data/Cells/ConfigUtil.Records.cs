/*
 * Converts between cell text and records derived from BaseKeyData. Reading creates a record and
 * lets its Init parse the text; for a list, Parser2Array first cuts the text into one piece per
 * record. Writing asks each record for its own text and joins the results, so the record type
 * decides its format in both directions.
 */
using System.Collections;

namespace VudIruv;

public static partial class ConfigUtil
{
    public static T ParserToKeyData<T>(string text, ParserType parserType = ParserType.normal) where T : BaseKeyData, new() =>
        ParserToKeyData<T>(text, parserType, typeof(T));

    public static T ParserToKeyData<T>(string[] valueList) where T : BaseKeyData, new() =>
        ParserToKeyData<T>(ValueListToText(valueList));

    public static T ParserToKeyData<T>(string text, ParserType parserType, Type type) where T : BaseKeyData
    {
        // The given type may be a subclass of T, but it needs a public parameterless constructor,
        // and a type that is no T fails at the cast.
        var record = (T)Activator.CreateInstance(type)!;
        record.Init(text, parserType);
        return record;
    }

    public static void InitKeyData<T>(T result, string text) where T : BaseKeyData => result.Init(text, ParserType.normal);

    public static List<T> ParserToKeyDatas<T>(string? text, ParserType parserType = ParserType.normal)
        where T : BaseKeyData, new() => ParserToKeyDatas<T>(text, parserType, typeof(T));

    /// <summary>
    /// Empty elements are dropped, so "a#1;;b#2" gives two records and null gives an empty list.
    /// </summary>
    public static List<T> ParserToKeyDatas<T>(string? text, ParserType parserType, Type type) where T : BaseKeyData =>
        [.. Parser2Array(text).Select(element => ParserToKeyData<T>(element, parserType, type))];

    public static string KeyDataToText(BaseKeyData keyData, ParserType parserType, bool nesting) =>
        keyData.GetTableStringData(parserType, nesting);

    public static string KeyDataToText(BaseKeyData keyData, bool nesting) => KeyDataToText(keyData, ParserType.normal, nesting);

    public static string KeyDatasToText(IList list, ParserType parserType = ParserType.normal, bool isChild = false)
    {
        // The parser type picks only this separator: 1, 2 and 3 become "1;2;3", or "1$2$3" for
        // subValue. Records inside are written as normal and nested either way.
        var separator = parserType switch { ParserType.normal => ';', ParserType.subValue => '$', _ => ' ' };
        var items = list.Cast<object?>().Select(item => item is BaseKeyData record ? KeyDataToText(record, true) : ToText(item));
        var text = string.Join(separator, items);
        return isChild ? Braced(text) : text;
    }

    public static string KeyDatasChildToText(IList list) => KeyDatasToText(list, ParserType.normal, isChild: true);
}
