namespace VudIruv;

/// <summary>Fetches the text of a table from a server.</summary>
public class HttpConfigLoader(string? path) : HttpRequestLoader(path), ITextLoader
{
    public string Asset => TextAsset;
}
