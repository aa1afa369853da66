namespace Offcuts.Engine;

/// <summary>A button of a game controller. The face buttons go by where they sit, as their letters vary.</summary>
public enum PadButton { South, East, West, North, Back, Start, LeftShoulder, RightShoulder, Up, Down, Left, Right }

/// <summary>An axis of a game controller: sticks run from -1 to 1, with right and up positive.</summary>
public enum PadAxis { LeftX, LeftY, RightX, RightY }
