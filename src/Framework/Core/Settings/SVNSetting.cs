namespace VudIruv;

/// <summary>The folders that authoring tools keep in step with the art and table repositories.</summary>
public class SVNSetting
{
    public List<SyncItem> copyCfgItems = [];
    public List<SyncItem> syncCfgItems = [];
    public bool banshuVersion;
    public List<SyncItem> banshuCfgItems = [];
    public string updateRootPath = "";
    public List<string> commitAdditionalPaths = [];
    public List<string> commitAdditionalFiles = [];

    [Authored] private string _artPath = "";

    /// <summary>Only content changes the path: setting it from code does nothing.</summary>
    public string ArtPath
    {
        get => _artPath;
        set { }
    }

    public bool HasArtPathConfiged => !HasArtPathNoConfiged;
    public bool HasArtPathNoConfiged => string.IsNullOrEmpty(_artPath);

    /// <summary>Draws the heading of these settings in an authoring tool's <see cref="Gui"/> screen.</summary>
    public void TitleInfo()
    {
        if (HasArtPathNoConfiged) return;
        Gui.Enabled = false;
        Gui.Label($"   SVN Art Path：{_artPath}");
        Gui.Enabled = true;
    }

    /// <summary>Two folders that are to hold the same files.</summary>
    public class SyncItem
    {
        public string leftFolder = "";
        public string rightFolder = "";

        public string ArtPath => Visitor.Settings?.svnSetting.ArtPath ?? "";
    }
}
