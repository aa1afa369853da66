namespace QuarnNew;

/// <summary>Loads whatever lies at a path, of any type.</summary>
public class ResourceLoader(string assetPath) : ResourceLoader<EngineObject>(assetPath);
