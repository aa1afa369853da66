/*
 * Gives the kit's stored values typed properties whose own names, taken with nameof, are the keys.
 * Reads and writes pass through the helpers below to AntiSaveSystem's current store, which adds
 * the prefix. No value is held here, so after a change of store the properties show the new
 * store's contents at once. Renaming a property also renames its key, and the value saved under
 * the old name is no longer found.
 */
namespace VudIruv.AntiAddiction;

/// <summary>Names every key that the kit stores. Writers flush with <see cref="SaveNow"/> themselves.</summary>
public static class AntiSaveDB
{
    public static string BirthDay { get => GetString(nameof(BirthDay)); set => SetString(nameof(BirthDay), value); }

    /// <summary>
    /// Kept as 1 or 0, since the store has no boolean type. Any number but 1 reads as false, and so
    /// does a missing key, whose default is 0.
    /// </summary>
    public static bool IsGuest { get => GetInt(nameof(IsGuest)) == 1; set => SetInt(nameof(IsGuest), value ? 1 : 0); }

    public static string PlayDay { get => GetString(nameof(PlayDay)); set => SetString(nameof(PlayDay), value); }

    /// <summary>
    /// Reads 0 when nothing is stored, so a new player and a reset one look the same.
    /// </summary>
    public static int PlaySeconds { get => GetInt(nameof(PlaySeconds)); set => SetInt(nameof(PlaySeconds), value); }

    public static int GuestPlaySeconds { get => GetInt(nameof(GuestPlaySeconds)); set => SetInt(nameof(GuestPlaySeconds), value); }

    public static int PayAmount_Day { get => GetInt(nameof(PayAmount_Day)); set => SetInt(nameof(PayAmount_Day), value); }

    public static int PayAmount_Week { get => GetInt(nameof(PayAmount_Week)); set => SetInt(nameof(PayAmount_Week), value); }

    public static int PayAmount_Month { get => GetInt(nameof(PayAmount_Month)); set => SetInt(nameof(PayAmount_Month), value); }

    public static int PayAmount_Year { get => GetInt(nameof(PayAmount_Year)); set => SetInt(nameof(PayAmount_Year), value); }

    public static int PayAmount_Permanent
    {
        get => GetInt(nameof(PayAmount_Permanent));
        set => SetInt(nameof(PayAmount_Permanent), value);
    }

    public static int PayYear { get => GetInt(nameof(PayYear)); set => SetInt(nameof(PayYear), value); }

    public static int PayMonth { get => GetInt(nameof(PayMonth)); set => SetInt(nameof(PayMonth), value); }

    public static int PayDay { get => GetInt(nameof(PayDay)); set => SetInt(nameof(PayDay), value); }

    public static int PayWeek { get => GetInt(nameof(PayWeek)); set => SetInt(nameof(PayWeek), value); }

    /// <summary>
    /// Has no setter; consent is written through SetHasAgreePrivacy, and only the value 1 counts as
    /// given.
    /// </summary>
    public static bool HasAgreePrivacy => GetInt(nameof(HasAgreePrivacy)) == 1;

    public static void SetHasAgreePrivacy(int value) => SetInt(nameof(HasAgreePrivacy), value);

    /// <summary>
    /// Takes the bare key, as the store prefixes it; passing an already prefixed one would prefix
    /// it twice.
    /// </summary>
    public static string GetString(string key, string defaultValue = "") => AntiSaveSystem.GetString(key, defaultValue);

    public static void SetString(string key, string value) => AntiSaveSystem.SetString(key, value);

    public static int GetInt(string key, int defaultValue = 0) => AntiSaveSystem.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => AntiSaveSystem.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue = 0) => AntiSaveSystem.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => AntiSaveSystem.SetFloat(key, value);

    public static void SaveNow() => AntiSaveSystem.Save();

    /// <summary>Forgets the play information and the privacy consent, without flushing.</summary>
    public static void CleanPlayInfo()
    {
        // Overwrites with empty values and leaves the keys in place. BirthDay and the Pay values
        // are not touched, so recorded spending survives this call. The caller has to call SaveNow
        // afterwards.
        PlayDay = "";
        PlaySeconds = 0;
        GuestPlaySeconds = 0;
        IsGuest = false;
        SetHasAgreePrivacy(0);
    }
}
