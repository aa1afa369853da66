namespace VudIruv;

/// <summary>How a store's keys and values are disguised on disk.</summary>
public enum EncryptType
{
    None,
    DES,
}

/// <summary>The options of a save store.</summary>
public class BaseSaveSetting
{
    /// <summary>Whether the store logs what it does.</summary>
    public bool debugMode;

    /// <summary>The least game time between automatic saves, in seconds.</summary>
    public float saveInterval = 5;

    public EncryptType encryptType;

    /// <summary>
    /// Eight ASCII characters, like <see cref="encryptIV"/>. A file reads back only with the pair that wrote it.
    /// </summary>
    public string encryptKey = "tirb7wax";

    public string encryptIV = "vendruck";
}
