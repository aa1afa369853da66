namespace VudIruv;

/// <summary>Loads the text of a table inside the call that starts it; "" when there is no such text.</summary>
public class ConfigLoader(string path) : ResourceLoader<TextAsset>(path), ITextLoader
{
    public new string Asset => base.Asset?.Text ?? "";

    public override bool IsASyncMode => false;
}
