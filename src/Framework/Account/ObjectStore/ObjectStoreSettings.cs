namespace VudIruv;

/// <summary>Where the object store is and how to sign for it. Empty in the game, which calls no object store.</summary>
public class ObjectStoreSettings : SettingsAsset
{
    /// <summary>15 letters.</summary>
    public string applicationId = "";

    /// <summary>Its path ends in "/cloud-storage/1.1/".</summary>
    public string serverUri = "";

    /// <summary>32 lowercase hexadecimal characters.</summary>
    public string key = "";

    public static ObjectStoreSettings Instance =>
        Resources.Load<ObjectStoreSettings>(nameof(ObjectStoreSettings)) ?? Create<ObjectStoreSettings>();
}
