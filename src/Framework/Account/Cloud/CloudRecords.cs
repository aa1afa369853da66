namespace VudIruv;

/// <summary>What a cloud transfer step does.</summary>
public enum CloudActionType
{
    Upload,
    Download,
    Save,
}

/// <summary>One save file on its way up.</summary>
public class CloudUploadData
{
    public string? fileName;

    /// <summary>Sent as the file name when null.</summary>
    public string? title;

    public byte[]? bytes;
    public int fileId;
}

/// <summary>Asks for one save file.</summary>
public class DownloadCloudSaveData
{
    public string? fileName;
    public int fileId;
}

/// <summary>One save file as the cloud keeps it.</summary>
public class CloudSaveItem
{
    public string? id;
    public string? fileName;
    public string? title;
    public long timestamp;
    public string? description;
    public byte[]? bytes;
}

/// <summary>The save files that the cloud holds.</summary>
public class CloudSaveListResponseData
{
    public List<CloudSaveItem?> saves = [];
}
