namespace VudIruv;

/// <summary>The decoded rows of one table, by key and in file order. Of two rows with one key the first stays.</summary>
public class CSVData<T> where T : new()
{
    /// <summary>Messages count lines from 1, with a header and a comment row above the data.</summary>
    private const int FirstDataLine = 3;

    private readonly Dictionary<string, int> lineIndexList = [];

    /// <param name="data">Moves on to the next row afterwards, so it must not be kept.</param>
    /// <param name="key">The row's key; an empty one skips the row.</param>
    public delegate T DecodeDataHandle(CSVLine data, out string key);

    public OrderedDictionary<string, T> ItemList { get; } = [];

    public string AssetName { get; private set; } = "";

    public void InitCSV(CSV csv, DecodeDataHandle decodeHandle)
    {
        AssetName = csv.AssetName;
        Clear();

        var tempLine = new CSVLine();
        for (var i = 0; i < csv.Count; i++)
        {
            tempLine.SetData(csv.GetDataByLine(i));
            var row = decodeHandle(tempLine, out var key);
            if (string.IsNullOrEmpty(key)) continue;

            if (ItemList.TryAdd(key, row)) lineIndexList[key] = i + FirstDataLine;
            else Log.Error($"{AssetName}文件键值重复:{key} 行: {i + FirstDataLine} ====> {lineIndexList[key]}");
        }
    }

    public bool HasData(string id) => ItemList.ContainsKey(id);

    /// <summary>The row; a blank one for an unknown id, and nothing for an empty id.</summary>
    public T? GetDataBy(string? id) => string.IsNullOrEmpty(id) ? default : ItemList.TryGetValue(id, out var row) ? row : new T();

    public T? GetDataByIntId(int id) => GetDataBy(ConfigUtil.ToText(id));

    public void Clear()
    {
        ItemList.Clear();
        lineIndexList.Clear();
    }
}
