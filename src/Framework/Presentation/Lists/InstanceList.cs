namespace VudIruv;

/// <summary>A grid whose cells hold the copies themselves.</summary>
public class InstanceList : ZunInstanceList<SceneObject>;
