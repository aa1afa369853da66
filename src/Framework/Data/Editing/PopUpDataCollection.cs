namespace VudIruv;

/// <summary>One choice of an authoring popup: what is stored when it is picked, and what is shown.</summary>
public readonly record struct PopUpDataCollection(string stringValue, string guiLabel);
