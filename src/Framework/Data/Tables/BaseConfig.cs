/*
 * Loads a CSV text and feeds it to the parsing hooks of a subclass. The constructor and LoadFile
 * go through ReadCSV, which finishes at once or when the loader's event arrives; LoadCSV takes a
 * ready CSV instead. Both ways end in SetCSV, which runs the begin, parse and end hooks and then
 * notifies listeners.
 */
namespace VudIruv;

/// <summary>A table that is read from a CSV resource and can be read again in place.</summary>
public abstract class BaseConfig
{
    /// <summary>Raised after every parse.</summary>
    public Action<BaseConfig>? ConfigChangedHandle;

    private string _fileName = "";

    protected BaseConfig() { }

    /// <summary>Reads the table before it returns.</summary>
    protected BaseConfig(string fileName)
    {
        _fileName = fileName;
        // If the loader is already complete, the parsing hooks run inside this call: after the
        // subclass's field initialisers, but before its constructor body.
        ReadCSV(fileName);
    }

    public virtual string FileName => _fileName;

    public bool IsLoading { get; private set; }

    /// <summary>Whether the table has ever been parsed.</summary>
    public bool IsInitialize { get; private set; }

    public void LoadFile(string fileName)
    {
        _fileName = fileName;
        // Old rows are dropped before the read, so a load that fails leaves the table empty rather
        // than outdated.
        OnParserResetHandle();
        ReadCSV(fileName);
    }

    public void Reload(string fileName) => LoadFile(fileName);

    public void Reload()
    {
        // A table filled just through LoadCSV has no name to read from and stays as it is.
        if (FileName != "") Reload(FileName);
    }

    public void LoadCSV(CSV csv)
    {
        OnParserResetHandle();
        SetCSV(csv);
    }

    public bool IsSameFile(string fileName) => FileName != "" && FileName == fileName;

    protected virtual void OnParserBeginHandle() { }

    protected abstract void OnParserHandle(CSV csv);

    protected virtual void OnParserResetHandle() { }

    protected virtual void OnParserEndHandle() { }

    /// <summary>Reads the table again when an authoring tool reports that its file has changed.</summary>
    private protected void OnCSVFileReload(string filePath)
    {
        // A name such as "Config/Item" matches the path "Data/Config/Item.csv".
        if (filePath.Contains(FileName)) Reload();
    }

    private void ReadCSV(string fileName)
    {
        var loader = Visitor.Loader.LoadConfig(fileName);
        IsLoading = loader is not null;
        // Without a loader there is no parse and no notification.
        if (loader is null) return;

        if (loader.IsComplete)
        {
            Finish();
        }
        else if (loader is EventDispatcher events)
        {
            _ = new EventProcess(events, EventName.COMPLETE, Finish);
            _ = new EventProcess<string>(events, EventName.FAIL, Fail);
        }

        void Finish()
        {
            LoadTextFinish(loader.Asset, fileName);
            (loader as BaseLoader)?.GC();
        }

        void Fail(string reason)
        {
            IsLoading = false;
            Log.Error($"{fileName}加载失败：{reason}");
        }
    }

    private void LoadTextFinish(string? text, string fileName)
    {
        IsLoading = false;
        var csv = new CSV(fileName, text);
        // Empty text is logged but still parsed, so the hooks run and the table counts as
        // initialised.
        if (string.IsNullOrEmpty(text)) Log.Error("csv文件不存在：" + fileName);
        SetCSV(csv);
    }

    private void SetCSV(CSV csv)
    {
        IsInitialize = true;
        OnParserBeginHandle();
        OnParserHandle(csv);
        OnParserEndHandle();
        // Comes after the end hook, where a subclass can drop stale caches before listeners read
        // the table.
        CfgChanged();
    }

    private void CfgChanged() => ConfigChangedHandle?.Invoke(this);
}
