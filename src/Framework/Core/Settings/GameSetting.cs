namespace VudIruv;

/// <summary>How the running game treats the device, and whose saves it opens.</summary>
public class GameSetting
{
    public bool runInBackground;
    public bool neverSleep = true;
    public string defaultUserId = "";
}
