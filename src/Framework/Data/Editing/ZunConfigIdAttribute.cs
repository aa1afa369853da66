namespace VudIruv;

/// <summary>Marks a text member as holding the id of a row of some table.</summary>
public abstract class ZunConfigIdAttribute : ZunValueDropdownAttribute
{
    public abstract IConfig CsvConfig { get; }

    public static List<DropdownItem> GetConfigDropdownItems(IConfig? config) => ConfigUtil.GetConfigDropdownItems(config);

    public override IEnumerable<DropdownItem> OverrideSetValueDropdown() => GetConfigDropdownItems(CsvConfig);
}
