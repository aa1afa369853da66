namespace VudIruv;

/// <summary>One of the four directions on the screen, or none.</summary>
public enum ZunDirection { none, left, right, up, down }
