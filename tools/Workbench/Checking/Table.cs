namespace Offcuts.Workbench;

/// <summary>A table's file as it is written, for finding the line of a row.</summary>
/// <param name="name">Its path in Config, such as "Card".</param>
internal sealed class Table(string name)
{
    private readonly string _file = Resources.FindFile($"Config/{name}.csv") ?? throw new FileNotFoundException($"Config/{name}.csv");

    public string[][] Rows =>
        [.. CsvParser.Parse(File.ReadAllText(_file)).Where(row => row is [[not '#', ..], ..])];

    private string[] Lines => field ??= File.ReadAllLines(_file);

    /// <summary>The last row with this key. A prop's key may carry its chapter.</summary>
    public ContentLocation At(string key)
    {
        var start = (name == "Prop" ? key.Split('/')[^1] : key) + ",";
        return new ContentLocation(_file, Array.FindLastIndex(Lines, line => line.StartsWith(start, StringComparison.Ordinal)) + 1);
    }
}
