/*
 * Turns config tables and enums into the choice lists that authoring tools offer. The List methods
 * pair a stored value with its label, and the matching Items methods pass that result through
 * AsDropdown, which puts an empty choice in front. A null table or enum type gives an empty list,
 * or the empty choice alone.
 */
using System.Reflection;

namespace VudIruv;

public static partial class ConfigUtil
{
    private static readonly DropdownItem NoChoice = new("None", "");

    public static List<DropdownItem> LevelDropDownItems => [new("", "")];

    public static List<DropdownItem> TextDropDownItems => LocalizationCfg.TextDropDownItems;

    /// <summary>The shared instance of a table class.</summary>
    public static IConfig? TypeToCSVConfig(Type configType)
    {
        if (configType.Name.StartsWith("Base", StringComparison.Ordinal)) return null;

        // FlattenHierarchy lets the lookup find a static Instance declared on a base class;
        // without it only the type's own property would match.
        const BindingFlags Inherited = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;
        var instance = configType.GetProperty("Instance", Inherited);
        if (instance?.PropertyType.IsAssignableTo(typeof(IConfig)) == true) return (IConfig?)instance.GetValue(null);

        Log.Error("找不到反射的目标： " + configType.Name);
        return null;
    }

    public static List<DropdownItem> GetConfigDropdownItems(IConfig? csvConfig) => AsDropdown(GetConfigDropdownList(csvConfig));

    public static List<DropdownItem> GetStringEnumDropdownItems(Type? enumType) =>
        AsDropdown(GetStringEnumDropdownList(enumType));

    public static List<DropdownItem> GetIntEnumDropdownItems(Type? enumType) => AsDropdown(GetIntEnumDropdownList(enumType));

    public static List<PopUpDataCollection> GetConfigDropdownList(IConfig? csvConfig) =>
        csvConfig?.EditorItems.ConvertAll(item => new PopUpDataCollection(item.GetIdValue(csvConfig), item.displayName)) ?? [];

    public static List<PopUpDataCollection> GetStringEnumDropdownList(Type? enumType) =>
        [.. (enumType?.GetEnumNames() ?? []).Select(name => new PopUpDataCollection(name, name))];

    /// <summary>
    /// The number is stored and the name only shown: a member Title with value 1 is stored as "1"
    /// and labelled "1(Title)".
    /// </summary>
    public static List<PopUpDataCollection> GetIntEnumDropdownList(Type? enumType) =>
    [
        .. from member in enumType?.GetEnumValues().Cast<Enum>() ?? []
           select new PopUpDataCollection(member.ToIntString(), $"{member.ToIntString()}({member})"),
    ];

    /// <summary>
    /// The two types take their parts in opposite order, so the label goes first here and the
    /// stored value second.
    /// </summary>
    private static List<DropdownItem> AsDropdown(List<PopUpDataCollection> choices) =>
        [NoChoice, .. choices.Select(choice => new DropdownItem(choice.guiLabel, choice.stringValue))];
}
