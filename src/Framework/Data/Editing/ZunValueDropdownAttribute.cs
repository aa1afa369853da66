namespace VudIruv;

/// <summary>Offers a member's values as a list: that of another member, of a function, or of a subclass.</summary>
public class ZunValueDropdownAttribute : InspectorAttribute
{
    public Func<IEnumerable<DropdownItem>?>? SetValueDropdown;

    public ZunValueDropdownAttribute() => SetValueDropdown = OverrideSetValueDropdown;

    public ZunValueDropdownAttribute(string memberName) => MemberName = memberName;

    public ZunValueDropdownAttribute(Func<IEnumerable<DropdownItem>?> setValueDropdown) => SetValueDropdown = setValueDropdown;

    public string MemberName { get; } = "";

    public virtual IEnumerable<DropdownItem>? OverrideSetValueDropdown() => null;
}
