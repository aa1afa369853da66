namespace TamselGameService;

/// <summary>One page of a list that the service keeps.</summary>
public abstract class PageData<TRecord>
{
    public List<TRecord> records = [];

    /// <summary>How many records the whole list has.</summary>
    public int total;

    public int size;
    public int current;
    public bool optimizeCountSql;
    public bool searchCount;
    public string? countId;
    public string? maxLimit;
    public int pages;
}
