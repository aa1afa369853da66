namespace VudIruv.AntiAddiction;

/// <summary>The design size of the kit's canvas and the current player's id.</summary>
public class AntiData
{
    public float devWidth = 1920;
    public float devHeight = 1080;
    public string userId = "";
}
