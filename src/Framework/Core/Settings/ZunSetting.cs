using System.Globalization;

namespace VudIruv;

/// <summary>The project's settings, read through <see cref="Visitor.Settings"/>.</summary>
public class ZunSetting : BaseScriptableObject
{
    public float designWidth = 1920;
    public float designHeight = 1080;
    public bool isLandscape = true;
    public string versionInfo = "";
    public GameSetting gameSetting = new();
    public SteamSetting steamSetting = new();
    public SVNSetting svnSetting = new();

    /// <summary>Stamps the version label with today's date.</summary>
    public void SetVersionInfo() => versionInfo = string.Format(CultureInfo.InvariantCulture, "V{0:yyyyMMdd}", Time.Wall);

    /// <summary>For an authoring tool to take over; it does nothing in the game.</summary>
    public void SetThisDirty() { }
}
