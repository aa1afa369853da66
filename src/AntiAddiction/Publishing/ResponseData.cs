namespace VudIruv.AntiAddiction;

/// <summary>The reply of the publication-number query.</summary>
public class ResponseData
{
    public int code;
    public Data? data;
    public string message = "";

    /// <summary>What the query found; <see cref="copyrightMsg"/> is itself the JSON of a <see cref="PlateNumberData"/>.</summary>
    public class Data
    {
        public string copyrightMsg = "";
    }
}
