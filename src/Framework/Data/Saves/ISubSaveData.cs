namespace VudIruv;

/// <summary>A section of a save store: a model in memory that the store tells of its loads and saves.</summary>
public interface ISubSaveData
{
    bool IsDirty { get; }

    void Internal_Init(BaseSaveData owner);

    /// <summary>Write the model into the store now.</summary>
    void Internal_SaveDataBefore(string? slotName);

    /// <summary>The save has succeeded.</summary>
    void Internal_SaveDataAfter(string? slotName);

    /// <summary>Read the model from the store now. Throwing fails the load.</summary>
    void Internal_LoadDataAfter(string? slotName);

    void Internal_DataDeleted();
}
