namespace VudIruv.AntiAddiction;

/// <summary>What belongs to one game: its age rating and whether it sells anything.</summary>
public class AntiProjectSettingData
{
    /// <summary>0 eight and up, 1 twelve and up, 2 sixteen and up.</summary>
    public int aboveAge;

    public string ageTipContent = "";
    public bool hasPayContent;
}
