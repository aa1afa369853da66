namespace VudIruv;

/// <summary>The base of things in the scene that a controller can focus.</summary>
public class BaseSceneObject : BaseObject;
