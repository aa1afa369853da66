namespace VudIruv;

/// <summary>What describes a slot to the player: a picture and a text.</summary>
public class SlotParamData
{
    public Texture? icon;
    public string info = "";
}
