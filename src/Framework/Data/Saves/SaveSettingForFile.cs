namespace VudIruv;

/// <summary>The options of a store that is kept in files.</summary>
public class SaveSettingForFile : BaseSaveSetting
{
    /// <summary>Whether a file is copied to the backup folder before each load.</summary>
    public bool autoBackup;
}
