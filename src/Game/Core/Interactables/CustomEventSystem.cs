namespace QuarnNew;

/// <summary>The game's event system.</summary>
public class CustomEventSystem : EventSystem;
