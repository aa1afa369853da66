namespace QuarnNew;

/// <summary>
/// The component's object is dragged about by a <see cref="DragArea"/> that must follow the pointer on both axes
/// (<see cref="Movement.Any"/>); on one axis alone the puzzle cannot be solved.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class FreeDragAttribute : Attribute;
