namespace VudIruv.AntiAddiction;

/// <summary>A game's publication approval number.</summary>
public class PlateNumberData
{
    public string plateNumber = "";
}
