using System.Collections;

namespace VudIruv;

/// <summary>A table of rows by key, with one shared instance that is read on first use.</summary>
/// <typeparam name="T">The row.</typeparam>
/// <typeparam name="T2">The table class itself, whose parameterless constructor names its resource.</typeparam>
public abstract partial class CSVConfig<T, T2> : BaseConfig, IConfig where T : new() where T2 : class, new()
{
    private static T2? instance;

    private readonly CSVData<T> csvData = new();
    private List<T>? cfgList;

    static CSVConfig() => ProcessState.OnReset(() => instance = null);

    protected CSVConfig() { }

    protected CSVConfig(string fileName) : base(fileName) { }

    public static T2 Instance => instance ??= CreateInstance();

    /// <summary>Every row in file order.</summary>
    public List<T> ConfigList => cfgList ??= [.. csvData.ItemList.Values];

    public virtual string IdName => Headers.FirstOrDefault("");

    protected string[] Headers { get; set; } = [];

    protected string[]? Comments { get; set; }

    /// <summary>The row with that key, or a blank one.</summary>
    public T GetData(string? key) => string.IsNullOrEmpty(key) ? new T() : csvData.GetDataBy(key)!;

    public T GetData(int key) => GetData(ConfigUtil.ToText(key));

    public virtual bool HasData(string? key)
    {
        if (!string.IsNullOrEmpty(key)) return csvData.HasData(key);
        Log.Error("key is null");
        return false;
    }

    public List<T> GetConfigList() => ConfigList;

    public CSVData<T> GetCSVData() => csvData;

    public T DecodeCSVLine(CSVLine data, out string key) => OnDecodeCSVHandle(data, out key);

    protected static string GetKeyListData(IList list) => ConfigUtil.KeyDatasToText(list);

    /// <summary>Builds one row and names its key.</summary>
    protected abstract T OnDecodeCSVHandle(CSVLine data, out string key);

    protected override void OnParserHandle(CSV csv)
    {
        (Headers, Comments) = (csv.Headers, csv.Comments);
        csvData.InitCSV(csv, OnDecodeCSVHandle);
    }

    // The list may have been asked for while the text was on its way.
    protected override void OnParserEndHandle() => cfgList = null;

    protected override void OnParserResetHandle()
    {
        cfgList = null;
        csvData.Clear();
        editorItems.Clear();
    }

    private static T2 CreateInstance()
    {
        var table = new T2();
        if (table is CSVConfig<T, T2> config) ZunEditorBridge.OnCSVFileReloadHandle += config.OnCSVFileReload;
        return table;
    }
}

/// <summary>A table that its user creates and owns.</summary>
public abstract class CSVConfig<T> : CSVConfig<T, object> where T : new()
{
    protected CSVConfig() { }

    protected CSVConfig(string fileName) : base(fileName) { }
}
