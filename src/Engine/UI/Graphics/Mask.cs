namespace Offcuts.Engine;

/// <summary>Hides what its descendants draw outside its rectangle, and keeps the pointer from hitting them there.</summary>
public class Mask : Component;
