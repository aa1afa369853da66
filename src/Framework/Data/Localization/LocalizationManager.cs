using System.Collections;
using System.Globalization;

namespace VudIruv;

/// <summary>
/// Turns text ids into texts in the player's language, and optionally in a second one. It raises "CHANGED" after every load
/// of a text table, and "COMPLETE" once the first loads are done.
/// </summary>
public class LocalizationManager : EventDispatcher
{
    /// <summary>When set, supplies a language's table in place of the file that the language table names.</summary>
    public LocalizationFileProvideEvent? OnLocalizationFileProvideHandle;

    private LanguageId _preferDefaultLanguageId = LanguageId.None;

    public LocalizationManager()
    {
        PrimaryLocalizeCfg.ConfigChangedHandle += OnTableChanged;
        SecondaryLocalizeCfg.ConfigChangedHandle += OnTableChanged;
    }

    public delegate CSV LocalizationFileProvideEvent(LanguageId languageId);

    public static LocalizationManager Instance => Singleton<LocalizationManager>.Instance;

    public LanguageId CurrentLanguage { get; private set; } = LanguageId.None;

    public LanguageId SecondaryLanguage { get; private set; } = LanguageId.None;

    /// <summary>Whether <see cref="Init"/> has been called.</summary>
    public bool IsInit { get; private set; }

    /// <summary>Whether the loads that <see cref="Init"/> began are done.</summary>
    public bool IsInitialize { get; private set; }

    public LocalizationCfg PrimaryLocalizeCfg { get; } = new();

    public LocalizationCfg SecondaryLocalizeCfg { get; } = new();

    public LanguageCfg LanguageCfg => LanguageCfg.Instance;

    public LanguageId DeviceLanguage => LanguageCodes.Of(App.Host.Language);

    /// <summary>
    /// What <c>None</c> stands for: the device's language, the preferred one or the first, whichever the game offers.
    /// </summary>
    public LanguageId DefaultLanguage =>
        LanguageCfg.HasLanguage(DeviceLanguage) ? DeviceLanguage
        : LanguageCfg.HasLanguage(_preferDefaultLanguageId) ? _preferDefaultLanguageId
        : LanguageCfg.DefaultLanguage;

    /// <summary>
    /// Chooses the languages and loads their tables. With tables that are resources, all is done when it returns.
    /// </summary>
    public void Init(LanguageId primaryLanguage, LanguageId secondaryLanguage, LanguageId preferDefaultLanguage)
    {
        Log.Info($"[LocalizationManager]Init: primaryLanguage={primaryLanguage} "
            + $"secondaryLanguage={secondaryLanguage} preferDefaultLanguage={preferDefaultLanguage}");
        IsInit = true;
        _preferDefaultLanguageId = preferDefaultLanguage;

        var loads = new ParallelAction();
        loads.AddAction(new ConfigLoaderAction(LanguageCfg));
        loads.AddListener(EventName.COMPLETE, () =>
        {
            Internal_ChangeLanguage(primaryLanguage);
            if (secondaryLanguage != LanguageId.None) Internal_ChangeSecondaryLanguage(secondaryLanguage);
            Visitor.Driver?.StartOneCoroutine(WaitForTexts());
        });
        loads.Start();
    }

    public void InitInEditor(LanguageId primary, LanguageId secondary, LanguageId prefer)
    {
        if (!IsInit) Init(primary, secondary, prefer);
    }

    public bool CheckInit() => IsInit;

    public LanguageId CheckValid(LanguageId languageId) => languageId == LanguageId.None ? DefaultLanguage : languageId;

    /// <summary>The language's row, or the first row when the game does not offer it.</summary>
    public LanguageVO GetLanguageConfig(LanguageId languageId) =>
        LanguageCfg.HasLanguage(languageId) ? LanguageCfg.GetLanguageData(languageId) : LanguageCfg.GetFirstLanguage();

    public void ChangeLanguage(LanguageId languageId)
    {
        if (IsInit) Internal_ChangeLanguage(languageId);
    }

    public void ChangeSecondaryLanguage(LanguageId languageId)
    {
        if (IsInit) Internal_ChangeSecondaryLanguage(languageId);
    }

    public void Reload()
    {
        if (!IsInit) return;
        Internal_ReloadPrimaryConfig(CurrentLanguage);
        if (SecondaryLanguage != LanguageId.None) Internal_ReloadSecondaryConfig(SecondaryLanguage);
    }

    /// <summary>The text with its placeholders filled; without arguments, null for an unknown id.</summary>
    public string? GetLocalization(string? id, params object?[]? args)
    {
        try
        {
            return Format(PrimaryLocalizeCfg.GetText(id), args);
        }
        catch (FormatException error)
        {
            Log.Error($"文本{id}解析出错:{error.Message}");
            throw;
        }
    }

    public string? GetSecondaryLocalization(string? id, params object?[]? args) => Format(SecondaryLocalizeCfg.GetText(id), args);

    public void Internal_ChangeLanguage(LanguageId languageId)
    {
        languageId = CheckValid(languageId);
        if (languageId != CurrentLanguage) Internal_ReloadPrimaryConfig(CurrentLanguage = languageId);
    }

    public void Internal_ChangeSecondaryLanguage(LanguageId languageId)
    {
        languageId = CheckValid(languageId);
        if (languageId != SecondaryLanguage) Internal_ReloadSecondaryConfig(SecondaryLanguage = languageId);
    }

    public void Internal_ReloadPrimaryConfig(LanguageId languageId) => LoadLanguage(PrimaryLocalizeCfg, languageId);

    public void Internal_ReloadSecondaryConfig(LanguageId languageId) => LoadLanguage(SecondaryLocalizeCfg, languageId);

    /// <summary>A table of that language's texts which the caller owns.</summary>
    public LocalizationCfg Internal_CreateLocalizationCfg(LanguageId languageId)
    {
        var table = new LocalizationCfg();
        LoadLanguage(table, languageId);
        return table;
    }

    public void LoadFile(LocalizationCfg table, string fileName) => table.LoadFile(fileName);

    private static string? Format(string? text, object?[]? args) => args is null or []
        ? text
        : string.Format(CultureInfo.CurrentCulture, text ?? throw new FormatException("There is no such text."), args);

    private void LoadLanguage(LocalizationCfg table, LanguageId languageId)
    {
        if (OnLocalizationFileProvideHandle is { } provide) table.LoadCSV(provide(languageId));
        else LoadFile(table, "Config/" + GetLanguageConfig(languageId).file);
    }

    private IEnumerator WaitForTexts()
    {
        while (PrimaryLocalizeCfg.IsLoading || SecondaryLocalizeCfg.IsLoading) yield return null;
        IsInitialize = true;
        DispatchEvent(EventName.COMPLETE);
    }

    private void OnTableChanged(BaseConfig table) => DispatchEvent(EventName.CHANGED);
}
