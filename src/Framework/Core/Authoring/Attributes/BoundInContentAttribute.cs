namespace VudIruv;

/// <summary>
/// The method is called only by a callback list that content binds (a button's click, an animation's end); no code calls
/// it. A scene that holds its component and binds it nowhere has a step that can never happen.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BoundInContentAttribute : Attribute;
