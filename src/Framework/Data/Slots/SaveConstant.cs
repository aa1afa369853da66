namespace VudIruv;

/// <summary>Slot names with a fixed meaning.</summary>
public static class SaveConstant
{
    /// <summary>Stands for a store's main data.</summary>
    public const string AUTO_SAVE_SLOT_NAME = "";
}
