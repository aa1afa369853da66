namespace VudIruv;

/// <summary>Loads a template from the content.</summary>
public class UILoader(string path) : ResourceLoader<SceneObject>(path), ISceneObjectLoader;
