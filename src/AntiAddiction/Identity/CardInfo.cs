namespace VudIruv.AntiAddiction;

/// <summary>The real-name request: the identity number, the name on the card, and whom it is for.</summary>
public class CardInfo
{
    public string cardNo = "";
    public string realName = "";
    public string projectName = "";
    public string ai = "";
    public string userId = "";
}
