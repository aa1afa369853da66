namespace VudIruv;

/// <summary>One choice of an authoring list: what is shown, and what is stored when it is picked.</summary>
public readonly record struct DropdownItem(string Text, string Value);
