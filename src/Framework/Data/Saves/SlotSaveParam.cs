namespace VudIruv;

/// <summary>What a store keeps beside a slot's data.</summary>
public class SlotSaveParam
{
    public Texture? icon;
}
