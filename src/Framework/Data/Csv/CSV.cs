using System.Buffers;
using System.Text;
using Row = System.Collections.Generic.OrderedDictionary<string, string>;

namespace VudIruv;

/// <summary>
/// A parsed table: a header row, then data rows keyed by their first cell. A row that begins with "#" is a comment and one
/// that begins with "!" names the columns' types. What is wrong with the text is logged, never raised.
/// </summary>
public class CSV
{
    private const char ByteOrderMark = '\uFEFF';

    private static readonly SearchValues<char> quotedChars = SearchValues.Create(",;\n\r\"");

    public CSV(string assetName, string? content)
    {
        AssetName = assetName;
        Content = content ?? "";
        Init(Content);
    }

    public CSV(TextAsset asset) : this(asset.Name, asset.Text) { }

    public CSV(string assetName, byte[] buffer) : this(assetName, Encoding.UTF8.GetString(buffer)) { }

    public string AssetName { get; }

    public string Content { get; }

    public string[] Headers { get; private set; } = [];

    /// <summary>The cells of the first comment row.</summary>
    public string[]? Comments { get; private set; }

    public string[]? HeaderTypes { get; private set; }

    public Row HeaderTypeData { get; } = [];

    /// <summary>The rows by key; of two with one key, the later.</summary>
    public OrderedDictionary<string, Row> Datas { get; } = [];

    /// <summary>Every data row in file order.</summary>
    public List<Row> LineDatas { get; } = [];

    public int Count => LineDatas.Count;

    /// <summary>The key of each of <see cref="LineDatas"/>.</summary>
    internal List<string> LineKeys { get; } = [];

    public static string[][] ParseCSV(string text, char separator = ',') => CsvParser.Parse(text);

    /// <summary>The value as a cell, quoted when it has to be.</summary>
    public static string ToCSVString(string value) => HasIllegalSymbol(value) ? $"\"{value.Replace("\"", "\"\"")}\"" : value;

    public Row? GetLineText(string id) => Datas.GetValueOrDefault(id);

    public Row? GetLineText(int id) => GetLineText(ConfigUtil.ToText(id));

    public string GetValueByLineAndRow(string lineKey, string rowKey) => GetLineText(lineKey).GetData(rowKey, "");

    public string GetValueByLineAndRow(int lineKey, string rowKey) => GetLineText(lineKey).GetData(rowKey, "");

    public Row GetDataByLine(int index) => LineDatas[index];

    public Row? GetDataByNameAndValue(string name, string value) => GetDataByNameAndValue([name], [value]);

    /// <summary>The first row that holds each of the values under the matching name.</summary>
    public Row? GetDataByNameAndValue(string[] names, string[] values) =>
        LineDatas.Find(row => names.Select(name => row.GetValueOrDefault(name)).SequenceEqual(values));

    private static bool HasIllegalSymbol(string value) => value.ContainsAny(quotedChars);

    private static string[] WithoutEmpty(IEnumerable<string> cells) => [.. cells.Where(cell => cell.Length > 0)];

    private static string[] WithoutMarker(string[] cells) => WithoutEmpty([cells[0][1..], .. cells[1..]]);

    private void Init(string text)
    {
        if (Encoding.UTF8.GetByteCount(text) < 3)
        {
            Log.Error("【CSV信息】表结构错误:" + AssetName);
            return;
        }

        if (text[0] == ByteOrderMark)
        {
            text = text[1..];
            Log.Info($"【CSV信息】文件{AssetName}含有BOM文件头，已自动去除！");
        }

        var rows = ParseCSV(text);
        Headers = WithoutEmpty(rows.FirstOrDefault() ?? []);
        if (Headers.Length < 2)
        {
            Log.Error($"【CSV错误】{AssetName}不是正确的csv文件！CSV文件必须包含至少两列！");
            return;
        }

        string[]? types = null;
        foreach (var cells in rows.Skip(1))
        {
            if (cells is [['#', ..], ..]) Comments ??= WithoutMarker(cells);
            else if (cells is [['!', ..], ..]) types ??= WithoutMarker(cells);
            else if (cells is [not "", ..]) AddRow(cells);
        }

        if (types is not null) SetTypes(types);
    }

    private void AddRow(string[] cells)
    {
        var row = new Row();
        foreach (var (column, header) in Headers.Index())
        {
            if (!header.StartsWith('#')) row[header] = cells.ElementAtOrDefault(column) ?? "";
        }

        var key = cells[0];
        if (Datas.ContainsKey(key)) Log.Error($"{AssetName}表里有数据重复，重复值为{key}，请检查.");
        Datas[key] = row;
        LineDatas.Add(row);
        LineKeys.Add(key);
    }

    private void SetTypes(string[] types)
    {
        HeaderTypes = [.. Headers.Select((_, column) => types.ElementAtOrDefault(column) ?? "string")];
        foreach (var (header, type) in Headers.Zip(HeaderTypes))
        {
            if (!HeaderTypeData.TryAdd(header, type)) Log.Error($"文件{AssetName}有key重复:{header}");
        }
    }
}
