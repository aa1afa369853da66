namespace VudIruv;

/// <summary>Marks a text, or each text of a list, as a card id.</summary>
public sealed class CardIdAttribute : InspectorAttribute;

/// <summary>Marks a text, or each text of a list, as a game id.</summary>
public sealed class GameIdAttribute : InspectorAttribute;

/// <summary>Marks a text, or each text of a list, as a prop id.</summary>
public sealed class PropIdAttribute : InspectorAttribute;

/// <summary>Marks a text, or each text of a list, as a game id that its owner unlocks rather than waits for.</summary>
public sealed class UnlocksGameIdAttribute : InspectorAttribute;

/// <summary>Marks a text, or each text of a list, as the id of a dialogue group.</summary>
public sealed class DialogueGroupIdAttribute : InspectorAttribute;
