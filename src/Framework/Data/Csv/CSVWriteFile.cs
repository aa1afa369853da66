namespace VudIruv;

/// <summary>Writes a table back as text with some cells changed. The table itself is left as it is.</summary>
public class CSVWriteFile(CSV csv)
{
    private readonly Dictionary<(string Id, string Column), string> _edits = [];

    /// <summary>Changes a cell; nothing when the table lacks that row or column.</summary>
    public void ChangeCellValue(string id, string keyName, string value)
    {
        if (csv.GetLineText(id)?.ContainsKey(keyName) == true) _edits[(id, keyName)] = value;
    }

    public string GetResultString()
    {
        List<string> lines = [Line(csv.Headers)];
        if (csv.Comments is { } comments) lines.Add(MarkedLine('#', comments));
        if (csv.HeaderTypes is { } types) lines.Add(MarkedLine('!', types));

        foreach (var (key, row) in csv.LineKeys.Zip(csv.LineDatas))
        {
            // A first column named with "#" is in no row, but without its key the row would not read back.
            lines.Add(Line(csv.Headers.Select((header, column) =>
                _edits.GetValueOrDefault((key, header)) ?? row.GetData(header, column == 0 ? key : ""))));
        }

        return string.Join('\n', lines);
    }

    private static string Line(IEnumerable<string> cells) => string.Join(',', cells.Select(CSV.ToCSVString));

    private static string MarkedLine(char marker, string[] cells) => Line([marker + cells.FirstOrDefault(), .. cells.Skip(1)]);
}
