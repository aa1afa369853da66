namespace VudIruv;

/// <summary>Reads the text of a table from a plain file that ships with the game.</summary>
public class StreamingConfigLoader(string path) : StreamingLoader(path), ITextLoader
{
    public string Asset => TextAsset;
}
