namespace Offcuts.Engine;

/// <summary>A text file of the content, such as a table.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text { get; } = text;
}
